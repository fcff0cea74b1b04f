namespace Stage;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is the lower-left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>About what the game's pixels come to in a window of the usual half size.</summary>
    public const float Dpi = 192;

    public static Vector2 Size => new(Width, Height);
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>
    /// Off while the host's window is minimised or covered, when nothing is drawn: what only keeps the picture tidy may rest.
    /// </summary>
    public static bool IsSeen { get; set; } = true;
}
