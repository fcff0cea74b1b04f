/*
 * Builds the question window with its two answer buttons, and leaves the title and the message
 * without a key, for the opener to set through TitleText and ContentText.
 */
namespace TorvakGym;

public sealed partial class ConfirmPopup
{
    public static readonly Template Template = Kit.Popup("CONFIRM", window => new ConfirmPopup(window));

    ConfirmPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window.Fill(
            TitleText = Kit.Title(),
            Kit.Intro(Kit.Icon("question", 140), ContentText = Kit.Message()).InWell().Padded(36),
            Kit.EvenRow(
                Kit.Button("COMMON_NO", Tone.Quiet).OnClick(HandleNoClick),
                Kit.Button("COMMON_YES", Tone.Primary).OnClick(HandleYesClick)
            )
        );
    }
}
