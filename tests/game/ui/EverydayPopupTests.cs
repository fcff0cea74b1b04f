/*
 * Opens single popups with a headless player and checks what they pay, show and allow over time.
 * Most are opened straight through TorvakUIManager, without walking through the game's screens.
 * Time moves only as the test waits or steps, so each wait is chosen to fall before or after a
 * moment that matters. The events and PlayData read here are static, so handlers are attached
 * before the popup that sets them off is opened.
 */
using System.Text.RegularExpressions;
using Vellmor.Headless;

namespace Vellmor.Tests;

public partial class EverydayPopupTests
{
    // The tray's timer and the popup's, such as 3:58 and 3h 58m.
    [GeneratedRegex(@"^(\d+:\d\d|\d+h( \d+m)?|\d+m)$")]
    private static partial Regex TimeLeft { get; }

    [Fact]
    public void The_cash_truck_pays_at_once_pays_its_extra_once_and_closes_by_itself() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (paid, closings) = (new List<double>(), 0);
            // Other income goes through this event too, so only multiples of 1000 are noted, which
            // both payments of the truck are.
            MoneyPlayData.OnAddMoney += (_, amount) =>
            {
                if (amount % 1000 == 0)
                    paid.Add(amount);
            };
            CashTruckPopup.CloseEvent += () => closings++;
            TorvakUIManager.OpenPopup<CashTruckPopup>("CASHTRUCK").Setup(1000);
            player.Wait(0.5f);
            // The second tap must not pay again: 1000 comes from the setup and 3000 once from the
            // button. Escape must not close the popup either, so no closing has been counted by
            // the next checks.
            player.Tap("Shake it out!");
            player.Tap("Shake it out!");
            player.PressEscape();
            player.Wait(1);
            Assert.Equal([1000, 3000], paid);
            Assert.Equal(0, closings);

