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
        foreach (var (grade, name) in new[] { (2, "reached"), (3, "secret") })
        {
            TorvakUIManager.OpenPopup<RemodelingInfoPopup>("REMODELINGINFO").Setup(grade);
            TakePopup(studio, $"remodeling-info-{name}");
        }
        TorvakUIManager.OpenPopup(RemodelingPopup.Template.Name);
        TakePopup(studio, "remodeling-history");
        Work(studio, BuildingWork.Remodeling, RemodelingTimeReduceByGoldPopup.Template, "remodeling");
    }

    [Sample]
    static void Land(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_LANDTAB", "land-need-members");
        PlayData.Building.SetLandLevel(1);
        studio.Player.Wait(10);
        Take(studio, "land-begin");
        Work(studio, BuildingWork.Redevelopment, RedevelopTimeReduceByGoldPopup.Template, "land");
    }

    [Sample]
    static void Notices(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        TorvakUIManager.OpenPopup<SlotOpenedPopup>("SLOTOPENED").Setup(8, null);
        studio.Player.Wait(3);
        TakePopup(studio, "notice-slot-opened");
        TorvakUIManager.OpenPopup<RemodelingCompletePopup>("REMODELINGCOMPLETE").Setup(6, null);
        studio.Player.Wait(3);
        TakePopup(studio, "notice-remodeled");
    }

    [Sample]
    static void Timers(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        PlayData.Buff.Get(T_Buff.MoreCash).AddTime(95);
        PlayData.Building.BeginRedevelop(2700);
        PlayData.Building.BeginRemodeling(0);
        Take(studio, "work-timers");
    }

    [Sample]
    static void Finished(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        foreach (var row in PlayData.Shop.MarketRows)
            row.SetAmount(row.TargetData.MaxAmount);
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_REMODELINGTAB", "remodeling-finished");
        Open(studio, "BUILDINGTAB", "BUILDINGTAB_LANDTAB", "land-finished");
        Open(studio, "SHOPTAB", "SHOPTAB_MARKETTAB", "shop-market-sold-out");
    }

    [Sample]
    static void InstantRemodeling(Studio studio)
    {
        studio.Player.LoadPreset(Preset.Mid);
        studio.Player.OpenWorkbench().AddChild(new RemodelingButton());
        Take(studio, "remodeling-button");
        PlayData.Building.SetRemodelingLevel(Blackboard.Building.MaxRemodelingLevel);
        Take(studio, "remodeling-button-finished");
    }

    [Sample]
    static void Shop(Studio studio)
    {
        var player = studio.Player;
        player.StartGame(Preset.Mid);
        Open(studio, "SHOPTAB", "SHOPTAB_MARKETTAB", "shop-market");
        player.Find<ScrollView>().NormalizedPosition = 0;
        PlayData.Shop.GetMarketRow(7).AddAmount(1);
        player.Wait(0.25f);
        studio.Take("shop-market-bought");

        Open(studio, "SHOPTAB", "SHOPTAB_MONEYTAB", "shop-money");
        player.Tap(player.Find<MoveToSweatPurchaseButton>());
        Take(studio, "shop-money-pointed");
        PlayData.Money.Set(T_Currency.Gold, 500);
        player.Tap(player.Find<SweatPurchaseSlot>().Object.InChildren<PurchaseButton>()!);
        TakePopup(studio, "shop-money-question");

        Open(studio, "SHOPTAB", "SHOPTAB_GOLDTAB", "shop-gold");
        player.Tap(player.Find<GoldAdSlot>().Object.InChildren<TorvakAdButton>()!);
        PlayData.Money.Set(T_Currency.GoldBar, 2);
        player.Wait(4);
        GoldShopPopup.Open();
        TakePopup(studio, "shop-gold-popup");
    }

    [Sample]
    static void ClosedShop(Studio studio)
    {
        studio.Player.StartGame(Preset.Early);
        studio.Player.Tap(TutorialObject.Find("SHOPTAB")!);
        Take(studio, "shop-closed");
    }

    static void Work(Studio studio, BuildingWork work, Template goldPopup, string name)
    {
        work.Begin(work.Next);
        work.LeftTime = work.LeftTime * 2 / 3;
        Take(studio, $"{name}-in-progress");
        TorvakUIManager.OpenPopup(goldPopup.Name);
        TakePopup(studio, $"{name}-gold-skip");
        studio.Player.Tap(studio.Player.Find<WorkProgressPanel>().Object.InChildren<TorvakAdButton>()!);
        Take(studio, $"{name}-complete");
        work.LeftTime = 95;
        Take(studio, $"{name}-gift-taken");
    }

    static void Open(Studio studio, string tab, string subTab, string name)
    {
        studio.Player.Tap(TutorialObject.Find(tab)!);
        studio.Player.Wait(0.6f);
        studio.Player.Tap(TutorialObject.Find(subTab)!);
        Take(studio, name);
    }

    static void Take(Studio studio, string name)
    {
        studio.Player.Wait(1);
        studio.Take(name);
    }

    static void TakePopup(Studio studio, string name)
    {
        Take(studio, name);
        TorvakPopup.CloseAll();
        studio.Player.Step();
    }
}
