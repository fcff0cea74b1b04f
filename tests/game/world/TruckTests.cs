/*
 * Plays the cash truck and the post truck through running games: their spawn timers, what a tap or
 * a catch does, and the boxes that a post truck leaves behind. A test either lets the timers in
 * PlayData.Common send the trucks or spawns one through its creator, then lets time pass until the
 * truck reaches a spot or is gone. Engines is the shared probe for engine loops that still sound.
 * The knocked truck's test runs two sessions on one Machine, so the second starts from what the
 * first saved.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class TruckTests
{
    /// <summary>
    /// Takes in any playing loop outside the music group, not just a truck's, and needs an
    /// AudioModule in the scene.
    /// </summary>
    static List<AudioSource> Engines =>
        Scene
            .FindAll<AudioSource>()
            .FindAll(source =>
                source is { IsPlaying: true, Loop: true } && source.Group != Scene.Find<AudioModule>()!.BGMMixerGroup
            );

    [Fact]
    public void Timers_wait_for_the_mini_tutorial_then_send_trucks_that_drive_away() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            player.FrameSeconds = 0.1f;
            PlayData.Common.SetLeftTruckSpawnTime(2);
            PlayData.Common.SetLeftPostTruckSpawnTime(2);
            // Both timers have run out by now, yet no truck may come before the mini tutorial is
            // completed.
            player.Wait(3);
            Assert.Empty(Scene.FindAll<TruckEntity>());

            PlayData.Common.AddCompletedMiniTutorial(MiniTutorial.UnLock_CashTruck);
            player.WaitFor<CashTruckEntity>(3);
            // Sending a truck draws its timer anew, in seconds, from a range of its own.
            Assert.InRange(PlayData.Common.LeftTruckSpawnTime, 120, 240);
            Assert.InRange(PlayData.Common.LeftPostTruckSpawnTime, 240, 360);
            Assert.Equal(2, Engines.Count);

            player.WaitUntil(() => Scene.Find<TruckEntity>() == null, 20);
            player.Wait(0.5f);
            // Nobody touched the post truck, so this one box is what it drops by itself.
            Assert.Single(PlayData.Common.PostBoxRows);
            Assert.Empty(Engines);
            Assert.Empty(Scene.FindAll<PositionTracker>());
        });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_cash_truck_is_caught_once_by_a_touch_or_by_itself(int autoCatchRate) =>
        Machine.Once(autoCatchRate, static (player, autoCatchRate) =>
        {
            player.StartGame(Preset.Early);
            var catches = 0;
            CashTruckEntity.CatchEvent += () => catches++;
            var truck = TruckCreator.Instance.SpawnTruck(4321, speed: 12, autoCatchRate);
            player.WaitUntil(() => truck.Object.Position.X < 1);
            if (autoCatchRate == 0)
                player.TapWorld(truck.Object.Position + new Vector2(0, 1.5f));
            player.WaitUntil(() => catches == 1, 0.3f);
            // A second catch, after the tap or the automatic one, must raise no event and open no
            // second popup.
            truck.Catch();

            player.Wait(3);
            Assert.Equal(1, catches);
            Assert.True(truck.IsDestroyed);
            Assert.Single(Scene.FindAll<CashTruckPopup>());
            Assert.Contains(player.Texts, text => text.Contains(4321d.ToShortUnitString(Language.English)));
            Assert.Empty(Engines);
        });

    [Fact]
    public void A_knocked_post_truck_loses_three_boxes_which_stay_until_opened()
    {
        using var machine = new Machine();
        var places = machine.Play(static player =>
        {
            player.StartGame(Preset.Early);
            var truck = PostTruckCreator.Instance.SpawnTruck(speed: 6);
            player.WaitUntil(() => truck.Object.Position.X < 3);
            player.TapWorld(truck.Object.Position + new Vector2(0, 1.5f));
            Assert.Empty(Engines);

            // It takes over the source that the engine had.
            var other = AudioManager.PlaySFX(EAudioClip_SFX.CarLoop, loop: true)!;
            for (var i = 0; i < 100; i++)
                truck.Touch(truck.Object.Position);
            // One knocked while it is still beyond the end of the street.
            PostTruckCreator.Instance.SpawnTruck(speed: 0.1f).CreateBox();
            player.Wait(8);
            // The truck no longer owns this source, so neither the touches nor its own end may
            // stop the loop.
            Assert.True(other is { IsPlaying: true, Loop: true });
            Assert.True(truck.IsDestroyed);

            var rows = PlayData.Common.PostBoxRows;
            // Three boxes come from the first truck, however often it is touched, and one from the
            // second.
            Assert.Equal(4, rows.Count);
            Assert.All(rows, row =>
                Assert.True(new Rect(-17, Site.RoadY, 34, 1).Contains(row.Position), $"{row.Position}")
            );
            var resting = rows.Select(row => row.Position.X).Order().ToArray();
            // This row gets no resting place, so the next session drops it: 4 + 2 rows are left
            // behind and 5 come back.
            PlayData.Common.AddPostBoxRow(PostBox.Normal, "MONEY_GOLD", 1);
            PlayData.Common.AddPostBoxRow(PostBox.Normal, "MONEY_GOLD", 7).SetTransform(new(-15, -5.45f), 0);
            player.Step();
            return resting;
        });
        machine.Play(places, static (player, places) =>
        {
            player.StartGame();
            Assert.Equal(5, PlayData.Common.PostBoxRows.Count);
            var gold = PlayData.Money.Get(T_Currency.Gold);
            // The box put at -15 with 7 gold is the one meant here; once it is paid out, the four
            // resting places are left to compare.
            player.PanAndTap(Scene.FindAll<PostBoxEntity>().MinBy(box => box.Object.Position.X)!.Object);
            Assert.Equal(gold + 7, PlayData.Money.Get(T_Currency.Gold));
            Assert.Equal(places, Scene.FindAll<PostBoxEntity>().Select(box => box.Object.Position.X).Order(), (a, b) =>
                Math.Abs(a - b) < 0.05f
            );
        });
    }

    [Fact]
    public void Boxes_hold_minutes_of_income() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            foreach (
                var (type, least, most, gold) in new[]
                {
                    (PostBox.Normal, 60, 180, (1, 2)),
                    (PostBox.Luxury, 600, 900, (5, 10)),
                }
            )
            {
                var drawn = Enumerable
                    .Range(0, 200)
                    .Select(_ => PostTruckEntity.Gacha(type))
                    .ToLookup(box => box.ItemCode, box => box.Amount);
                Assert.Equal(gold, ((int)drawn["MONEY_GOLD"].Min(), (int)drawn["MONEY_GOLD"].Max()));
                foreach (
                    var (code, rate) in new[]
                    {
                        ("MONEY_CASH", CacheData.CashPerSecond.Value),
                        ("MONEY_SWEAT", CacheData.SweatPerSecond.Value),
                    }
                )
                {
                    // The bounds are seconds of income. With 60 and 180, the smallest draw must
                    // fall between 59 and 72 and the largest between 162 and 181, which leaves
                    // room for chance. Min throws on an empty group, so each currency has to turn
                    // up among the 200 draws.
                    Assert.InRange(drawn[code].Min() / rate, least - 1, least * 1.2);
                    Assert.InRange(drawn[code].Max() / rate, most * 0.9, most + 1);
                }
            }
        });
}
