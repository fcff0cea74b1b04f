/*
 * Fills a window with one buff, found by its ID. Callers can use the static Open, which opens the
 * popup and runs Setup in one step. The frame, value text, stat name and count are not stored with
 * the window but worked out by FacilityBuffLooks.
 */
namespace TorvakGym;

/// <summary>Describes one facility buff.</summary>
public sealed class FacilityBuffInfoPopup : Component
{
    /// <summary>
    /// Shared by Template and Open, so that the key opened is the key registered.
    /// </summary>
    const string Key = "FACILITY_BUFFINFO";

    public static readonly Template Template = Kit.Popup(Key, window => new FacilityBuffInfoPopup(window));

    readonly Image _iconImage = Kit.Picture();
    readonly Image _frame;
    readonly TorvakLocalizedText _nameText = Kit.Title();
    readonly TorvakLocalizedText _explainText = Kit.Heading();
    readonly TorvakLocalizedText _targetFacility = Kit.Text().Tinted(Palette.Leaf);

    FacilityBuffInfoPopup(PopupWindow window) =>
        window.Fill(
            _nameText,
            _frame = Kit.Showcase(Palette.Mint, 420, _iconImage.Sized(290).Bobbing()),
            Kit.Well(_explainText),
            _targetFacility
        );

    public static void Open(string buffId) => TorvakUIManager.OpenPopup<FacilityBuffInfoPopup>(Key).Setup(buffId);

    public void Setup(string buffId)
    {
        var buff = Data.Lib.FacilityBuff.Get(buffId);
        (_iconImage.Sprite, _frame.Sprite) = (buff.Icon, buff.Frame);
        _nameText.SetLocalizedText(buff.Name);
        // Plain SetText, because the stat name is already translated and the value already
        // formatted.
        _explainText.SetText($"{buff.StatName}\n<size=60><color=#FF0074>{buff.ValueText}</color></size>");
        _targetFacility.SetLocalizedText("POPUP_FACILITY_BUFFINFO_APPLYING", buff.AppliedCount);
        // Hides the line at zero, when no facility carries the buff.
        _targetFacility.Object.Active = buff.AppliedCount > 0;
    }
}
