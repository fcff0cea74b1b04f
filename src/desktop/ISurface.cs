using SkiaSharp;

namespace Vellmor.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>Runs the drawing on a canvas of the window's size in pixels, and shows the result.</summary>
    void Present(Action<SKCanvas, Vector2> draw);
}
