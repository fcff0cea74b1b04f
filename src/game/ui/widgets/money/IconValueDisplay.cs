/*
 * Pairs a freely chosen sprite with plain text that is set as given, without a localization key.
 */
namespace TorvakGym;

/// <summary>Any icon with any text beside it.</summary>
public sealed class IconValueDisplay : Component
{
    readonly Image _Img_Icon = Kit.Picture().Sized(48);
    readonly TorvakLocalizedText _Text_Value = Kit.Text();

    public IconValueDisplay() => Kit.IconText(_Img_Icon, _Text_Value).Fitted().Add(this);

    public void Setup(string value, Color? color = null)
    {
        // Without a colour the text keeps its present tint, including one from an earlier call.
        if (color is { } tint)
            _Text_Value.Tinted(tint);
        _Text_Value.SetText(value);
    }

    public void Setup(Sprite? icon, string value, Color? color = null)
    {
        _Img_Icon.Sprite = icon;
        Setup(value, color);
    }
}
