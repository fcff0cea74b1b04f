using SkiaSharp;

namespace Stage;

/// <summary>What a host calls: one step and one drawing for each frame.</summary>
public static class Engine
{
    /// <summary>The first fault that the game could not go on from, once one has been met: the host then ends the run.</summary>
    public static Exception? Fault { get; private set; }

    /// <summary>Whether the run is ending over a fault, of the game or of its content, so that nothing more of it runs.</summary>
    public static bool IsFaulted => Fault != null || Resources.Fault != null;

    /// <summary>Logs a fault that leaves the game unable to go on, for the host to end the run over.</summary>
    public static void Fail(Exception exception)
    {
        Log.Exception(exception);
        Fault ??= exception;
    }

    /// <summary>One frame; <paramref name="catchingUp"/> when another follows at once (see <see cref="Frame.IsCatchingUp"/>).</summary>
    public static void Step(float seconds, bool catchingUp = false)
    {
        Frame.Advance(seconds, catchingUp);
        Dispatcher.RunPosted();
        Scheduler.RunStarts();
        Physics.Step(Frame.DeltaTime);
        Input.BeginFrame();
        UiEvents.Process();
        Scheduler.Updates.Run();
        Routine.StepAll();
        Tween.StepAll(Frame.DeltaTime, Frame.RealDeltaTime);
        Settle();
        Scheduler.LateUpdates.Run();
        Scene.EndFrame();
        Settle();
        Preferences.EndFrame();
    }

    /// <summary>Draws the game's screen into the rectangle (0, 0, width, height) of the canvas's current space.</summary>
    public static void Draw(SKCanvas canvas, float width, float height, Atlas? atlas = null) =>
        SceneDrawer.Draw(canvas, width, height, atlas);

    /// <summary>
    /// Has the coming frames draw, where nothing shows, each way of drawing that a driver may compile only when it first
    /// meets it; best asked for while the player looks at a screen that hardly moves.
    /// </summary>
    public static void RehearseDrawing() => SceneDrawer.RehearseDrawing();

    /// <summary>Until the rehearsal that <see cref="RehearseDrawing"/> asked for is over, in frames that are drawn.</summary>
    public static bool IsRehearsingDrawing => SceneDrawer.IsRehearsingDrawing;

    public static void Pause() => Broadcast(Steps.Pause);

    public static void Resume() => Broadcast(Steps.Resume);

    public static void ReportFocus(bool focused) => Broadcast(focused ? Steps.Focus : Steps.Blur);

    /// <summary>Gives every component its last word. The host then closes the stores.</summary>
    public static void Quit() => Broadcast(Steps.Quit);

    /// <summary>Runs a callback of the game; a failure is logged and the frame goes on.</summary>
    internal static void Guard(Action callback)
    {
        if (IsFaulted)
            return;
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // What was created this frame is started and laid out before anything looks at it.
    static void Settle()
    {
        Scheduler.RunStarts();
        Layout.Flush();
    }

    static void Broadcast(Steps step)
    {
        foreach (var component in Scene.FindAll<Component>())
            component.Notify(step);
    }
}
