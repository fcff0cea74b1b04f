namespace TorvakGym;

public sealed partial class LoadingManager
{
    public LoadingManager()
    {
        _charDisplay = new CharacterDisplay().Sized(540, 702).Pinned(Side.Bottom, 0, 280);
        // Members face left, and the scenery passes as if he walked to the right.
        _charDisplay.Object.LocalScale = new(-1, 1);
        var gauge = Kit.Bright();
        _gaugeText = gauge.RichText;
        this.Filling()
            .Holding(
                Kit.Logo().CenteredOn(Side.Top, 0, -440),
                _charDisplay,
                Kit.Column(_loadingText = Kit.Caption().Tall(70), _loadingBar = Kit.Bar(Palette.Sun, gauge, 76))
                    .Spaced(14)
                    .AlongBottom(160, inset: 70, sides: 90)
            );
    }
}
