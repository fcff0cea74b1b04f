using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Vellmor.Online;

namespace Vellmor.Headless;

public sealed class PlayerException(string message) : Exception(message);

/// <summary>Plays the real game without a window. Any logged error that it was not told to expect stops it.</summary>
public sealed partial class Player : IDisposable
{
    readonly ConcurrentQueue<string> _errors = [];
    readonly ConcurrentQueue<string> _lines = [];
    readonly List<string> _awaitedErrors = [];
    readonly List<string> _allowedErrors = [];
    bool _ended;

    /// <summary>Takes over this copy of the program; <see cref="Machine"/> makes a copy for each player.</summary>
    public Player(string folder, DateTimeOffset now, int seed = 1, Language language = Language.English)
    {
        Device.Host = Host = new HeadlessHost(now, language);
        Rng.Seed(seed);
        Http.Transport = (address, cancel) =>
            address.IsLoopback ? Http.OverNetwork(address, cancel) : throw new HttpRequestException("No network.");
        OnlineHost.Lockstep = true;
        Preferences.Lockstep = true;
        Log.Written += Record;
        DataFolder.Open(folder);
        Settings.Load(folder);
        Preferences.Open(folder);
    }

    public HeadlessHost Host { get; }

    /// <summary>Makes steps of the online services fail, from now on or from the start.</summary>
    public Faults Faults => OnlineHost.Faults;
    public DateTimeOffset Now => Host.Clock;

    /// <summary>Longer frames make long waits cheaper.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public IEnumerable<string> LogLines => _lines;

    /// <summary>After each frame, for whoever watches the game as it plays.</summary>
    public event Action? Stepped;

    /// <summary>Starts the game as the window does.</summary>
    public void Launch()
    {
        // The game's clock then falls back on this machine's, without waiting for a request to fail.
        Settings.Set<string[]>("TimeSites", []);
        GameApp.Start();
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            StepOnce();
    }

    /// <summary>Steps as a minimised window does after a rest of as many of its steps, in a burst.</summary>
    public void CatchUp(int frames) =>
        Pace(new Pacer(outOfSight: true), Pacer.MinimisedStep * frames, outOfSight: true);

    /// <summary>Minimises the window for a while, stepped as the window's loop steps it, and brings it back into sight.</summary>
    public void Minimise(TimeSpan span)
    {
        var pacer = new Pacer();
        var rest = Pace(pacer, TimeSpan.FromSeconds(FrameSeconds), outOfSight: true);
        for (var left = span; left > TimeSpan.Zero; )
        {
            var passed = rest < left ? rest : left;
            left -= passed;
            rest = Pace(pacer, passed, outOfSight: left > TimeSpan.Zero);
        }
    }

    void StepOnce()
    {
        Host.Clock += TimeSpan.FromSeconds(FrameSeconds);
        Engine.Step(FrameSeconds);
        CheckLog();
        Stepped?.Invoke();
    }

    // The clock moves on by the whole rest, and then its steps come at once.
    TimeSpan Pace(Pacer pacer, TimeSpan elapsed, bool outOfSight)
    {
        Host.Clock += elapsed;
        var rest = pacer.Advance(elapsed, outOfSight);
        CheckLog();
        Stepped?.Invoke();
        return rest;
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var end = Frame.RealTime + seconds; !condition(); Step())
            if (Frame.RealTime > end)
                throw new PlayerException(
                    $"Still waiting after {seconds} s for {what}. On screen: {string.Join(" | ", Texts)}"
                );
    }

    /// <summary>Shuts the lid for a while, at the end of which <paramref name="meanwhile"/> happens elsewhere.</summary>
    public void Sleep(TimeSpan span, Action? meanwhile = null)
    {
        Engine.Pause();
        Preferences.EndFrame();
        Host.Clock += span;
        meanwhile?.Invoke();
        Engine.Resume();
        Step();
    }

    /// <summary>Errors that contain the text are let through, and at least one must come before the run ends.</summary>
    public void ExpectError(string text)
    {
        _allowedErrors.Add(text);
        _awaitedErrors.Add(text);
    }

    /// <summary>Closes the window. A script's end does this by itself.</summary>
    public void Quit()
    {
        if (!_ended)
            Engine.Quit();
        Dispose();
        CheckLog();
        if (_awaitedErrors is [var missing, ..])
            throw new PlayerException($"The expected error never came: {missing}");
    }

    /// <summary>Ends the run without the game's last word, as a crash would.</summary>
    public void Dispose()
    {
        if (_ended)
            return;
        _ended = true;
        _atlas?.Dispose();
        GameApp.Stop();
        Preferences.Close();
        DataFolder.Close();
    }

    void Record(LogLevel level, string line)
    {
        _lines.Enqueue(line);
        if (level == LogLevel.Error)
            _errors.Enqueue(line);
    }

    void CheckLog()
    {
        while (_errors.TryDequeue(out var error))
            Excuse(error);
    }

    void Excuse(string error)
    {
        // A damaged content file is not the game's error but the copy's, which a command names in a sentence.
        if (!_allowedErrors.Exists(error.Contains))
            throw Resources.Fault ?? (Exception)new PlayerException($"The game logged an error: {error}");
        _awaitedErrors.RemoveAll(error.Contains);
    }
}
