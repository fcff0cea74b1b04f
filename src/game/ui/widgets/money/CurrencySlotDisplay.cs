/*
 * Shows one currency and amount as a tinted frame, an icon and a label, whose places all derive
 * from a single size. Setup fills them in and can be called again to show another reward.
 */
namespace TorvakGym;

/// <summary>A reward in a square frame, with its amount along the bottom.</summary>
public sealed class CurrencySlotDisplay : Component
{
    readonly TorvakLocalizedText _currenyText;
    readonly Image _IconImage;
    readonly Image _frame = new(Skin.Panel(Palette.Sand));

    /// <summary>
    /// The label's font is 0.24 of the size but at least 28: a size of 150 gives 36, while 100
    /// would give 24 and so gets 28.
    /// </summary>
    public CurrencySlotDisplay(float size = 150) =>
        this.Sized(size)
            .Holding(
                _frame.Filling(),
                _IconImage = Kit.Picture().Filling(size * 0.16f).At(0, size * 0.06f),
                _currenyText = Kit.Bright().FontSize(Math.Max(28, size * 0.24f)).AlongBottom(size * 0.32f, 8, -10)
            );

    public bool _ShowAmount { get; init; } = true;

    public void Setup(Payment payment, bool show_unit) => Setup(payment.Currency, payment.Amount, show_unit);

    public void Setup(T_Currency currency, double amount, bool show_unit)
    {
        // None leaves the slot showing what it showed before.
        if (currency == T_Currency.None)
            return;
        var data = Data.Lib.Currency.Get(currency);
        _frame.Sprite = Skin.Panel(Palette.Pastel(data.RepresentativeColor));
        _IconImage.Sprite = data.Icon;
        // Hides only the label; its text is still set below.
        _currenyText.Object.Active = _ShowAmount;
        _currenyText.SetLocalizedText(
            "COMMON_VALUE_AMOUNT",
            show_unit ? amount.ToShortUnitString(Blackboard.Language) : amount.ToWholeString()
        );
    }
}
