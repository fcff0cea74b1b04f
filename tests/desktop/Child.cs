/*
 * Runs a program for a test and gathers its output while the test goes on. Both streams are read
 * in the background into queues that the waiting methods poll, so a test can react to a line while
 * the process still runs. Every failed wait prints what was gathered. Signals are sent by a
 * second, short-lived Child running a shell.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vellmor.Desktop.Tests;

/// <summary>A process that a test started, with what it has printed so far.</summary>
public sealed class Child : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process _process;
    readonly Stopwatch _clock = Stopwatch.StartNew();

    public Child(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // A later pair of the same name replaces an earlier one, which is how DesktopTest's
        // callers override its defaults.
        foreach (var (name, value) in environment)
            info.Environment[name] = value;
        _process = Process.Start(info)!;
        // The handlers run on other threads, hence the concurrent queues, and are attached before
        // reading begins so that no line is missed.
        _process.OutputDataReceived += (_, line) => Keep(Output, line.Data);
        _process.ErrorDataReceived += (_, line) => Keep(Errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>How long ago it was started.</summary>
    public TimeSpan Age => _clock.Elapsed;

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tried before the exit check, so one that already holds passes even
        // after the process has ended.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            if (_process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"Never saw {what}. It printed:\n{string.Join('\n', Output.Concat(Errors))}");
    }

    /// <summary>
    /// Matches a whole line, including one printed before the call.
    /// </summary>
    public void WaitFor(string line) => WaitUntil(() => Output.Contains(line), line);

    public void Signal(string name)
    {
        // Exit code 0 says that the signal was sent, not that the process has acted on it.
        using var kill = new Child("sh", ["-c", $"kill -{name} {_process.Id}"]);
        Assert.Equal(0, kill.WaitForExit());
    }

    public int WaitForExit()
    {
        Assert.True(
            _process.WaitForExit(Patience),
            $"The process did not end. It printed:\n{string.Join('\n', Output.Concat(Errors))}"
        );
        // Only the wait without a limit also waits for the last lines.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public int Terminate()
    {
        Signal("TERM");
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        // A null marks the end of the stream.
        if (line != null)
            lines.Enqueue(line);
    }
}
