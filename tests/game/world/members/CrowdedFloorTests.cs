using Vellmor.Headless;

namespace Vellmor.Tests;

public class CrowdedFloorTests
{
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Mid)]
    [InlineData(Preset.Full)]
    public void Every_member_shows_and_no_label_of_the_world_lies_on_another(Preset preset) =>
        Machine.Once(preset, static (player, preset) =>
        {
            player.StartGame(preset);
            using var watch = new FloorWatch(player);
            player.Bustle(45);
            Assert.True(watch.Frames > 500, $"{watch.Frames} frames surveyed");
            foreach (var kind in (string[])["timer", "gain", "shout", "speech"])
                Assert.True(watch.Seen.ContainsKey(kind), $"No {kind} among {string.Join(", ", watch.Seen)}");
            AssertNone(watch.Faults());
        });

    [Fact]
    public void A_newcomer_sees_the_same_through_the_tutorial_and_after() =>
        Machine.Once(static player =>
        {
            player.FrameSeconds = 0.05f;
            player.StartGame();
            using var watch = new FloorWatch(player, every: 1);
            new Pupil(player) { Nickname = "Mina" }.FinishTutorial();
            player.FrameSeconds = 1 / 60f;
            player.Bustle(30);
            AssertNone(watch.Faults());
        });

    static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.ToList();
        Assert.True(found is [], string.Join("\n", found));
    }
}
