namespace TorvakGym;

/// <summary>The shop's gold offers, brought to a player who has run short.</summary>
public static class GoldShopPopup
{
    public static readonly Template Template = Kit.Popup("POPUPGOLDSHOP", window =>
    {
        window
            .Large(1020)
            .Fill(Kit.Title("POPUP_GOLDSHOP_TITLE"), Kit.Paragraph("POPUP_GOLDSHOP_EXPLAIN"), ShopTile.GoldOffers());
    });

    public static void Open() => TorvakUIManager.OpenPopup(Template.Name);
}
