/*
 * Lays out the history popup: the scrolling strip, its title ribbon, the close button and the
 * slider. The strip is still empty here; OnStart adds the slots and links the slider to the
 * scrolling.
 */
namespace TorvakGym;

public sealed partial class RemodelingPopup
{
    public static readonly Template Template = Kit.Popup("REMODELINGHISTORY", window => new RemodelingPopup(window));

    RemodelingPopup(PopupWindow window)
    {
        // The row is kept as it is passed in, so slots added to _slotParent later scroll with the
        // strip.
        _scroll = Kit.Scrolling(_slotParent = Kit.Row().Spaced(10), horizontal: true);
        window.Bare(
            Kit.Stack(Kit.Band(Palette.Violet)).Sized(Screen.Width, 1160).At(0, -20),
            _scroll.Sized(Screen.Width, 900),
            Kit.Ribbon(Kit.Title("POPUP_REMODELING_TITLE")).At(0, 560),
            window.Popup._Btn_Exit = Kit.CloseButton().At(462, 560),
            _scrollBar = Kit.Slider().Wide(800).At(0, -520)
        );
    }

    static Image Arrow() => Kit.Icon("arrow_right", 84);
}
