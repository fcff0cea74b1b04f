/*
 * Drives the game headlessly through a player and checks the HUD: construction, the menu panel,
 * currency counters and tutorial bubbles. Each test runs inside Machine.Once, starts from a
 * preset, then mixes simulated input with direct reads and writes of static game state such as
 * PlayData and TutorialManager. Game time moves on through calls such as Wait and Hold, so a wait
 * before an assertion decides whether an animation is caught midway or after it has settled.
 */
using System.Text.RegularExpressions;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class HudTests
{
    /// <summary>
    /// The row of a level holds the price of leaving it, so going from 5 to 8 costs the rows 5, 6
    /// and 7.
    /// </summary>
    static double PriceOf(int level) => Data.Lib.ConstructLevel.Get(level).Price.Amount;

    [Fact]
    public void A_player_buys_construct_levels_opens_a_slot_and_sees_it_built() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            // Read before anything is bought, because the level is the start of the cost sum
            // below.
            var (level, need) = (PlayData.Building.ConstructLevel, Data.Lib.Construct.Get(3).NeedLevel);
            var counter = CurrencyDisplay.FindMain(T_Currency.Cash)!;
            var before = counter.NowValue;
            PlayData.Money.Add(T_Currency.Cash, 1e6);
            player.Wait(0.3f);
            // The final value is before + 1e6, so a value under 1e6 shows that the counter is
            // still running 0.3 seconds after the gain.
            Assert.InRange(counter.NowValue, before + 1, 1e6 - 1);

            player.Tap(player.Find<MainUI_ConstructProgressPanel>());
            player.Tap(player.Find<BuildingSlotConstructButton>());
            Assert.Contains("Build the gym up a bit more first!", player.Texts);
            player.Wait(0.3f);
            player.AssertToastsKeepOffWhatTheySpeakOf();

            var spent = 0.0;
            // Sums subtractions of any currency from here on, so an unexpected second charge would
            // also break the comparison with cost.
            MoneyPlayData.OnSubtractMoney += (_, amount) => spent += amount;
            // Range takes a start and a count: with level 5 and need 8 it yields 5, 6, 7, one
            // price per purchase.
            var cost = Enumerable.Range(level, need - level).Sum(PriceOf);
            // One unit more than the sum lets the last needed level go through and leaves too
            // little for another, which brings up the cash toast.
            PlayData.Money.Set(T_Currency.Cash, cost + 1);
            // The hold grows with the number of purchases: for ten levels it lasts 1 + 0.15 × 10 =
            // 2.5 seconds.
            player.Hold(player.Find<ConstructButton>(), 1 + 0.15f * (need - level));
            // Reaching the level does not open the place by itself; the slot count stays at 2
            // until "Expand!" is tapped.
            Assert.Equal((need, 2), (PlayData.Building.ConstructLevel, PlayData.Building.BuildingSlot));
            Assert.Equal(cost, spent, 0.01);
            Assert.Contains("Not enough cash!", player.Texts);
            player.AssertToastsKeepOffWhatTheySpeakOf();

            player.Tap("Expand!");
            Assert.Equal(3, PlayData.Building.BuildingSlot);
            player.WaitFor<SlotOpenedPopup>();
            Assert.Equal(3, BuildingManager.Instance.Current.SlotAmount);
            // The way to the next place starts again from the one just opened.
            player.Wait(1);
            player.Tap("OK");
            player.Wait(0.5f);
            AssertBarsFillAsTheyCount(player, at: "Next place");
        });

    // A count on a bar reads as the share that it fills.
    static void AssertBarsFillAsTheyCount(Player player, string at)
    {
        var shown = player.VisibleLabels.ToHashSet();
        // Only bars with at least one visible label count. The query is lazy, so it is evaluated
        // again by the assertion and by the loop below.
        var bars = Scene.FindAll<TorvakFillBar>().Where(bar => bar.Object.AllInChildren<Label>().Any(shown.Contains));
        // Without this the loop would pass on a screen that has no bars.
        Assert.Contains(bars, bar => bar.Object.AllInChildren<Label>().Any(label => label.Text.Contains(at)));
        // Checks only labels with a single "n / m" and no other digits: "Built 3 / 12" expects a
        // fill of 0.25, while "Lv 2 3/12" does not match and is skipped.
        foreach (var bar in bars)
        foreach (var label in bar.Object.AllInChildren<Label>().Where(shown.Contains))
            if (Regex.Match(label.Text, @"^\D*?(\d+)\s*/\s*(\d+)\D*$") is { Success: true } count)
                Assert.Equal(
                    double.Parse(count.Groups[1].Value) / double.Parse(count.Groups[2].Value),
                    bar.fillAmount,
                    0.01
                );
    }

    [Fact]
    public void A_finished_building_sells_nothing_more() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Full);
            player.TapKeyed("BUILDINGTAB");
            player.Tap("Fully built!");
            player.Tap(player.Find<BuildingSlotConstructButton>());
            // In the full preset the slot count equals the number of construct rows, so there is
            // no further row to buy.
            Assert.Equal(
                (610, Data.Lib.Construct.DB.Count),
                (PlayData.Building.ConstructLevel, PlayData.Building.BuildingSlot)
            );
            Assert.Contains("Not a nail left to hammer!", player.Texts);
            Assert.Contains("The gym can't get any bigger!", player.Texts);
        });

    [Fact]
    public void The_menu_borrows_the_camera_once_and_puts_the_hud_away_while_it_is_open() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (camera, panning) = (MainCameraManager.Instance, player.Find<PanningToggleButton>());
            List<T_MenuPanelTab> opened = [];
            // Collects one entry per opening, so the list shows both how often the menu opened and
            // with which tab.
            MenuPanel.OpenEvent += opened.Add;

            TutorialManager.Lock("MEMBERTAB");
            player.TapKeyed("MEMBERTAB");
            Assert.False(MenuPanel.IsOpened);

            // Two tabs are tapped in a row, yet only the first may raise the opening event.
            player.TapKeyed("BUILDINGTAB", "SHOPTAB");
            player.Wait(0.6f);
            var menu = player.Find<MenuPanel>();
            Assert.Equal([T_MenuPanelTab.Building], opened);
            // Assert.Single also proves that just one tab panel is left after the switch; the menu
            // must be as high as that panel.
            Assert.Equal(Assert.Single(Scene.FindAll<MenuPanelTab>()).panelHeight, menu.Object.Size.Y);
            Assert.False(player.CanTap(panning));

            var view = TorvakCamera.Get("WORLD").Object;
            var (low, slider) = (view.Position.Y, Canvas.ScreenRectOf(player.Find<MenuPanelCameraSlider>().Object));
            // Dragging from the middle by half the slider's height ends at its edge, which must
            // lift the world camera by more than 3 units.
            player.Drag(slider.Center, slider.Center + new Vector2(0, slider.Height / 2));
            player.Wait(0.6f);
            Assert.True(view.Position.Y > low + 3);

            // Reopened before the slide down has begun.
            menu.Close();
            menu.Open();
            player.TapKeyed("MENUTAB_EXIT");
            player.Wait(0.6f);
            // One exit has to clear the camera command even after the close and reopen; a second
            // borrowing would leave one behind.
            Assert.Null(camera.NowCommand);
            Assert.True(player.CanTap(panning));
            Assert.False(menu.Object.Active);
        });

    [Fact]
    public void Each_counter_is_there_once_and_leads_to_the_shop_only_when_unlocked() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            // Compares the whole sequence, so a duplicate or misplaced main counter fails as well
            // as a missing one.
            Assert.Equal(
                [T_Currency.Cash, T_Currency.Sweat, T_Currency.Gold],
                Scene
                    .FindAllTagged(CurrencyDisplay.MainTag)
                    .Select(item => item.Require<CurrencyDisplay>().TargetCurrency)
            );
            Assert.False(player.CanTap(player.Keyed("CURRENCYPANEL_GOLD")));

            TutorialManager.Unlock("SHOPTAB_GOLDTAB");
            TutorialManager.Unlock("CURRENCYPANEL_GOLD_PLUS");
            player.TapKeyed("CURRENCYPANEL_GOLD");
            Assert.IsType<MenuPanelShopTab>(player.Find<MenuPanelTab>());
        });

    [Fact]
    public void Bubbles_stack_up_and_close_ranks_when_one_is_tapped() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var runs = 0;
            // The callback counts its runs, so that the tap below can be shown to fire it exactly
            // once.
            MiniTutorialDriver.SendToMember(T_Member.GwanJang, new(_ => runs++));
            MiniTutorialDriver.SendToMember(T_Member.Horse, new(null));
            player.Wait(0.4f);
            // Taken once and kept, because the first slot is still asked for IsDestroyed after it
            // has gone.
            var slots = Scene.FindAll<MiniTutorialSlot>();
            var second = slots[1].Object;
            // The second bubble sits one bubble height above the first at scale 1. The comparison
            // has no tolerance, so the animation must be over.
            Assert.Equal((second.Size.Y, 1), (second.AnchoredPosition.Y, second.LocalScale.X));

            player.Tap(slots[0]);
            player.Wait(0.4f);
            Assert.Equal((1, true), (runs, slots[0].IsDestroyed));
            // Having become the front bubble, it drops to 0 and grows to 1.2.
            Assert.Equal((0, 1.2f), (second.AnchoredPosition.Y, second.LocalScale.X));
        });
}
