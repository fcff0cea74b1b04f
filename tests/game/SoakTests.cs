/*
 * Drives the headless game in two ways: the soak plays a fixed seed for two minutes, and a
 * scripted player inside a Machine steps through one tutorial case.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>A taste of ./dev soak, and the faults that it has found.</summary>
public class SoakTests
{
    [Fact]
    public void A_monkey_does_not_break_the_game() => Soak.Play(seed: 3, TimeSpan.FromMinutes(2), trace: _ => { });

    [Fact]
    public void A_mini_tutorial_waits_until_a_new_facility_has_its_buffs() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Lessons);
            player.Wait(1);
            var bubble = Scene
                .FindAll<BubbleActionEntity>()
                .Select(entity => entity.Object.InChildren<Button>()!)
                .First(player.CanTap);
            // The row is acquired directly, after the bubble was chosen, so the facility is
            // already owned when the bubble is tapped.
            Data.Lib.Facility.DB.Select(data => PlayData.Facility.Get(data.Target)!)
                .First(row => !row.IsAcquired)
                .SetAcquired(true);
            player.TapAt(Canvas.ScreenRectOf(bubble.Object).Center);
            Assert.False(DialoguePanel.IsPlaying);

            // The slot's button may start the dialogue once no camera command is left.
            new Pupil(player).PlayUntil(() => MainCameraManager.Instance.NowCommand == null);
            player.Wait(2);
            player.Tap(Scene.Find<MiniTutorialSlot>()!.Object.InChildren<Button>()!);
            Assert.True(DialoguePanel.IsPlaying);
        });
}
