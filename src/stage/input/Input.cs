namespace Stage;

public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger or the held mouse button, in screen pixels.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>This frame's input. The host reports events as they come; they take effect at the next frame's start.</summary>
public static class Input
{
    static readonly Queue<Touch> ReportedTouches = [];
    static readonly List<Touch> Current = [];
    static Batch reported;
    static Batch frame;

    public static IReadOnlyList<Touch> Touches => Current;

    /// <summary>Where the mouse or the latest finger is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => frame.Wheel;

    /// <summary>What was typed this frame, with '\b' for each backspace.</summary>
    public static string Typed => frame.Typed ?? "";

    /// <summary>What the input method is still putting together.</summary>
    public static string Composition { get; private set; } = "";

    public static bool WasPressed(Key key) => (frame.Pressed & 1 << (int)key) != 0;

    public static bool WasReleased(Key key) => (frame.Released & 1 << (int)key) != 0;

    public static void ReportDown(long id, Vector2 position) => Report(id, position, TouchPhase.Began);

    /// <summary>Also for the mouse while no button is held.</summary>
    public static void ReportMove(long id, Vector2 position) => Report(id, position, TouchPhase.Moved);

    public static void ReportUp(long id, Vector2 position) => Report(id, position, TouchPhase.Ended);

    public static void ReportWheel(float notches) => reported.Wheel += notches;

    public static void ReportKey(Key key, bool down)
    {
        (down ? ref reported.Pressed : ref reported.Released) |= 1 << (int)key;
        if (down && key == Key.Backspace)
            reported.Typed += '\b';
    }

    public static void ReportText(string text)
    {
        reported.Typed += text;
        Composition = "";
    }

    public static void ReportComposition(string text) => Composition = text;

    internal static void BeginFrame()
    {
        (frame, reported) = (reported, default);
        Current.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Current.Count; i++)
            Current[i] = Current[i] with { Delta = default, Phase = TouchPhase.Stationary };
        while (ReportedTouches.TryPeek(out var next) && Apply(next))
            ReportedTouches.Dequeue();
    }

    static void Report(long id, Vector2 position, TouchPhase phase)
    {
        PointerPosition = position;
        ReportedTouches.Enqueue(new(id, position, default, phase));
    }

    // A touch's beginning and end each get a frame of their own, however quick the click.
    static bool Apply(Touch report)
    {
        for (var i = 0; i < Current.Count; i++)
        {
            var touch = Current[i];
            if (touch.Id != report.Id)
                continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            Current[i] = report with
            {
                Delta = touch.Delta + report.Position - touch.Position,
                Phase = report.Phase == TouchPhase.Ended ? TouchPhase.Ended : TouchPhase.Moved,
            };
            return true;
        }
        if (report.Phase == TouchPhase.Began)
            Current.Add(report);
        return true;
    }

    struct Batch
    {
        public int Pressed;
        public int Released;
        public float Wheel;
        public string? Typed;
    }
}
