namespace Vellmor.Desktop;

/// <summary>Where the game's screen lies in a window of that size: as large as fits, and centred.</summary>
readonly record struct Letterbox(Vector2 Window)
{
    public float Scale => Math.Min(Window.X / Screen.Size.X, Window.Y / Screen.Size.Y);
    public Vector2 Size => Screen.Size * Scale;
    public Vector2 TopLeft => Vector2.Round((Window - Size) / 2);

    /// <summary>From the window's points, where y runs down, to the game's pixels, where it runs up.</summary>
    public Vector2 ToGame(Vector2 point)
    {
        var inGame = (point - TopLeft) / Scale;
        return inGame with { Y = Screen.Size.Y - inGame.Y };
    }

    public Vector2 ToWindow(Vector2 point) => TopLeft + point with { Y = Screen.Size.Y - point.Y } * Scale;
}
