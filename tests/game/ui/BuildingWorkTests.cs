/*
 * Plays building works through the game's own screens: starting one, waiting, skipping time by
 * gift or gold, and claiming the new level. Most tests run for both kinds, with the tab's key
 * choosing the work, the icon and the expected figures. Begin leaves a paid work under way from
 * the Mid preset, and Claim expects one that is ready and checks what it brings. The restart test
 * keeps one Machine over several plays so that the save carries on, while the others use
 * Machine.Once.
 */
using System.Globalization;
using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>Remodeling and redevelopment, each from level 2 to level 3.</summary>
public class BuildingWorkTests
{
    const string Remodeling = "BUILDINGTAB_REMODELINGTAB";
    const string Land = "BUILDINGTAB_LANDTAB";

    static double Gold => PlayData.Money.Get(T_Currency.Gold);

    /// <summary>
    /// Any key but Land counts as remodeling, here and in the other choices made by tab.
    /// </summary>
    static BuildingWork WorkOf(string tab) => tab == Land ? BuildingWork.Redevelopment : BuildingWork.Remodeling;

    static WorkTrayIcon IconOf(Player player, string tab) =>
        tab == Land ? player.Find<TrayIcon_Redevelop>() : player.Find<TrayIcon_Remodeling>();

    static void TapGoldSkip(Player player) =>
        player.Tap(player.Find<WorkProgressPanel>().Object.InChildren<PopupButton>()!);

    /// <summary>
    /// Waits for the reward popup that greets the player after time away, then closes it, since it
    /// would otherwise stand over the screens the test goes on to tap. The step lets the closing
    /// take effect.
    /// </summary>
    static void DismissWelcome(Player player)
    {
        player.WaitFor<ReconnectRewardPopup>();
        TorvakPopup.CloseAll();
        player.Step();
    }

    /// <summary>
    /// Starts the work to level 3 and returns it under way. On the way it shows that the start is
    /// refused without enough members (land) or cash, and that a start takes the price once. It
    /// loads the Mid preset, so whatever a test sets up has to come after this call.
    /// </summary>
    static BuildingWork Begin(Player player, string tab)
    {
        player.StartGame(Preset.Mid);
        var (land, look, work) = (Data.Lib.Land.Get(3), Data.Lib.Remodeling.Get(3), WorkOf(tab));
        var (price, duration) =
            tab == Land ? (land.Price, land.RedevelopDuration) : (look.Price, look.RemodelingDuration);
        if (tab == Land)
        {
            player.TapKeyed("BUILDINGTAB", tab);
            player.Tap(player.Find<BuildingTab_LandTabCanvas>().Object.InChildren<Button>()!);
            Assert.Contains("Enrol more members first!", player.Texts);
            player.TapKeyed("SHOPTAB");
            // The preset is one member short of what the land asks for: acquiring a single row
            // brings the count exactly to NeedMember.
            PlayData.Member.Rows.First(row => !row.IsAcquired).SetAcquired(true);
            Assert.Equal(land.NeedMember, Blackboard.Member.NowCount);
        }
        // With the members in place, an empty purse is now the reason why the first tap on Start
        // does nothing.
        PlayData.Money.Set(T_Currency.Cash, 0);
        player.TapKeyed("BUILDINGTAB", tab);
        player.Tap("Start");
        Assert.False(work.IsUnderWay);

        // Collects the sums taken from here on. The list must end up holding the price alone, so a
        // second charge or a different amount fails the test.
        List<double> paid = [];
        MoneyPlayData.OnSubtractMoney += (_, amount) => paid.Add(amount);
        // Exactly the price is given, which shows that a sum equal to the price is enough.
        PlayData.Money.Set(T_Currency.Cash, price.Amount);
        player.Tap("Start");
        Assert.Equal([price.Amount], paid);
        // Up to two seconds may pass while the tap is played out.
        Assert.InRange(work.LeftTime, duration - 2, duration);
        return work;
    }

    /// <summary>
    /// Taps the claim button, which has to be on screen already, and checks the level and the rise
    /// in income. Income is read before the tap so that the two can be divided: if the multiplier
    /// went from 2 to 3, income would have to grow 1.5 times, within 0.001.
    /// </summary>
    static void Claim(Player player, string tab)
    {
        var income = Blackboard.Stat.TotalCashPerSecond;
        player.Tap(tab == Land ? "Move in!" : "Unveil!");
        player.Wait(1);
        Assert.Equal((3, false), (WorkOf(tab).Level, WorkOf(tab).IsUnderWay));
        var gain =
            tab == Land
                ? Data.Lib.Land.Get(3).FeeMultiplier / Data.Lib.Land.Get(2).FeeMultiplier
                : Data.Lib.Remodeling.Get(3).Stat1.Value / Data.Lib.Remodeling.Get(2).Stat1.Value;
        Assert.Equal(gain, Blackboard.Stat.TotalCashPerSecond / income, 0.001);
    }

