/*
 * Checks when the alert dots light up and go out. Each test runs inside Machine.Once, changes play
 * data or the flags the dots look at, and compares IsLit with what the new state calls for. The
 * first test finds the dots by reflection, so it takes in new kinds without being edited; the
 * others choose theirs and attach them through Show, which loads the Mid preset.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class AlertDotTests
{
    [Fact]
    public void Every_kind_can_be_initialised_hidden_and_shown_at_any_stage_of_the_game()
    {
        foreach (var preset in new[] { Preset.New, Preset.Full })
            Machine.Once((int)preset, static (player, preset) =>
            {
                player.LoadPreset((Preset)preset);
                // Takes the concrete subclasses in the notifier's own assembly. Each needs a
                // public constructor without parameters, or CreateInstance throws and the test
                // fails.
                var dots = typeof(TodoNotifier)
                    .Assembly.GetTypes()
                    .Where(type => type.IsSubclassOf(typeof(TodoNotifier)) && !type.IsAbstract)
                    .Select(type => (TodoNotifier)Activator.CreateInstance(type)!)
                    .ToArray();
                // The dots are initialised under a hidden parent and shown afterwards, so
                // initialising must not rely on being visible.
                var screen = player.OpenWorkbench().AddChild(Kit.Stack(dots).Hidden());
                Array.ForEach(dots, dot => dot.OnInitialize());
                screen.Active = true;
                PlayData.Money.Add(T_Currency.Cash, 1);
                player.Step();
                Assert.All(dots, dot => Assert.Equal(dot.IsThereTodo, dot.IsLit));
            });
    }

    [Fact]
    public void A_slot_opened_while_the_dot_is_hidden_lights_it() =>
        Machine.Once(static player =>
        {
            var dots = Show(player, new TodoNotifier_MemberEnroll(), new TodoNotifier_Member_Member());
            Assert.All(dots, dot => Assert.False(dot.IsLit));
            // Hiding the dots before the slot is added means they must catch up when they are
            // shown again.
            Array.ForEach(dots, dot => dot.Hidden());
            PlayData.Building.AddBuildingSlot();
            Array.ForEach(dots, dot => dot.Object.Active = true);
            Assert.All(dots, dot => Assert.True(dot.IsLit));

            PlayData.Money.Set(T_Currency.Sweat, 0);
            // The free slot is enough for the enrolment dot, while the member dot goes out once
            // there is no sweat.
            Assert.Equal([true, false], dots.Select(dot => dot.IsLit));
        });

    [Theory, InlineData("BUILDINGTAB_LANDTAB"), InlineData("BUILDINGTAB_REMODELINGTAB")]
    public void During_a_work_the_building_dots_wait_for_the_clock_and_not_for_money(string tab) =>
        Machine.Once(tab, static (player, tab) =>
        {
            var land = tab == "BUILDINGTAB_LANDTAB";
            var work = land ? BuildingWork.Redevelopment : BuildingWork.Remodeling;
            TodoNotifier own = land ? new TodoNotifier_Land() : new TodoNotifier_Remodeling();
            var dots = Show(player, own, new TodoNotifier_Building());
            TutorialManager.Unlock(tab);
            // Only the move needs members, which money cannot stand in for.
            Assert.True(Blackboard.Member.NowCount < TodoNotifier_Land.NextData.NeedMember);
            PlayData.Money.Set(T_Currency.Cash, work.Next.Price.Amount);
            Assert.Equal(!land, dots[0].IsLit);
            while (Blackboard.Member.NowCount < TodoNotifier_Land.NextData.NeedMember)
                PlayData.Member.AddNewMember();
            PlayData.Money.Set(T_Currency.Cash, work.Next.Price.Amount + 1);
            Assert.True(dots[0].IsLit);
            // The with expression copies the offer and gives the copy 60 seconds, which the 60
            // ticks below use up.
            work.Begin(work.Next with { Duration = 60 });
            Assert.False(dots[0].IsLit);

            PlayData.Money.Set(T_Currency.Cash, 0);
            // With no cash both dots are dark, so when they light after the ticks it is the
            // finished work that lit them.
            Assert.False(dots[1].IsLit);
            var clock = new TorvakTimeManager();
            for (var second = 0; second < 60; second++)
                clock.SecondChangeInvoke();
            Assert.All(dots, dot => Assert.True(dot.IsLit));
        });

    [Fact]
    public void The_shop_dot_stays_until_each_gift_is_seen_or_cooling_down() =>
        Machine.Once(static player =>
        {
            var dot = Show(player, new TodoNotifier_Shop())[0];
            // Once the cash and sweat gifts have been looked at, the gold gift alone keeps the dot
            // lit, until its ad row gets a cool time of 10.
            TodoNotifier_Shop_Cash.Looked = TodoNotifier_Shop_Sweat.Looked = true;
            Assert.True(dot.IsLit);
            PlayData.Ad.GetRow(TodoNotifier_Shop_Gold.targetAdId).LeftCoolTime = 10;
            Assert.False(dot.IsLit);
            TodoNotifier_Shop_Sweat.Looked = false;
            Assert.True(dot.IsLit);
        });

    static TodoNotifier[] Show(Player player, params TodoNotifier[] dots)
    {
        // Arguments are evaluated before the call, so the dots are constructed before the preset
        // loads and attached after it.
        player.LoadPreset(Preset.Mid);
        player.OpenWorkbench().Holding(dots);
        return dots;
    }
}
