namespace Vellmor.Headless;

/// <summary>A monkey's play on one machine, over many starts of the game. The seed decides all of it.</summary>
public static class Soak
{
    public static Preset PresetOf(int seed) => (Preset)(seed % Enum.GetValues<Preset>().Length);

    /// <summary>
    /// Tells <paramref name="trace"/> of everything that it does, and returns how often it started the game and the keys
    /// of the popups that the monkey got out of.
    /// </summary>
    /// <exception cref="PlayerException">The game broke, as the message says after the seed.</exception>
    public static (int Starts, string[] Popups) Play(
        int seed,
        TimeSpan length,
        Action<string> trace,
        string? picture = null,
        Sabotage sabotage = Sabotage.None
    )
    {
        var dice = new Random(seed);
        using var machine = new Machine { Seed = dice.Next(1 << 30), Language = dice.Pick(Enum.GetValues<Language>()) };
        machine.Write(PresetOf(seed));
        var (starts, popups) = (0, new SortedSet<string>());
        for (var left = length.TotalSeconds; left > 0; starts++)
        {
            // Short sittings try the starts, and long ones give leaks the time to show.
            var seconds = Math.Min(left, dice.Pick([20, 120, 400, 1200]) * (0.5 + dice.NextDouble()));
            trace($"start at {machine.Now:u} for {seconds:F0} s");
            var played = Sit(
                machine,
                (dice.Next(), seconds, trace, picture, (int)sabotage),
                $"{NameOf(seed)}, start {starts + 1}"
            );
            left -= played.Seconds;
            popups.UnionWith(played.Left);
            machine.Now += dice.Chance(0.2) ? -dice.Span() : dice.Span();
        }
        return (starts, [.. popups]);
    }

    public static string NameOf(int seed) => $"Seed {seed} ({PresetOf(seed)})";

    static (double Seconds, string[] Left) Sit(
        Machine machine,
        (int Seed, double Seconds, Action<string> Trace, string? Picture, int Sabotage) sitting,
        string name
    )
    {
        try
        {
            return machine.Play(sitting, static (player, sitting) =>
                new Sitting(player, new(sitting.Seed), sitting.Trace, (Sabotage)sitting.Sabotage).Play(
                    sitting.Seconds,
                    sitting.Picture
                )
            );
        }
        // By name, as it comes from another copy of the program.
        catch (Exception fault) when (fault.GetType().Name == nameof(PlayerException))
        {
            throw new PlayerException($"{name}: {fault.Message}");
        }
    }
}
