/*
 * Takes the building works and the shop through their stages, setting levels, money and time left
 * directly where play would be slow. Open taps a tab and its sub-tab and takes a picture, leaving
 * the page up. Work then finds its panel on that page and carries a remodeling or a redevelopment
 * through progress, gold skip and advert. Popups are closed between steps so that later taps and
 * pictures meet the page itself.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>The remodeling and land pages, the shop, and their popups.</summary>
static class EstateSamples
{
    [Sample]
    static void Remodeling(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_REMODELINGTAB", "remodeling-begin");
        // The names describe the Mid preset's progress, which nothing here sets, so a change to
        // that preset can make them untrue.
        foreach (var (grade, name) in new[] { (2, "reached"), (3, "secret") })
        {
            TorvakUIManager.OpenPopup<RemodelingInfoPopup>("REMODELINGINFO").Setup(grade);
            studio.TakeAndClose($"remodeling-info-{name}");
        }
        TorvakUIManager.OpenPopup(RemodelingPopup.Template.Name);
        studio.TakeAndClose("remodeling-history");
        Work(studio, BuildingWork.Remodeling, RemodelingTimeReduceByGoldPopup.Template, "remodeling");
    }

    [Sample]
    static void Land(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_LANDTAB", "land-need-members");
        // The page isn't opened again after this, so the next picture shows how it takes in the
        // new level by itself.
        PlayData.Building.SetLandLevel(1);
        studio.Player.Wait(10);
        studio.Take("land-begin", after: 1);
        Work(studio, BuildingWork.Redevelopment, RedevelopTimeReduceByGoldPopup.Template, "land");
    }

    /// <summary>
    /// Each notice is photographed about four seconds after it opens: the three waited here and the
    /// one that TakeAndClose adds.
    /// </summary>
    [Sample]
    static void Notices(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        TorvakUIManager.OpenPopup<SlotOpenedPopup>("SLOTOPENED").Setup(8, null);
        studio.Player.Wait(3);
        studio.TakeAndClose("notice-slot-opened");
        TorvakUIManager.OpenPopup<RemodelingCompletePopup>("REMODELINGCOMPLETE").Setup(6, null);
        studio.Player.Wait(3);
        studio.TakeAndClose("notice-remodeled");
    }

    /// <summary>
    /// A buff and both building works are set going before the one picture, so that their timers
    /// show together.
    /// </summary>
    [Sample]
    static void Timers(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(95);
        PlayData.Building.BeginRedevelop(2700);
        PlayData.Building.BeginRemodeling(0);
        studio.Take("work-timers", after: 1);
    }

    [Sample]
    static void Finished(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        // Fills each row to its own maximum before any page opens, so the market is sold out when
        // it is reached.
        foreach (var row in PlayData.Shop.MarketRows)
            row.SetAmount(row.TargetData.MaxAmount);
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_REMODELINGTAB", "remodeling-finished");
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_LANDTAB", "land-finished");
        Open(studio, "SHOPTAB", "SHOPTAB_MARKETTAB", "shop-market-sold-out");
    }

    /// <summary>
    /// Shows the button alone on a workbench. It is not made again for the second picture, so it
    /// must follow the level by itself.
    /// </summary>
    [Sample]
    static void InstantRemodeling(Studio studio)
    {
        studio.Player.LoadPreset(Preset.Mid);
        studio.Player.OpenWorkbench().AddChild(new RemodelingButton());
        studio.Take("remodeling-button", after: 1);
        PlayData.Building.SetRemodelingLevel(Blackboard.Building.MaxRemodelingLevel);
        studio.Take("remodeling-button-finished", after: 1);
    }

    [Sample]
    static void Shop(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        Open(studio, "SHOPTAB", "SHOPTAB_MARKETTAB", "shop-market");
        player.Find<ScrollView>().NormalizedPosition = 0;
        // Raises the count directly, with no payment, and the short wait catches the slot soon
        // after the change.
        PlayData.Shop.GetMarketRow(7).AddAmount(1);
        studio.Take("shop-market-bought", after: 0.25f);

        Open(studio, "SHOPTAB", "SHOPTAB_MONEYTAB", "shop-money");
        player.Tap(player.Find<MoveToSweatPurchaseButton>());
        studio.Take("shop-money-pointed", after: 1);
        // Set outright and not added to, so the question is asked at the same balance whatever the
        // preset holds.
        PlayData.Money.Set(T_Currency.Gold, 500);
        player.Tap(player.Find<SweatPurchaseSlot>().Object.InChildren<PurchaseButton>()!);
        studio.TakeAndClose("shop-money-question");

        Open(studio, "SHOPTAB", "SHOPTAB_GOLDTAB", "shop-gold");
        player.Tap(player.Find<GoldAdSlot>().Object.InChildren<TorvakAdButton>()!);
        PlayData.Money.Set(T_Currency.GoldBar, 2);
        player.Wait(4);
        GoldShopPopup.Open();
        studio.TakeAndClose("shop-gold-popup");
    }

    /// <summary>
    /// Doesn't use Open, which would go on to tap a sub-tab.
    /// </summary>
    [Sample]
    static void ClosedShop(Studio studio)
    {
        studio.Player.StartGame(Preset.Early);
        studio.Player.TapKeyed("SHOPTAB");
        studio.Take("shop-closed", after: 1);
    }

    /// <summary>
    /// The page of this work must already be open, since the progress panel is looked up on screen.
    /// </summary>
    static void Work(Studio studio, BuildingWork work, Template goldPopup, string name)
    {
        work.Begin(work.Next);
        // With 900 left this gives 600, a third done. Multiplying first matters: 2 / 3 alone is
        // zero in whole numbers.
        work.LeftTime = work.LeftTime * 2 / 3;
        studio.Take($"{name}-in-progress", after: 1);
        TorvakUIManager.OpenPopup(goldPopup.Name);
        studio.TakeAndClose($"{name}-gold-skip");
        studio.Player.Tap(studio.Player.Find<WorkProgressPanel>().Object.InChildren<TorvakAdButton>()!);
        studio.Take($"{name}-complete", after: 1);
        work.LeftTime = 95;
        studio.Take($"{name}-gift-taken", after: 1);
    }

    /// <summary>
    /// The pause lets the tab's page arrive before its sub-tab is tapped.
    /// </summary>
    static void Open(Studio studio, string tab, string subTab, string name)
    {
        studio.Player.TapKeyed(tab);
        studio.Player.Wait(0.6f);
        studio.Player.TapKeyed(subTab);
        studio.Take(name, after: 1);
    }
}
