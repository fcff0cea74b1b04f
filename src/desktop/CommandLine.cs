/*
 * Turns the program's arguments into one immutable record and holds the text for --help. Parsing
 * recurses over the span: each step matches what stands first, copies the record with one value
 * changed and passes on the rest, so options may come in any order and the last --data-dir wins.
 * Launcher.Run turns the StartupException for a bad argument into a message and exit code 1.
 */
namespace Vellmor.Desktop;

sealed record CommandLine(
    string DataFolder,
    bool Help = false,
    bool Version = false,
    bool AddToMenu = false,
    bool RemoveFromMenu = false
)
{
    /// <summary>What --help prints, naming the command as the player typed it: a start script says so in
    /// VELLMOR_COMMAND, and a copy started directly is named by its own file.</summary>
    public static string Usage =>
        $"Usage: {Environment.GetEnvironmentVariable("VELLMOR_COMMAND") ?? Path.GetFileName(Environment.ProcessPath)} "
        + UsageRest;

    const string UsageRest = """
        [--data-dir DIR]

          --data-dir DIR      keep the saved game, settings and log in DIR
          --add-to-menu       put this copy of the game in the desktop's menu (Linux)
          --remove-from-menu  take out what --add-to-menu put in
          --version           print the version
          --help              print this

        Click to tap and drag to scroll. The wheel zooms the gym and scrolls lists; Escape goes back.
        """;

    public static CommandLine Parse(ReadOnlySpan<string> arguments) =>
        Parse(arguments, new(Stage.DataFolder.DefaultPath("VellmorGym")));

    /// <summary>
    /// The folder must have at least one character and not start with a dash, so "--data-dir
    /// --help" throws instead of using a folder named --help. That throwing arm has to stand before
    /// the last one, which would call --data-dir itself unknown.
    /// </summary>
    static CommandLine Parse(ReadOnlySpan<string> arguments, CommandLine soFar) =>
        arguments switch
        {
            [] => soFar,
            ["--help" or "-h", .. var rest] => Parse(rest, soFar with { Help = true }),
            ["--version", .. var rest] => Parse(rest, soFar with { Version = true }),
            ["--add-to-menu", .. var rest] => Parse(rest, soFar with { AddToMenu = true }),
            ["--remove-from-menu", .. var rest] => Parse(rest, soFar with { RemoveFromMenu = true }),
            ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest, soFar with { DataFolder = folder }),
            ["--data-dir", ..] => throw new StartupException("--data-dir needs a folder after it."),
            [var other, ..] => throw new StartupException($"{other} is not an option; --help lists them."),
        };
}
