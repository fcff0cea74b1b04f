using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>A taste of ./dev soak, and the faults that it has found.</summary>
public class SoakTests
{
    [Fact]
    public void A_monkey_does_not_break_the_game() => Soak.Play(seed: 3, TimeSpan.FromMinutes(2), trace: _ => { });

    [Theory]
    [InlineData(Sabotage.Balance, "The balance of Sweat is -1.")]
    [InlineData(Sabotage.Saving, "Saving was left off.")]
    [InlineData(Sabotage.Objects, "Growth in objects: ")]
    [InlineData(Sabotage.Tweens, "Growth in tweens: ")]
    [InlineData(Sabotage.Memory, "Growth in MB: ")]
    public void Each_check_names_the_seed_and_its_fault(Sabotage sabotage, string fault)
    {
        var failure = Assert.Throws<PlayerException>(() =>
            Soak.Play(seed: 3, TimeSpan.FromMinutes(2), trace: _ => { }, sabotage: sabotage)
        );
        Assert.StartsWith("Seed 3 (Mid), start 1: ", failure.Message);
        Assert.Contains(fault, failure.Message);
    }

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
            Data.Lib.Facility.DB.Select(data => PlayData.Facility.Get(data.Target)!)
                .First(row => !row.IsAcquired)
                .SetAcquired(true);
            player.TapAt(Canvas.ScreenRectOf(bubble.Object).Center);
            Assert.False(DialoguePanel.IsPlaying);

            new Pupil(player).PlayUntil(() => MainCameraManager.Instance.NowCommand == null);
            player.Wait(2);
            player.Tap(Scene.Find<MiniTutorialSlot>()!.Object.InChildren<Button>()!);
            Assert.True(DialoguePanel.IsPlaying);
        });
}
