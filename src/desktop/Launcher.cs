using System.Runtime;
using System.Runtime.CompilerServices;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>One run of the program, from its arguments to its exit code.</summary>
public static class Launcher
{
    /// <summary>The file in the data folder that lists what the last start compiled.</summary>
    public const string JitProfile = "start.jitprofile";

    public static int Run(string[] arguments, Action start, Action stop)
    {
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.Help)
                Console.WriteLine(CommandLine.Usage);
            else if (options.Version)
                Console.WriteLine($"{GameApp.Title} {Device.AppVersion}");
            else if (options.AddToMenu || options.RemoveFromMenu)
                Console.WriteLine(options.AddToMenu ? MenuEntry.Add() : MenuEntry.Remove());
            else
                return Play(options.DataFolder, start, stop);
            return 0;
        }
        catch (StartupException error)
        {
            return Fail(error.Message);
        }
        catch (ContentException error)
        {
            Log.Exception(error);
            return Fail(error.Sentence);
        }
        catch (Exception error) when (DataFolder.IsOpen)
        {
            Log.Exception(error);
            return Fail(FaultSentence);
        }
        finally
        {
            DataFolder.Close();
        }
    }

    static int Play(string folder, Action start, Action stop)
    {
        using var heap = new NativeHeap();
        using var signals = new QuitSignals();
        DataFolder.Open(folder);
        // What the runtime compiled at the last start it compiles on another thread at this one, ahead of need.
        ProfileOptimization.SetProfileRoot(DataFolder.Path);
        ProfileOptimization.StartProfile(JitProfile);
        if (Resources.Missing is { } missing)
            throw new StartupException(missing);
        // The system's fonts are looked up, and the game reads what it can (the rig, the tables and then the saved game),
        // while the window opens.
        ThreadPool.QueueUserWorkItem(_ => LookUpFonts());
        GameApp.Prepare();
        // The first picture is by far the slowest to read, so the workshop does that while all else starts.
        Scene.Keep(new SpriteWorkshop());
        var icon = Sprite.Get("ui/appicon");
        var iconPicture = Task.Run(() => GameWindow.IconOf(icon));
        Settings.Load(folder);
        if (!Fonts.AnyInstalled)
            throw new StartupException(Fonts.NoneInstalled);

        using var window = new GameWindow();
        var host = new DesktopHost(window);
        Device.Host = host;
        Preferences.Open(folder);
        bool saved;
        try
        {
            using var speaker = Speaker.TryOpen();
            start();
            // The window takes its icon in the first frame after it is drawn, which waits for nothing.
            iconPicture.ContinueWith(
                drawn => Dispatcher.Post(() => window.SetIcon(drawn.GetAwaiter().GetResult())),
                TaskScheduler.Default
            );
            // The game logs a fault and plays on, but a file of its content that does not read stands for a broken
            // copy, which no amount of waiting mends, and a start that cannot go on would wait for ever.
            new GameLoop(window, host, speaker).Run(until: () =>
                signals.Received || Device.QuitRequested || Engine.IsFaulted
            );
            Engine.Quit();
        }
        finally
        {
            stop();
            saved = Preferences.Close();
        }
        if (Resources.Fault is { } fault)
            throw new StartupException(fault.Sentence, fault);
        if (Engine.Fault is { } gameFault)
            throw new StartupException(FaultSentence, gameFault);
        return saved ? 0 : Fail("The latest progress could not be saved; is the disk full or read-only?");
    }

    static string FaultSentence =>
        $"The game ran into a fault, which is described in {Path.Combine(DataFolder.Path, "game.log")}.";

    // A failure here is the main thread's to meet, when it first asks for a font.
    static void LookUpFonts()
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(typeof(Fonts).TypeHandle);
        }
        catch (TypeInitializationException) { }
    }

    static unsafe int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (DataFolder.IsOpen)
            Log.Error($"[Desktop] {sentence}");
        // Started from a menu, there is no terminal to read it in. Enter or Escape closes the box; where there is no
        // display for one, the call fails at once, and the line above stands alone.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Title, Wrapped(sentence), null);
        return 1;
    }

    // The window library's own box is as wide as its longest line, and a sentence that names a file could be wider than
    // the screen; the boxes of Windows and macOS wrap their text themselves.
    static string Wrapped(string sentence)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return sentence;
        const int Width = 80;
        var lines = new List<string> { "" };
        foreach (var word in sentence.Split(' '))
            if (lines[^1].Length == 0)
                lines[^1] = word;
            else if (lines[^1].Length + 1 + word.Length <= Width)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        return string.Join('\n', lines);
    }
}