    [Theory, InlineData(Remodeling), InlineData(Land)]
    public void A_work_runs_on_across_a_restart_and_its_timer_leads_to_the_claim(string tab)
    {
        using var machine = new Machine();
        var left = machine.Play(tab, static (player, tab) =>
        {
            var work = Begin(player, tab);
            Assert.True(
                IconOf(player, tab).Object.Position.X > player.Find<DailyRewardPopupButton>().Object.Position.X
            );
            return work.LeftTime;
        });
        // Moves the machine's clock while no game is running, so that about 30 seconds are left at
        // the next start.
        machine.Now += TimeSpan.FromSeconds(left - 30);
        machine.Play(tab, static (player, tab) =>
        {
            player.StartGame();
            DismissWelcome(player);
            var work = WorkOf(tab);
            var icon = IconOf(player, tab);
            Assert.InRange(work.LeftTime, 1, 31);
            Assert.Contains($"{work.LeftTime}s", icon.Object.AllInChildren<Label>().Select(label => label.Text));

            // Longer frames make the wait cheaper to play. Its 32 seconds outlast the 31 that can
            // be left at most.
            player.FrameSeconds = 0.1f;
            player.Wait(32);
            Assert.Contains("Done!", player.Texts);
            player.Tap(icon);
            Claim(player, tab);
        });
        machine.Play(tab, static (player, tab) =>
        {
            player.StartGame();
            Assert.Equal((3, false), (WorkOf(tab).Level, WorkOf(tab).IsUnderWay));
            // A tray icon with no work to show is shrunk to nothing, so its scale is checked and
            // not whether it is active.
            Assert.All(Scene.FindAll<WorkTrayIcon>(), icon => Assert.Equal(Vector2.Zero, icon.Object.LocalScale));
        });
    }

    [Theory, InlineData(Remodeling), InlineData(Land)]
    public void A_gift_takes_an_hour_off_and_then_has_to_cool_down(string tab) =>
        Machine.Once(tab, static (player, tab) =>
        {
            var work = Begin(player, tab);
            var gift = player.Find<WorkProgressPanel>().Object.InChildren<TorvakAdButton>()!;
            // An hour off 5400 seconds leaves 1800. The gift is tapped twice, and the range shows
            // that the second tap, during the cool down, took nothing more; its lower end allows
            // five seconds for the taps.
            work.LeftTime = 5400;
            player.Tap("Skip 1h free");
            player.Tap(gift);
            Assert.InRange(work.LeftTime, 1795, 1800);
            Assert.Contains(player.Texts, text => text.StartsWith("Free again in"));

            // One second past the cool time makes the gift free again.
            player.Sleep(TimeSpan.FromSeconds(gift.NowCoolTime + 1));
            DismissWelcome(player);
            player.Tap("Skip 1h free");
            // Less than an hour was left, so taking off 3600 seconds has to stop at 0 and not go
            // below.
            Assert.Equal(0, work.LeftTime);
            Claim(player, tab);
        });

    [Theory, InlineData(Remodeling), InlineData(Land)]
    public void Gold_finishes_a_work_at_the_price_first_shown(string tab) => Machine.Once(tab, static (player, tab) =>
        {
            var work = Begin(player, tab);
            // At 3603 seconds the price is 31. The five seconds waited below bring the time under
            // the hour while the popup is open, yet 30 gold must still be refused.
            work.LeftTime = 3603;
            Assert.Contains("Finish now <sprite=1>31", player.Texts);
            PlayData.Money.Set(T_Currency.Gold, 30);
            TapGoldSkip(player);
            player.Wait(5);
            player.Tap("Finish now");
            Assert.Equal((30, false), (Gold, work.CanClaim));

            // The refused tap left the popup open, so the same button is tapped again without
            // reopening it. Gold falls from 31 to 0, which shows the price did not move.
            PlayData.Money.Set(T_Currency.Gold, 31);
            player.Tap("Finish now");
            player.Wait(0.5f);
            Assert.Equal((0, null), (Gold, TorvakPopup.CurrentPopup));
            Claim(player, tab);
        });

