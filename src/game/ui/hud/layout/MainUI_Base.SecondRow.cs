/*
 * Lays out the HUD's second row, with the member card at the left and the popup buttons pushed to
 * the right by a spring; only the settings button has no gate.
 */
namespace TorvakGym;

public sealed partial class MainUI_Base
{
    /// <summary>
    /// The row ends 16 + 112 = 128 under the top strip, 12 above the third row.
    /// </summary>
    SceneObject SecondRow() =>
        Kit.Row(
                _LeftTopPanel,
                Kit.Spring(),
                Kit.Gate(
                    "MAIN_RIGHTBUTTONS_QUEST",
                    Kit.HudButton("quest").With(new PopupButton(QuestPopup.Key)).Overlaid(new TodoNotifier_Quest())
                ),
                Kit.Gate(
                    "MAIN_RIGHTBUTTONS_POST",
                    Kit.HudButton("post").Opening("POSTBOX").Overlaid(new TodoNotifier_PostBox())
                ),
                Kit.Gate("MAIN_RIGHTBUTTONS_NOTICE", Kit.HudButton("notice").Opening("NOTIFICATION")),
                Kit.Gate("MAIN_LIBRARY", Kit.HudButton("catalogue").Opening("LIBRARY")),
                Kit.HudButton("settings").Opening("SETTINGS")
            )
            .Spaced(8)
            .AlongTop(112, inset: Kit.TopStripHeight + 16, sides: Kit.Margin);
}
