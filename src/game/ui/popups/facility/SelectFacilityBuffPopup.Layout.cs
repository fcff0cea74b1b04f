/*
 * Builds the window of the draw and fills the fields that the other half of the class works on:
 * the facility's picture, the row for the cards and the text for the picks left. The row starts
 * empty, since Setup deals the cards into it anew on each turn.
 */
namespace TorvakGym;

public sealed partial class SelectFacilityBuffPopup
{
    public static readonly Template Template = Kit.Popup("FACILITY_SELECTBUFF", window => new SelectFacilityBuffPopup(
        window
    ));

    SelectFacilityBuffPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window
            .MustAnswer()
            .Bare(
                // With no window around them, the cards need a calmer ground than the usual dimming gives.
                new Box(Palette.Veil).Filling(),
                Kit.Spotlight(480, _facilityImage = Kit.Picture().Sized(340).Bobbing()).At(0, 490),
                Kit.Ribbon(Kit.Title("POPUP_FACILITY_SELECTBUFF_TITLE")).At(0, 210),
                _slotParent = Kit.Row().Sized(Screen.Width, SelectFaciltiyBuffSlot.Height).At(0, -230),
                Kit.IconText("tap", _leftCountText = Kit.Title().Tinted(Palette.Sun), 80)
                    .InWell(Palette.Plum)
                    .Sized(620, 120)
                    .At(0, -670)
            );
    }
}
