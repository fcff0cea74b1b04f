/*
 * Runs one developer command: the first word picks it from the table, the other words go to it as
 * Arguments, and the number it returns becomes the exit code. Without a known command it prints
 * the table as help. Wrong usage ends in 2 and faults in content or startup in 1, with the message
 * on the error stream.
 */
using Vellmor.Dev;

// The help prints these in this order, and a name must match exactly, case included.
Command[] commands =
[
    new(
        "bench",
        "[--only stage|update|window|launch]",
        "measures frames, start and memory on the full save",
        Bench.Run
    ),
    new(
        "gallery",
        "DIR [--only TEXT] [--lang en|ko|ja] [--full] [--unbatched] [--against BEFORE]",
        "draws every sample and screen as PNG, and compares them with those in BEFORE; --only draws the samples whose "
            + "Class.Method name holds TEXT, in any case",
        Gallery.Run
    ),
    new("kills", "[--times N] [--seed N]", "kills the real program in mid-play and checks what it saved", Kills.Run),
    new("save", "new|early|lessons|mid|full DIR", "writes a data folder with a saved game in that state", Saves.Run),
    new("soak", "[--seed N] [--minutes M] [--trace]", "lets a monkey try to break the game", SoakCommand.Run),
    new("publish", "[RID...]", "packs a self-contained copy for each system into artifacts/publish", Publish.Run),
    new(
        "try",
        "linux|windows|arm64 [--lang en|ko|ja] [--times N] [--title]",
        "unpacks a published copy far away and plays it, under Wine or qemu where it must",
        Try.Run
    ),
    new("pacing", "[--seed N] [--purchases]", "plays 30 days, and fails if the pace is off", Pacing.Run),
    new(
        "compare",
        "DIR BEFORE",
        "compares the pictures in DIR with those in BEFORE as the gallery does, without drawing them again",
        Comparison.Run
    ),
    new("sounds", "DIR", "writes the music and every sound effect as WAV", Sounds.Run),
];

try
{
    // With no words the pattern fails, and --help is no command's name, so both fall through to
    // the help.
    if (args is [var name, .. var rest] && Array.Find(commands, known => known.Name == name) is { } command)
        return command.Run(new Arguments(rest));
    Console.WriteLine("Usage: ./dev COMMAND");
    foreach (var known in commands)
        Console.WriteLine($"  {known.Name} {known.Usage}\n      {known.Purpose}");
    // Help that was asked for is a success; an unknown command prints the same text but returns 2.
    return args is [] or ["--help"] ? 0 : 2;
}
catch (UsageException exception)
{
    // Arguments throws this for missing, stray or malformed words, from inside the command's Run.
    Console.Error.WriteLine(exception.Message);
    return 2;
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Sentence);
    return 1;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

sealed record Command(string Name, string Usage, string Purpose, Func<Arguments, int> Run);