            player.Wait(4);
            Assert.Equal(1, closings);
            Assert.Null(Scene.Find<CashTruckPopup>());
        });

    [Fact]
    public void The_construction_refund_counts_up_from_a_plain_nought() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            TorvakUIManager.OpenPopup<ConstructRefundPopup>("CONSTRUCTREFUND").Setup(2_500_000);
            // A single frame shows the starting value. Labels are compared as a whole, so a
            // fraction such as 0.3 on the way up would not pass as the nought, here or 0.06
            // seconds later.
            player.Step();
            Assert.Contains("<sprite=0>0", player.Texts);
            player.Wait(0.06f);
            Assert.Contains("<sprite=0>0", player.Texts);
            player.Wait(1.2f);
            Assert.Contains("<sprite=0>2.5m", player.Texts);
        });

    [Fact]
    public void Only_one_unbroken_hold_lifts_the_auto_click_block() =>
        Machine.Once(static player =>
        {
            player.OpenWorkbench();
            var lifted = 0;
            var popup = TorvakUIManager.OpenPopup<AntiAutoMousePopup>("ANTIAUTOMOUSE");
            popup.Setup(() => lifted++);
            player.Wait(0.5f);
            var button = popup.Object.InChildren<Button>()!;
            // Two holds of 0.4 seconds must not add up to one long enough.
            player.Hold(button, 0.4f);
            player.Hold(button, 0.4f);
            // A finger that slides off the button ends its hold, though it stays down.
            var middle = Canvas.ScreenRectOf(button.Object).Center;
            // The finger is down for 0.3 + 0.4 + 0.4 = 1.1 seconds, longer than the full second
            // that succeeds below. It is over the button for only 0.3 and then 0.4 of them, so the
            // block has to stay.
            Input.ReportDown(0, middle);
            player.Wait(0.3f);
            Input.ReportMove(0, middle + new Vector2(0, 300));
            player.Wait(0.4f);
            Input.ReportMove(0, middle);
            player.Wait(0.4f);
            Input.ReportUp(0, middle);
            player.Step();
            player.PressEscape();
            player.Wait(1);
            Assert.Equal((0, false), (lifted, popup.IsDestroyed));

            player.Hold(button, 1);
            Assert.Equal((1, true), (lifted, popup.IsDestroyed));
        });

    [Fact]
    public void The_cash_buff_starts_from_its_popup_and_then_shows_among_the_bonuses() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // Clears any time the preset left on the buff, so the first look at the bonuses finds
            // it absent.
            PlayData.Buff.Get(T_Buff.MoreCash).ResetTime();
            Assert.DoesNotContain("Cash Rush", Bonuses());

            TorvakUIManager.OpenPopup("BUFF_MORECASH");
            player.Wait(0.5f);
            Assert.Contains("Taking a nap", player.Texts);
            player.Tap(player.Find<TorvakAdButton>());
            player.Wait(0.5f);
            Assert.Equal(120, PlayData.Buff.Get(T_Buff.MoreCash).LeftTime);
            // Exactly one of the two state texts may be on screen, so the old one has to go when
            // the new one appears.
            Assert.Equal(["Pumping!"], player.Texts.Intersect(["Pumping!", "Taking a nap"]));
            Assert.Contains("Cash Rush", Bonuses());

            // Opens the bonus popup, lets one frame fill it and reads the names. It then closes
            // all popups, including the buff's own, so the buff's texts must be read before this
            // is called.
            List<string> Bonuses()
            {
                var popup = TorvakUIManager.OpenPopup<StatInfoPopup>("STATINFO");
                player.Step();
                var names = popup.Object.AllInChildren<StatInfoSlot>().ConvertAll(slot => slot.NameText.RichText.Text);
                TorvakPopup.CloseAll();
                return names;
            }
        });

    /// <summary>
    /// More time for a buff that runs is added to what is left, as the popup offers it, up to the cap, which then holds.
    /// The player waits out the gift's cool-down between two taps, while the buff runs down.
    /// </summary>
    [Theory]
    [InlineData("MoreCash", "BUFFBUTTON_MORECASH")]
    [InlineData("SweatAutoPickup", "BUFFBUTTON_AUTOSWEAT")]
    public void More_time_for_a_running_buff_adds_up_to_the_cap_which_holds(string target, string button) =>
        Machine.Once((target, button), static (player, buff) =>
        {
            player.StartGame(Preset.Mid);
            // Raises the cap to 360, as checked two lines below. It leaves room for several gifts
            // of 120 before the cap cuts one short.
            new StatBundle().Set(T_Stat.BuffMaxTimeLimit, 180);
            var (row, cap) = (PlayData.Buff.Get(Enum.Parse<T_Buff>(buff.target)), Blackboard.Stat.Buff_MaxLeftTime);
            Assert.Equal((0, 360), (row.LeftTime, cap));
            player.TapKeyed(buff.button);
            player.Wait(0.5f);
            var gift = player.Find<TorvakAdButton>();

            List<(int Before, int After, string Shown)> taps = [];
            // Each gift adds 120 and each cool-down uses up 2: 0 becomes 120, 118 becomes 238 and
            // 236 becomes 356. Then 354 would reach 474 and is held at 360, and so is 358.
            for (var tap = 0; tap < 5; tap++)
            {
                var before = row.LeftTime;
                player.Tap(gift);
                player.Wait(0.5f);
                taps.Add((before, row.LeftTime, string.Join(" ", player.Texts.Where(text => TimeLeft.IsMatch(text)))));
                // Frames of one second get through the cool-down in few steps, and the extra
                // second makes sure it is over. The normal frame length comes back before the next
                // tap.
                player.FrameSeconds = 1;
                player.Wait(gift.NowCoolTime + 1);
                player.FrameSeconds = 1 / 60f;
            }
            Assert.Equal([0, 118, 236, 354, 358], taps.Select(tap => tap.Before));
            Assert.Equal([120, 238, 356, 360, 360], taps.Select(tap => tap.After));
            // The time is shown twice, first as hours and minutes with a colon and then in words.
            // 238 is 3 hours and 58 minutes, and a full hour drops its minutes, as in 6h.
            Assert.Equal(
                ["2:00 2h", "3:58 3h 58m", "5:56 5h 56m", "6:00 6h", "6:00 6h"],
                taps.Select(tap => tap.Shown)
            );
            Assert.Contains("Pumping!", player.Texts);
        });
}
