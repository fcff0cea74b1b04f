using System.Text.RegularExpressions;
using Vellmor.Headless;

namespace Vellmor.Tests;

public class OutOfSightTests
{
    const int StepsPerSecond = 20;
    const int Seconds = 90;

    /// <summary>
    /// A minimised window steps twenty times a second, a burst at a time, and the clock moves on between bursts only.
    /// What the game earns and counts down must not depend on how many steps a burst holds.
    /// And what rests while nobody sees the gym, such as the order of the figures on a floor, must not change it either.
    /// </summary>
    [Fact]
    public void A_minimised_game_earns_and_counts_down_alike_in_bursts_of_four_or_of_a_whole_second_and_unseen()
    {
        var inFours = Minimised(burst: 4, seen: true);
        var inSeconds = Minimised(burst: StepsPerSecond, seen: true);
        var unseen = Minimised(burst: StepsPerSecond, seen: false);

        Assert.Equal(inFours.Money, inSeconds.Money);
        Assert.True(inSeconds.Earned > 0);
        // The rest of the saved game too: timers, quests, buffs, trucks. Each machine has an id of its own.
        Assert.Equal(inFours.Saved, inSeconds.Saved);
        Assert.Equal(inSeconds.Money, unseen.Money);
        Assert.Equal(inSeconds.Saved, unseen.Saved);
    }

    /// <summary>The window's own pace: a burst a rest, and the time since the last on the way back into sight.</summary>
    [Fact]
    public void Minimised_for_a_while_the_game_steps_through_all_the_time_that_passed_and_saves_as_it_goes()
    {
        using var machine = new Machine();
        var reached = machine.Play(static player =>
        {
            player.StartGame(Preset.Full);
            var (clock, stepped) = (player.Now, Frame.RealTime);
            player.Minimise(TimeSpan.FromSeconds(Seconds + 0.3));
            Assert.Equal((player.Now - clock).TotalSeconds, Frame.RealTime - stepped, 0.001);
            Assert.True(Screen.IsSeen);
            var reached = TorvakTimeManager.NowTime;
            player.Dispose();
            return reached;
        });
        machine.Play(reached, static (_, reached) =>
        {
            SavedGame.Load();
            Assert.InRange((reached - PlayData.Common.LastSavedTime).TotalSeconds, 0, 1);
        });
    }

    static (string Money, double Earned, string Saved) Minimised(int burst, bool seen)
    {
        using var machine = new Machine();
        return machine.Play((burst, seen), static (player, run) =>
        {
            var (burst, seen) = run;
            player.StartGame(Preset.Full);
            Screen.IsSeen = seen;
            player.FrameSeconds = 1f / StepsPerSecond;
            var (start, cash) = (player.Now, PlayData.Money.Get(T_Currency.Cash));
            for (var i = 0; i <= Seconds * StepsPerSecond; i++)
            {
                var burstStart = i / burst * burst;
                // The player's step moves the clock on by a step before it is taken.
                player.Host.Clock = start + TimeSpan.FromSeconds((burstStart - 1.0) / StepsPerSecond);
                player.Step();
            }
            var money = string.Join(
                ", ",
                Enum.GetValues<T_Currency>().Skip(1).Select(currency => $"{currency} {PlayData.Money.Get(currency)}")
            );
            return (
                money,
                PlayData.Money.Get(T_Currency.Cash) - cash,
                Regex.Replace(PlayData.ConvertToParserJson(), "\"UUID\":\"[^\"]*\"", "")
            );
        });
    }
}