    /// <summary>
    /// The remodeling runs out while the game is being played, and the redevelopment during 100
    /// seconds away from it.
    /// </summary>
    [Theory, InlineData(Remodeling, 0), InlineData(Land, 100)]
    public void The_gold_skip_closes_without_charge_when_the_time_runs_out(string tab, int secondsAway) =>
        Machine.Once((tab, secondsAway), static (player, away) =>
        {
            var work = Begin(player, away.tab);
            TapGoldSkip(player);
            player.WaitFor<TimeReduceByGoldPopup>();
            // Gold is read with the popup already open, so the comparison at the end covers what
            // happens when time runs out under it.
            var gold = Gold;
            work.LeftTime = 3;
            if (away.secondsAway > 0)
                player.Sleep(TimeSpan.FromSeconds(away.secondsAway));
            player.Wait(4);
            Assert.Equal((gold, true, null), (Gold, work.CanClaim, TorvakPopup.CurrentPopup));
        });

    [Fact]
    public void A_new_look_is_secret_until_it_is_unveiled_and_then_enters_the_history() =>
        Machine.Once(static player =>
        {
            var work = Begin(player, Remodeling);
            // The name is looked up now so that its absence can be checked before the claim and
            // its presence after it.
            var name = TorvakLocalizedText.GetText(Data.Lib.Remodeling.Get(3).Name);
            player.Tap("?");
            player.Wait(0.5f);
            Assert.Contains("???", player.Texts);
            Assert.DoesNotContain(name, player.Texts);
            player.PressEscape();
            player.Wait(0.5f);

            // Ends the work at once; the step lets the screen notice before Claim looks for its
            // button.
            work.LeftTime = 0;
            player.Step();
            Claim(player, Remodeling);
            player.WaitFor<RemodelingCompletePopup>();
            player.Wait(1);
            player.PressEscape();
            player.Wait(2);

            player.TapKeyed("BUILDINGTAB", Remodeling);
            player.Tap("History");
            player.Wait(0.5f);
            var slot = player.Find<RemodelingSlot>(slot => slot.Target == 3);
            // The history opens scrolled to the newest look, so its slot stands level with the
            // middle of the popup.
            Assert.Equal(player.Find<RemodelingPopup>().Object.Position.X, slot.Object.Position.X, 0.05);
            var texts = slot.Object.AllInChildren<Label>().ConvertAll(label => label.Text);
            var today = TorvakTimeManager.NowTime;
            // Labels are counted from the end of the slot: the name is third from last and the
            // date is last. The invariant culture keeps the expected month name and slashes the
            // same on any computer.
            Assert.Equal(
                (name, $"Finished {today.ToString("MMM d, yyyy", CultureInfo.InvariantCulture)}"),
                (texts[^3], texts[^1])
            );
            Assert.Equal(5, player.Texts.Count(text => text == "???"));
            // The day reads as each language writes it.
            PlayData.Common.SetLanguage(Language.Korean);
            // The slot found earlier is read again without reopening the popup, so a change of
            // language has to rewrite labels already on screen.
            Assert.Equal($"준공 일자 : {today.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture)}", DateLine(slot));
            PlayData.Common.SetLanguage(Language.Japanese);
            Assert.Equal($"竣工日：{today.Year}年{today.Month}月{today.Day}日", DateLine(slot));

            static string DateLine(RemodelingSlot slot) => slot.Object.AllInChildren<Label>()[^1].Text;
        });

    [Fact]
    public void An_instant_remodeling_moves_the_page_on_to_the_next_price() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Mid);
            var bench = player.OpenWorkbench();
            var page = bench.AddChild(new BuildingTab_RemodelingTabCanvas().AlongTop(760));
            var instant = bench.AddChild(new RemodelingButton().At(0, -400));
            page.Initialize();
            var (third, fourth) = (Data.Lib.Remodeling.Get(3), Data.Lib.Remodeling.Get(4));
            // Enough for both steps and no more. The instant button takes the third price and
            // Start the fourth, so a page still offering the old price would not leave exactly 0.
            PlayData.Money.Set(T_Currency.Cash, third.Price.Amount + fourth.Price.Amount);
            player.Tap(instant);
            player.Tap("Start");
            Assert.Equal((3, 0), (PlayData.Building.RemodelingLevel, PlayData.Money.Get(T_Currency.Cash)));
            Assert.InRange(
                PlayData.Building.LeftRemodelingTime,
                fourth.RemodelingDuration - 2,
                fourth.RemodelingDuration
            );

            // The level is set behind the page's back, and the page has to change its button and
            // state without being initialised again.
            PlayData.Building.SetRemodelingLevel(Blackboard.Building.MaxRemodelingLevel);
            player.Tap("Top grade!");
            Assert.Contains("It can't look any better!", player.Texts);
            Assert.Equal(BuildingTab_RemodelingTabCanvas.RemodelingState.MaxLevel, page.State);
        });
}
