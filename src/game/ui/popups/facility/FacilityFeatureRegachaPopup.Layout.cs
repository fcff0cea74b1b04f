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
            Kit.Row(
                    Kit.Frame(Palette.Lilac, 240, _buffIcon = Kit.Picture()),
                    Kit.Icon("arrow_right", 96),
                    Kit.Frame(Palette.Sun, 240, Kit.Icon("dice").Pulsing())
                )
                .Spaced(36)
                .Tall(280),
            Kit.Paragraph("POPUP_FEATUREREGACHA_EXPLAIN"),
            Kit.Well(Kit.Icon("warning", 64), Kit.Note("POPUP_FEATUREREGACHA_WARNING")),
            _purchaseButton = new PurchaseButton("FACILITYTAB_FACILITYTAB_REDRAW").Wide(440)
        );
    }
}
