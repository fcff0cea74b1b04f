/*
 * Draws each frame with Skia into an SDL surface in memory, then blits it to the window's own
 * surface, which Present shows. The Skia surface writes straight into the memory of _pixels, so
 * the two are made and replaced together, whenever the window's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>Skia in memory, copied to the window: slower, but it works without OpenGL.</summary>
sealed unsafe class CpuSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* _pixels;
    SKSurface? _surface;

    public void Draw(Action<SKCanvas, Vector2> draw)
    {
        var target = SDL_GetWindowSurface(window);
        if (target == null)
            return;
        if (_surface == null || _pixels->w != target->w || _pixels->h != target->h)
        {
            // Skia's surface goes before the memory it points into.
            Dispose();
            _pixels = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _surface = SKSurface.Create(
                new(target->w, target->h, SKColorType.Bgra8888),
                _pixels->pixels,
                _pixels->pitch
            );
        }
        draw(_surface.Canvas, new(target->w, target->h));
        SDL_BlitSurface(_pixels, null, target, null);
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose()
    {
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
