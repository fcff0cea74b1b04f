/*
 * Shows the icon and frame of one buff and opens its popup on a click.
 */
namespace TorvakGym;

/// <summary>The icon of a facility's buff, which opens its description.</summary>
public sealed class FacilityBuffSlot : Component
{
    readonly Image _iconImage = Kit.Picture();
    readonly Button _button;
    string _buffId = "";

    public FacilityBuffSlot()
    {
        _button = Kit.SlotButton(Kit.Frame(Palette.Mint, 100, _iconImage)).Sized(100);
        // The id is read at the click, so the popup follows the latest Setup.
        _button.OnClick(() => FacilityBuffInfoPopup.Open(_buffId)).Add(this);
    }

    public void Setup(string buffId)
    {
        var buff = Data.Lib.FacilityBuff.Get(buffId);
        (_buffId, _iconImage.Sprite, _button.Image.Sprite) = (buffId, buff.Icon, buff.Frame);
    }
}
