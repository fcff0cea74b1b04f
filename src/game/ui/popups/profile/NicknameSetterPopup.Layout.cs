/*
 * Lays out the popup for the first nickname and offers Form to NicknameChangerPopup, so that both
 * ask in the same way. Form hands the text field back through an out parameter because each
 * constructor stores it in a readonly field. _Confirm is kept so that OnStart can disable it until
 * the request for the forbidden words ends.
 */
namespace TorvakGym;

public sealed partial class NicknameSetterPopup
{
    public static readonly Template Template = Kit.Popup("NICKNAMESETTER", window => new NicknameSetterPopup(window));

    NicknameSetterPopup(PopupWindow window)
    {
        _Popup = window.MustAnswer().Popup;
        window.Fill(
            Kit.Title("POPUP_NICKNAME_TITLE"),
            Form("POPUP_NICKNAME_EXPLAIN", out _InputField),
            Kit.EvenRow(
                Kit.Button("POPUP_NICKNAME_SKIP", Tone.Quiet).OnClick(OnClickSkip),
                _Confirm = Kit.Button("POPUP_NICKNAME_CONFIRM", Tone.Go).OnClick(OnClickConfirm)
            )
        );
    }

    /// <summary>The name tag that both nickname popups are written on.</summary>
    internal static SceneObject Form(string questionKey, out TextField field) =>
        Kit.Column(
            Kit.Spotlight(320, Kit.Picture(Sprite.Get("ui/name_tag")).Sized(400, 300).Bobbing()),
            Kit.Paragraph(questionKey),
            field = Kit.Field("POPUP_NICKNAME_PLACEHOLDER", LongestName),
            Kit.Note("POPUP_NICKNAME_RULE")
        );
}
