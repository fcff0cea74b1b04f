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
        catch (Exception error) when (DataFolder.IsOpen)
        {
            Log.Exception(error);
            return Fail(
                $"The game ran into a fault, which is described in {Path.Combine(DataFolder.Path, "game.log")}."
            );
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
            new GameLoop(window, host, speaker).Run(until: () => signals.Received || Device.QuitRequested);
            Engine.Quit();
        }
        finally
        {
            stop();
            saved = Preferences.Close();
        }
        return saved ? 0 : Fail("The latest progress could not be saved; is the disk full or read-only?");
    }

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
        // A windowed program on Windows has no console to print to.
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Title, sentence, null);
        return 1;
    }
}
