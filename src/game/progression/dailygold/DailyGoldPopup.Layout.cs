/*
 * Lays out the popup's window: title, explanation, a sideways shelf for the links and a clock. The
 * constructor leaves the row in the shelf empty, and Refresh fills it with slots, using Arrow
 * between them and Coach on the first.
 */
namespace TorvakGym;

public sealed partial class DailyGoldPopup
{
    public static readonly Template Template = Kit.Popup(Key, window => new DailyGoldPopup(window));

    DailyGoldPopup(PopupWindow window)
    {
        _popup = window.Popup;
        // The row is kept in a field as well, because Refresh replaces its children.
        _scroll = Kit.Scrolling(_slotParent = Kit.Row().Spaced(8), horizontal: true);
        window
            .Large(1090)
            .Fill(
                Kit.Title("POPUP_DAILYGOLD_TITLE"),
                Kit.Intro(Kit.Icon("gift", 170).Pulsing(), "POPUP_DAILYGOLD_EXPLAIN"),
                Kit.Shelf(_scroll).Padded(0),
                Kit.IconText("clock", new LeftDateTimeDisplay(Kit.Text()))
            );
    }

    /// <summary>He stands where the links already taken have left room.</summary>
    static ReconnectWelcomeMember Coach() => new ReconnectWelcomeMember(T_Member.GwanJang).Sized(320, 380).At(-305, 20);

    static SceneObject Arrow() => Kit.Stack(Kit.Icon("arrow_right", 64).At(10, 70)).Sized(88);
}
