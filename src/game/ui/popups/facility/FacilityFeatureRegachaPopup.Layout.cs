/*
 * Registers the template and builds the window, storing the frame, icon, warning and purchase
 * button in fields as the layout is put together, so that the rest of the class can reach them.
 */
namespace TorvakGym;

public sealed partial class FacilityFeatureRegachaPopup
{
    public static readonly Template Template = Kit.Popup("FEATUREREGACHA", window => new FacilityFeatureRegachaPopup(
        window
    ));

    FacilityFeatureRegachaPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window.Fill(
            Kit.Title("POPUP_FEATUREREGACHA_TITLE"),
            Kit.Becoming(
                _buffFrame = Kit.Frame(Palette.Lilac, 260, _buffIcon = Kit.Picture()).Holding(_noBuffSign),
                Kit.Frame(Palette.Sun, 260, Kit.Icon("dice").Pulsing())
            ),
            Kit.Paragraph("POPUP_FEATUREREGACHA_EXPLAIN"),
            _warning = Kit.Well(Kit.Icon("warning", 64), Kit.Note("POPUP_FEATUREREGACHA_WARNING")),
            _purchaseButton = new PurchaseButton("FACILITYTAB_FACILITYTAB_REDRAW").Wide(520)
        );
    }
}
