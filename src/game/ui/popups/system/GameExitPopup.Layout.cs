/*
 * Builds the exit window with the time of the last cloud save and two buttons. Save keeps the
 * window open and renews that time on success, while Exit calls Device.Quit directly and starts no
 * save from here.
 */
namespace TorvakGym;

public sealed partial class GameExitPopup
{
    public static readonly Template Template = Kit.Popup("GAMEEXIT", window => new GameExitPopup(window));

    GameExitPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_GAMEEXIT_TITLE"),
            Kit.Spotlight(300, Kit.Icon("door", 240)),
            Kit.Paragraph("POPUP_GAMEEXIT_EXPLAIN"),
            Kit.Well(
                Kit.Icon("cloud", 96),
                Kit.Column(Kit.Note("POPUP_GAMEEXIT_LASTSAVE"), _lastSaveTimeText = Kit.Heading()).Spaced(4)
            ),
            Kit.EvenRow(
                Kit.Button("POPUP_GAMEEXIT_SAVE", Tone.Primary).OnClick(Save),
                Kit.Button("POPUP_GAMEEXIT_EXIT", Tone.Danger).OnClick(Device.Quit)
            )
        );
}
