/*
 * Follows a game from launch to quitting: the title, the Escape key, local and cloud saves, the
 * adjustment of construct levels at the start, and a tutorial unlock. Where a save matters, a test
 * changes PlayData and then starts a game on it, or plays two sessions on one Machine, the second
 * without a preset. The other tests act through the player's input, let time pass or add members,
 * and check what the game makes of it.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class GameManagerTests
{
    [Fact]
    public void The_title_hides_the_interface_ignores_escape_and_lets_the_player_in_once() =>
        Machine.Once(static player =>
        {
            player.LoadPreset(Preset.Mid);
            player.Launch();
            var title = player.WaitFor<LogoTitlePopup>();
            Canvas[] hidden = [WorldUI.Canvas, TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Canvas];
            player.PressEscape();
            player.Wait(1);
            Assert.Equal("LOGOTITLE", Assert.Single(TorvakPopup.PopupStack).PopupKey);

            player.TapAt(Screen.Size / 2);
            player.Wait(0.4f);
            player.TapAt(Screen.Size / 2);
            // The game is not in yet 0.4 seconds after the first tap, but is 0.35 seconds later.
            // Had the second tap started the entry over, 0.35 seconds would not have been enough.
            Assert.False(GameManager.IsLoaded);
            Assert.DoesNotContain(hidden, canvas => canvas.Enabled);
            player.Wait(0.35f);
            Assert.True(title.IsDestroyed && GameManager.IsLoaded);
            Assert.DoesNotContain(hidden, canvas => !canvas.Enabled);
            Assert.Single(Scene.FindAll<GameManager_EventController>());
        });

    [Fact]
    public void Escape_closes_the_open_popup_and_only_without_one_asks_to_quit() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            ConfirmPopup.Open();
            // The first press closes the popup opened above, the second finds none and asks to
            // quit, the third closes that question, and the fourth asks again and leaves it open
            // for the tap on Quit.
            foreach (var expected in new[] { null, "GAMEEXIT", null, "GAMEEXIT" })
            {
                player.PressEscape();
                player.Wait(0.5f);
                Assert.Equal(expected, TorvakPopup.CurrentPopup?.PopupKey);
            }
            player.Tap("Quit");
            Assert.True(Device.QuitRequested);
        });

    // Out of sight, the steps of a rest come at once, and only the last of them saves.
    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_change_survives_a_crash_one_frame_later(int stepsTogether)
    {
        using var machine = new Machine();
        machine.Play(stepsTogether, static (player, steps) =>
        {
            player.StartGame(Preset.Mid);
            PlayData.Money.Set(T_Currency.Gold, 4321);
            player.CatchUp(steps);
            // Ends the session without quitting, so the next one sees only what the steps before
            // this have saved.
            player.Dispose();
        });
        machine.Play(static player =>
        {
            player.StartGame();
            Assert.Equal(4321, PlayData.Money.Get(T_Currency.Gold));
            Assert.Equal(2, BuildingManager.Instance.Current.Floors.Count);
        });
    }

    [Fact]
    public void The_cloud_gets_the_game_every_five_minutes() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.FrameSeconds = 2;
            for (var round = 0; round < 2; round++)
            {
                var (start, saved) = (player.Now, PlayData.Common.ServerSaveDate);
                player.WaitUntil(() => PlayData.Common.ServerSaveDate != saved, 400);
                // The span is 300 seconds, met in frames of 2 seconds, which explains the slack.
                // The second round shows that the count starts over after a save.
                Assert.InRange((player.Now - start).TotalSeconds, 299, 303);
            }
        });

    [Theory]
    [InlineData(610, "False", 610, 0)]
    [InlineData(612, "False", 610, 3.88e18)]
    [InlineData(612, "True", 612, 0)]
    public void Construct_levels_past_the_highest_are_paid_back_once(
        int level,
        string done,
        int after,
        double refund
    ) => Machine.Once((level, done, after, refund), static (player, save) =>
        {
            const double Held = 5e17;
            player.LoadPreset(Preset.Full);
            PlayData.Building.Overwrite(Raised(save.level));
            // Tells the start whether the adjustment has been made. With "False", level 612 goes
            // down to 610 and the two levels are paid back; with "True" it stays at 612 and
            // nothing is paid.
            PlayData.Common.SetSettingsValue("CompletionAdjust230322", save.done);
            PlayData.Money.Set(T_Currency.Cash, Held);
            // Writes the changed values out before the start, which works from the save.
            PlayData.ForceSave();
            player.StartGame();

            var paid = PlayData.Money.Get(T_Currency.Cash) - Held;
            Assert.Equal(save.after, PlayData.Building.ConstructLevel);
            // The expected refund is given to three figures only, hence the tolerance of 1e15.
            Assert.Equal(save.refund, paid, tolerance: 1e15);
            Assert.Equal(save.refund > 0, Scene.Find<ConstructRefundPopup>() != null);
            Assert.Equal("True", PlayData.Common.GetSettingsValue("CompletionAdjust230322", ""));
            // The popup counts up to what was paid back, not to the cash that the player now holds.
            player.Wait(1.5f);
            if (save.refund > 0)
                Assert.Contains($"<sprite=0>{Blackboard.ToLocalizedUnitString(paid)}", player.Texts);
        });

    [Theory]
    [InlineData(Preset.Early, false)]
    [InlineData(Preset.Mid, true)]
    public void The_next_member_unlocks_the_review_only_if_the_superfan_was_there_at_the_start(
        Preset preset,
        bool unlocks
    ) => Machine.Once((preset: (int)preset, unlocks), static (player, run) =>
        {
            const string Key = "MINITUTORIAL_REVIEWPOPUP";
            player.StartGame((Preset)run.preset);
            foreach (var expected in new[] { run.unlocks, false, false, false })
            {
                // Locked again in each round, so a check sees only what that one new member did.
                // With Mid the first member unlocks it and the next three do not; with Early none
                // of the four does.
                PlayData.Common.LockTutorialObject(Key);
                PlayData.Member.AddNewMember();
                Assert.Equal(expected, PlayData.Common.IsTutorialUnlocked(Key));
            }
        });

    static BuildingPlayData.SaveModule Raised(int level)
    {
        // Only the level is changed, so the rest of the preset's building stays as it was loaded.
        var building = PlayData.Building.GetCurrentSaveModule();
        building.ConstructLevel = level;
        return building;
    }
}
