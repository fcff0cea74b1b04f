/*
 * Runs the game as a child process and learns of its progress by polling game.log in the data
 * folder, while its printed lines are kept only to explain a failure. Start launches the process
 * and begins reading its output; the caller then waits for log texts, sends clicks and keys, and
 * calls Close for an orderly exit. Dispose ends whatever still runs, so it also covers a caller
 * that gives up halfway. The display belongs to the caller and outlives the game, so that a second
 * start can use it.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vellmor.Dev;

/// <summary>One start of an unpacked copy in its own X display, seen through its log and driven with xdotool.</summary>
sealed class Game : IDisposable
{
    readonly Emulator _emulator;
    readonly Process _process;
    readonly string _log;
    readonly VirtualDisplay _display;
    /// <summary>
    /// Filled by the process's output events on other threads while Printed reads it, hence a
    /// concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<string> _printed = [];

    Game(Emulator emulator, Process process, string data, VirtualDisplay display)
    {
        (_emulator, _process, _log, _display) = (emulator, process, Path.Combine(data, "game.log"), display);
        // The handlers are attached before reading begins, so that no early line is missed.
        _process.OutputDataReceived += (_, line) => Keep(line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public TimeSpan Patience => _emulator.Patience;
    public TimeSpan Pace => _emulator.Pace;
    public bool HasExited => _process.HasExited;

    public static Game Start(Emulator emulator, string top, string data, string language, VirtualDisplay display)
    {
        var start = emulator.Command(top, data, language);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        display.Serve(start);
        return new(emulator, Process.Start(start)!, data, display);
    }

    /// <summary>
    /// Reads the whole log afresh on each call, and a log not yet created counts as not holding the
    /// text. The sharing flags admit the game, which may still have the file open for writing.
    /// </summary>
    public bool Logged(string text)
    {
        if (!File.Exists(_log))
            return false;
        using var reader = new StreamReader(
            new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return reader.ReadToEnd().Contains(text);
    }

    /// <summary>Null once the log holds the text, else why it never came.</summary>
    public string? WaitFor(string text)
    {
        // The log is looked at before the exit and the clock, so a text already there counts even
        // if the game has ended.
        for (var clock = Stopwatch.StartNew(); !Logged(text); Thread.Sleep(200))
            if (_process.HasExited)
                return $"it ended with code {_process.ExitCode} before logging \"{text}\"{Printed}";
            else if (clock.Elapsed > Patience)
                return $"it never logged \"{text}\" in {Patience.TotalSeconds:F0} s{Printed}";
        return null;
    }

    /// <summary>
    /// The point is relative to the game's window, which is looked up anew for each click.
    /// </summary>
    public void Click((int X, int Y) at) =>
        Xdotool(["mousemove", "--window", Window(), $"{at.X}", $"{at.Y}", "click", "1"]);

    public void Xdotool(string[] words)
    {
        var start = new ProcessStartInfo("xdotool", words)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = _display.Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    /// <summary>Asks the window to close, as a player would; null if the game then quit cleanly.</summary>
    public string? Close()
    {
        CloseRequest.Send(_display.Name, ulong.Parse(Window()));
        if (!_process.WaitForExit(Patience))
            return "it did not quit when its window was closed";
        // The wait with a time limit can return before the last output events have come; this one
        // waits for them too, so that Printed is complete.
        _process.WaitForExit();
        return _process.ExitCode == 0 ? null : $"it quit with code {_process.ExitCode}{Printed}";
    }

    public void Dispose()
    {
        // Ending comes first, as it still asks the process whether it has exited.
        _emulator.End(_process);
        _process.Dispose();
    }

    string Printed => _printed.IsEmpty ? "" : $", having printed:\n{string.Join('\n', _printed.TakeLast(20))}";

    string Window()
    {
        var start = new ProcessStartInfo("xdotool", ["search", "--name", GameApp.Title])
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = _display.Name;
        using var search = Process.Start(start)!;
        // Reads to the end before waiting, so that xdotool cannot block on a full pipe. It prints
        // one window number per line, and the first is taken.
        var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        search.WaitForExit();
        return found is [var window, ..]
            ? window
            : throw new InvalidOperationException("The game's window is not on the display.");
    }

    /// <summary>
    /// A null line marks the end of a stream.
    /// </summary>
    void Keep(string? line)
    {
        // Wine's sound library complains of the missing sound card on every start.
        if (line != null && !line.StartsWith("ALSA lib", StringComparison.Ordinal))
            _printed.Enqueue(line);
    }
}
