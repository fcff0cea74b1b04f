namespace TorvakGym;

public sealed partial class MainUI_Base
{
    static SceneObject TopStrip() =>
        Kit.Stack(
                Kit.Band(Palette.Plum),
                // Cash and sweat are written out in two units in Korean; gold is a short whole number.
                Counter(T_Currency.Cash, -335, 350, new MoveToCashPurchaseButton(), new TotalCashPerSecondDisplay()),
                Counter(T_Currency.Sweat, 35, 350, new MoveToSweatPurchaseButton(), new TotalSweatPerSecondDisplay()),
                Counter(T_Currency.Gold, 370, 280, new MoveToGoldPurchaseButton())
            )
            .Named("TopStrip")
            .AlongTop(Kit.TopStripHeight)
            .With(new ToastShield());

    static SceneObject Counter(T_Currency currency, float x, float width, INode plus, INode? income = null)
    {
        var key = $"CURRENCYPANEL_{currency.ToString().ToUpperInvariant()}";

        // The plus takes the taps on the whole counter, which is also where the tutorial's hand points.
        plus.Overlaid(Kit.Blocker().Sized(width, 88).Pinned(Side.Right, 6));
        var counter = new CurrencyDisplay(currency, Kit.Gate($"{key}_PLUS", plus).Sized(64))
        {
            // Gains would rise right through the income line.
            ShowPlusText = income == null,
        }.Sized(width, 88);
        return Kit.Stack(income?.Sized(260, 40).At(14, -64), counter.Tagged(CurrencyDisplay.MainTag).Keyed(key))
            .CenteredOn(Side.Top, x, -70);
    }
}
