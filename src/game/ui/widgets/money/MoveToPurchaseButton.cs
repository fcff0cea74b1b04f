/*
 * Builds a small plus button that jumps from a currency counter to the matching shop offer. The
 * base class owns the button and the navigation in Move; each subclass supplies only the key of a
 * shop tab and an action that points at its offer.
 */
namespace TorvakGym;

/// <summary>The green plus on a counter: it opens the shop at that currency's offer, once the shop has it.</summary>
public abstract class MoveToPurchaseButton : Component
{
    protected MoveToPurchaseButton(string tabKey, Action pointAtOffer)
    {
        var button = Kit.Pressable(
                new Image(Skin.Button(Tone.Go)) { PixelSize = 0.7f }.Holding(Kit.Icon("plus", 42).At(0, 3))
            )
            .Sized(64)
            .Sounding(EAudioClip_SFX.Button_Mini)
            .OnClick(() => Move(tabKey, pointAtOffer));
        button.Image.TouchMargin = 14;
        button.Add(this);
    }

    /// <summary>
    /// Gives null when no tutorial object has the key, and callers then skip their step.
    /// </summary>
    protected static T? Keyed<T>(string key)
        where T : class => TutorialObject.Find(key)?.Object.Get<T>();

    static void Move(string tabKey, Action pointAtOffer)
    {
        // A tab still locked by the tutorial makes the click do nothing, so open popups stay open.
        if (!PlayData.Common.IsTutorialUnlocked(tabKey))
            return;
        TorvakPopup.CloseAll();
        if (MenuPanelTabButton.AvailableList.Find(tab => tab.Target == T_MenuPanelTab.Shop) is not { } shop)
            return;
        // The shop opens first, then its inner tab, and only then is the offer's canvas looked up
        // and pointed at.
        shop.ForceClick();
        Keyed<TorvakTabButton>(tabKey)?.ForceClick();
        pointAtOffer();
    }
}

public sealed class MoveToCashPurchaseButton()
    : MoveToPurchaseButton("SHOPTAB_MONEYTAB", () =>
        Keyed<ShopTab_MoneyTabCanvas>("SHOPTAB_MONEYTABCANVAS")?.PointToCashPanel()
    );

public sealed class MoveToSweatPurchaseButton()
    : MoveToPurchaseButton("SHOPTAB_MONEYTAB", () =>
        Keyed<ShopTab_MoneyTabCanvas>("SHOPTAB_MONEYTABCANVAS")?.PointToSweatPanel()
    );

public sealed class MoveToGoldPurchaseButton()
    : MoveToPurchaseButton("SHOPTAB_GOLDTAB", () =>
        Keyed<ShopTab_GoldTabCanvas>("SHOPTAB_GOLDTABCANVAS")?.PointToGoldPanel()
    );
