namespace TorvakGym;

public sealed partial class LoadingManager
{
    public LoadingManager()
    {
        var gauge = Kit.Bright();
        _gaugeText = gauge.RichText;
        this.Filling()
            .Holding(
                Kit.Logo().CenteredOn(Side.Top, 0, -400),
                Kit.Column(
                        _loadingText = Kit.Bright().FontSize(44).Tall(70),
                        _loadingBar = Kit.Bar(Palette.Sun, gauge, 76)
                    )
                    .Spaced(14)
                    .AlongBottom(160, inset: 70, sides: 90)
            );
    }
}
