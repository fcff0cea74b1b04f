namespace TorvakGym;

public sealed partial class DailyGoldPopup
{
    public static readonly Template Template = Kit.Popup(Key, window => new DailyGoldPopup(window));

    DailyGoldPopup(PopupWindow window)
    {
        _popup = window.Popup;
        _scroll = Kit.Scrolling(_slotParent = Kit.Row().Spaced(8), horizontal: true);
        window
            .Large(1090)
            .Fill(
                Kit.Title("POPUP_DAILYGOLD_TITLE"),
                Kit.Row(Kit.Icon("gift", 170).Pulsing(), Kit.Paragraph("POPUP_DAILYGOLD_EXPLAIN").Left().Growing())
                    .Spaced(30)
                    .Padded(new Edges(20, 0)),
                Kit.Stack(new Box(Palette.Night, 36).Filling(), _scroll.Filling()).Growing(),
                Kit.IconText("clock", new LeftDateTimeDisplay(Kit.Text()))
            );
    }

    static SceneObject Arrow() => Kit.Stack(Kit.Icon("arrow_right", 64).At(10, 70)).Sized(88);
}
