/*
 * Shows an amount of money beside its currency's icon. The shorter Display overloads pass their
 * call on to the one that takes every choice, which looks up the icon and fills a localized format
 * with the text from ConvertTo. The overload that takes a sprite stands apart and writes a plain
 * integer.
 */
namespace TorvakGym;

/// <summary>A currency's icon and an amount, side by side.</summary>
public sealed class PriceDisplay : Component
{
    public enum DisplayType
    {
        Normal = 0,
        ShortUnit = 1,
        LongUnit = 2,
    }

    readonly Image Img_Icon;
    readonly TorvakLocalizedText _localizedText;
    readonly DisplayType displayType;

    /// <param name="text">Its lettering, such as Kit.Heading() on cream; the icon is sized to match. White by default.</param>
    public PriceDisplay(TorvakLocalizedText? text = null, DisplayType displayType = DisplayType.ShortUnit)
    {
        this.displayType = displayType;
        _localizedText = text ?? Kit.Strong();
        // The icon follows the lettering: a font size of 76 gives an icon of 95.
        Img_Icon = Kit.Picture().Sized(_localizedText.RichText.FontSize * 1.25f);
        this.AsRow().Spaced(10).Holding(Img_Icon, _localizedText);
    }

    /// <summary>
    /// The unit styles depend on the current language; Normal, like any other value, gives a whole
    /// number without units.
    /// </summary>
    public static string ConvertTo(double amount, DisplayType displayType) =>
        displayType switch
        {
            DisplayType.LongUnit => amount.ToLongUnitString(Blackboard.Language),
            DisplayType.ShortUnit => amount.ToShortUnitString(Blackboard.Language),
            _ => amount.ToWholeString(),
        };

    public void Display(Payment payment) => Display(payment.Currency, payment.Amount);

    public void Display(T_Currency currency, double amount, string string_format = "COMMON_VALUE") =>
        Display(currency, amount, displayType, string_format);

    /// <summary>
    /// The displayType given here hides the field of that name, so it counts for this call only.
    /// </summary>
    public void Display(T_Currency currency, double amount, DisplayType displayType, string localizingFormatKey)
    {
        Img_Icon.Sprite = Data.Lib.Currency.Get(currency).Icon;
        _localizedText.SetLocalizedText(localizingFormatKey, () => [ConvertTo(amount, displayType)]);
    }

    /// <summary>
    /// Ignores the display type and the localized formats.
    /// </summary>
    public void Display(Sprite? icon, double amount)
    {
        Img_Icon.Sprite = icon;
        _localizedText.SetText(amount.ToIntString());
    }

    public void SetColor(Color color) => _localizedText.Tinted(color);
}
