/*
 * Shows a buff's icon, frame, value and applied count on a button. Setup fills the slot and stores
 * the id that a click hands to FacilityBuffInfoPopup.
 */
namespace TorvakGym;

/// <summary>One buff of the atlas, with how often it is applied. It opens the buff's description.</summary>
public sealed class FacilityBuffAtlasSlot : Component
{
    readonly Button _button;
    readonly Image _icon = Kit.Picture().Sized(112).At(0, 22);
    readonly TorvakLocalizedText _amount = Kit.Strong().Right().Tinted(Palette.Sun);
    readonly TorvakLocalizedText _statValue = Kit.Bright().FontSize(38);
    string _target = "";

    public FacilityBuffAtlasSlot()
    {
        var face = new Image().Holding(_icon, _statValue.AlongBottom(52, 8, 8), _amount.AlongTop(52, 4, 12));
        // Reads _target at the click, not now while it is still empty, so it opens the buff given
        // to the latest Setup.
        _button = Kit.SlotButton(face).OnClick(() => FacilityBuffInfoPopup.Open(_target)).With(this);
    }

    public void Setup(string target)
    {
        var buff = Data.Lib.FacilityBuff.Get(target);
        (_target, _icon.Sprite, _button.Image.Sprite) = (target, buff.Icon, buff.Frame);
        // A count of 3 reads "x3", while zero leaves the text blank.
        _amount.SetText(buff.AppliedCount is > 0 and var count ? $"x{count}" : "");
        _statValue.SetText(buff.ValueText);
    }
}
