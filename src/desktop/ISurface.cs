using SkiaSharp;

namespace Vellmor.Desktop;

/// <summary>A way to get a drawing into the window.</summary>
interface ISurface : IDisposable
{
    /// <summary>Only a GPU gains by one.</summary>
    Atlas? Atlas => null;

    /// <summary>Runs the drawing on a canvas of the window's size in pixels.</summary>
    void Draw(Action<SKCanvas, Vector2> draw);

    /// <summary>Shows what has been drawn.</summary>
    void Present();
}
