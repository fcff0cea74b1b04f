using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>Skia on the window's OpenGL context.</summary>
sealed unsafe class GpuSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : ISurface
{
    const int StencilBits = 8;

    // How long a texture that is no longer drawn stays on the GPU.
    const int KeepMilliseconds = 1000;

    SKSurface? _surface;
    SKSizeI _size;

    public Atlas? Atlas { get; } = Atlas.TryCreate(context);

    /// <summary>Call before the window is created.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Null when the driver has no OpenGL that Skia can use.</summary>
    public static GpuSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;
        // GLX hands out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions == null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, context);
    }

    public void Draw(Action<SKCanvas, Vector2> draw)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (_size != new SKSizeI(width, height))
            Resize(new(width, height));
        if (_surface == null)
            return;
        draw(_surface.Canvas, new(width, height));
        context.Flush();
        context.PurgeUnusedResources(KeepMilliseconds);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        _surface?.Dispose();
        Atlas?.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    void Resize(SKSizeI size)
    {
        _size = size;
        _surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
        _surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
