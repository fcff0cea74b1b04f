/*
 * Lays out the HUD's third row, with the gated tray at the left and the stats and panning buttons
 * at the right. Tray gathers the icons, and BuffButton makes the two that carry a timer.
 */
namespace TorvakGym;

public sealed partial class MainUI_Base
{
    // Where the HUD's top rows end, from the top of the screen.
    const float RowsBottom = Kit.TopStripHeight + 240;

    /// <summary>
    /// The row ends 140 + 100 = 240 under the top strip, which is the figure in RowsBottom, so the
    /// two must change together.
    /// </summary>
    static SceneObject ThirdRow() =>
        Kit.Row(
                Kit.Gate("MAIN_LEFTBUTTONS", Tray()),
                Kit.Spring(),
                Kit.Gate("MAIN_STATINFO", Kit.TrayButton("stats").Opening("STATINFO")),
                new PanningToggleButton(100)
            )
            .Spaced(8)
            .AlongTop(100, inset: Kit.TopStripHeight + 140, sides: Kit.Margin);

    static SceneObject Tray() =>
        Kit.Row(
                Kit.Gate("BUFFBUTTON_AUTOSWEAT", BuffButton(T_Buff.SweatAutoPickup, "buff_sweat", "BUFF_AUTOSWEAT")),
                Kit.Gate("BUFFBUTTON_MORECASH", BuffButton(T_Buff.MoreCash, "buff_cash", "BUFF_MORECASH")),
                new DailyRewardPopupButton(),
                new TrayIcon_Redevelop(),
                new TrayIcon_Remodeling()
            )
            .Spaced(12)
            .With(new LayoutGroupController());

    static Button BuffButton(T_Buff buff, string icon, string popupKey)
    {
        var timer = Kit.Bright().Tinted(Palette.Mint);
        var button = Kit.TrayButton(icon).With(new PopupButton(popupKey));
        // The display and the tag must get the same timer text, one to work on and the other to
        // place it on the button. The display itself is not kept here.
        _ = new LeftBuffTimeDisplay(buff, LeftBuffTimeDisplay.TimeDisplayType.Colon, timer);
        return button.Overlaid(new ActivatorByBuff(buff).Filling().Holding(Kit.TrayTag(timer)));
    }
}
