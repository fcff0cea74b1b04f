namespace Vellmor.Headless;

/// <summary>
/// A pretend computer with a data folder and a clock. Each <see cref="Play(Action{Player})"/> is a real start of the
/// program, with statics of its own, so a script must be static and may take and return only plain .NET values.
/// </summary>
public sealed class Machine(string? dataFolder = null) : IDisposable
{
    public string Folder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("vellmor-").FullName;

    /// <summary>Runs on while the game is played. It starts on a Wednesday morning.</summary>
    public DateTimeOffset Now { get; set; } = new(2031, 3, 12, 10, 0, 0, TimeSpan.Zero);

    public int Seed { get; set; } = 1;
    public Language Language { get; set; } = Language.English;

    /// <summary>Plays one script on a new machine.</summary>
    public static void Once(Action<Player> script)
    {
        using var machine = new Machine();
        machine.Play(script);
    }

    public static void Once<TArgument>(TArgument argument, Action<Player, TArgument> script)
    {
        using var machine = new Machine();
        machine.Play(argument, script);
    }

    public void Play(Action<Player> script) => Run(script);

    public TResult Play<TResult>(Func<Player, TResult> script) => (TResult)Run(script)!;

    public void Play<TArgument>(TArgument argument, Action<Player, TArgument> script) => Run(script, argument);

    public TResult Play<TArgument, TResult>(TArgument argument, Func<Player, TArgument, TResult> script) =>
        (TResult)Run(script, argument)!;

    public void Dispose()
    {
        if (dataFolder == null)
            Directory.Delete(Folder, recursive: true);
    }

    object? Run(Delegate script, params object?[] arguments)
    {
        (var result, Now) = Isolation.Run(script.Method, arguments, (Folder, Now, Seed++, (int)Language));
        return result;
    }
}
