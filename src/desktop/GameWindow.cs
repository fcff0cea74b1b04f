/*
 * Opens the SDL window and chooses how to draw in it: through OpenGL where Skia can use it,
 * otherwise through memory. For each frame in sight GameLoop calls ShowHand, Draw and Present in
 * that order. Draw hands Paint to the chosen surface, which supplies the canvas, and Paint places
 * the game's picture on it, centred between bars. Dispose ends SDL as a whole, not just the
 * window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>The one window, which shows the game's screen as large as it fits.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int TitleBarAllowance = 60;

    static readonly SKColor Bars = new(0xFF2E2247);

    readonly ISurface _surface;
    readonly SDL_Cursor* _hand;
    /// <summary>
    /// Kept after the first Draw, so that later frames allocate no new delegate.
    /// </summary>
    Action<SKCanvas, Vector2>? _paint;
    bool _showsHand;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow()
    {
        SDL_SetAppMetadata(GameApp.Title, Device.AppVersion, "vellmor-gym");
        // SDL would otherwise take SIGINT and SIGTERM for itself, which QuitSignals handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Without this SDL also sends a mouse event for each touch, and one tap could count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open the game's window on.");

        GpuSurface.ChooseFormat();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle != null && GpuSurface.TryCreate(Handle) is { } gpu)
            _surface = gpu;
        else
        {
            // The error is read before the calls below, which may replace it.
            Log.Warning($"[Desktop] Drawing without OpenGL: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            // The first window was made for OpenGL, so the memory surface gets a new one without
            // that flag.
            Handle = Create(default);
            if (Handle == null)
                throw new StartupException($"The game's window could not be opened ({SDL_GetError()}).");
            _surface = new CpuSurface(Handle);
        }

        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 5, Screen.Height / 5);
        // Both attempts are created hidden, so a window that is thrown away never flashes up.
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    /// <summary>In the points that input comes in, which on a high-DPI screen are larger than pixels.</summary>
    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(new(width, height));
        }
    }

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED))
        != 0;

    public void Draw() => _surface.Draw(_paint ??= Paint);

    /// <summary>Draws something else than the game through the same surface, such as a benchmark's yardstick.</summary>
    internal void Draw(Action<SKCanvas, Vector2, Atlas?> paint) =>
        _surface.Draw((canvas, pixels) => paint(canvas, pixels, _surface.Atlas));

    public void Present() => _surface.Present();

    public void ShowHand(bool show)
    {
        // GameLoop asks on each visible frame, but the cursor is set only when the answer changes.
        if (show != _showsHand)
            SDL_SetCursor(show ? _hand : SDL_GetDefaultCursor());
        _showsHand = show;
    }

    const int IconSide = 128;

    /// <summary>The picture for <see cref="SetIcon"/>, which any thread may draw.</summary>
    public static SKImage IconOf(Sprite sprite) => sprite.ImageAt(IconSide / sprite.PixelSize.X);

    public void SetIcon(SKImage picture)
    {
        // ARGB8888 names a 32-bit value, whose bytes lie in memory as B, G, R, A on a
        // little-endian machine, which is Skia's Bgra8888. The pixmap below wraps this memory, so
        // scaling the picture writes directly into the icon.
        var icon = SDL_CreateSurface(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pixels = new SKPixmap(format, icon->pixels, icon->pitch);
        picture.ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The surface goes first, because its OpenGL context belongs to the window.
        _surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect room;
        // The usable area leaves out taskbars but not this window's own title bar, so 1040 points
        // of height leave 980 for the game. If SDL cannot tell the area, the window opens at half
        // the game's size.
        var size = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? new Letterbox(new(room.w, room.h - TitleBarAllowance)).Size
            : Screen.Size / 2;
        return SDL_CreateWindow(
            GameApp.Title,
            (int)MathF.Round(size.X),
            (int)MathF.Round(size.Y),
            flags
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
    }

    void Paint(SKCanvas canvas, Vector2 pixels)
    {
        // Measured in pixels, unlike the Letterbox property: at a density of 2, a window 500
        // points wide is 1000 here.
        var box = new Letterbox(pixels);
        canvas.Clear(Bars);
        // The canvas can outlive a frame, and without a reset each frame's translation would add
        // to the last.
        canvas.ResetMatrix();
        canvas.Translate(box.TopLeft.X, box.TopLeft.Y);
        Engine.Draw(canvas, box.Size.X, box.Size.Y, _surface.Atlas);
    }
}
