using SkiaSharp;

namespace Stage;

/// <summary>
/// A software driver compiles its programs again for each new state it meets: the shape of a texture (each side a power
/// of two or not), one quad against several, one or two rounded clips around them, a see-through fill of one colour.
/// Met first in a screen's opening, each costs that frame tens of milliseconds. So, once asked, every way in which the
/// batch and the pictures drawn alone beside it are drawn is rehearsed, one a frame, after all else and where it shows
/// nothing: the textures are of no colour, and so is all that they draw. The see-through fill, as a camera's backdrop
/// lays it over the world, is rehearsed on one pixel just after the frame's first cover, which then covers it again.
/// </summary>
sealed class Rehearsal
{
    // Frames to let pass after the request, in which the screen that asked may draw what it has just put up.
    const int FramesFirst = 1;

    // Each side a power of two or not; one is a power of two.
    static readonly SKSizeI[] Shapes = [new(1, 1), new(3, 1), new(1, 3), new(3, 3)];

    // Skia leaves out a fill of no colour, and fills an opaque one without blending.
    static readonly SKColor SeeThrough = new(0x80FFFFFF);

    readonly Raster[] _pictures = [.. Shapes.Select(Picture)];
    readonly SKPaint _fill = new() { IsAntialias = false };
    readonly List<Way> _ways = [];
    int _next;
    int _wait;

    public Rehearsal()
    {
        // The sheet's texture in one quad and in several, then a picture of each shape alone; with no rounded clip,
        // within one, and within two.
        for (var clips = 0; clips <= 2; clips++)
        {
            _ways.Add(new(null, 1, clips));
            _ways.Add(new(null, 3, clips));
            foreach (var picture in _pictures)
                _ways.Add(new(picture, 1, clips));
        }
        _ways.Add(new(null, 0, 0));
        _next = _ways.Count;
    }

    /// <summary>Whether some ways are still to be rehearsed.</summary>
    public bool IsUnderway => _next < _ways.Count;

    /// <summary>Rehearses every way again, from a few frames on.</summary>
    public void Begin() => (_next, _wait) = (0, FramesFirst);

    bool IsCoverNext => IsUnderway && _ways[_next].Quads == 0;

    /// <summary>Rehearses the see-through fill when its turn has come, just after an opaque cover of the whole frame.</summary>
    public void AfterCover(SKCanvas canvas, SKColor cover)
    {
        if (!IsCoverNext || _wait > 0)
            return;
        _next++;
        var at = canvas.DeviceClipBounds.Location;
        var pixel = SKRect.Create(at.X, at.Y, 1, 1);
        canvas.Save();
        canvas.ResetMatrix();
        _fill.Color = SeeThrough;
        canvas.DrawRect(pixel, _fill);
        _fill.Color = cover;
        canvas.DrawRect(pixel, _fill);
        canvas.Restore();
    }

    /// <summary>Rehearses the next way once the frame is drawn; both batches must be empty.</summary>
    public void Next(SKCanvas canvas, Atlas atlas, QuadBatch batch, QuadBatch alone)
    {
        if (!IsUnderway || _wait-- > 0 || IsCoverNext)
            return;
        var way = _ways[_next];
        // A spot of the sheet where it is surely of no colour: a picture of its own, rehearsed once it has its room.
        var blank = _pictures[^1];
        var corner = atlas.Find(blank);
        if (way.Picture == null && corner == null)
            return;
        _next++;

        // Within what the frame may draw on, else Skia would leave the draw out.
        var at = canvas.DeviceClipBounds.Location;
        canvas.Save();
        canvas.ResetMatrix();
        // The quad crosses the clips' corners, else Skia would find it wholly inside them and leave them out.
        for (var i = 0; i < way.Clips; i++)
        {
            using var clip = new SKRoundRect(SKRect.Create(at.X + i, at.Y + i, 40, 40), 8);
            canvas.ClipRoundRect(clip, antialias: true);
        }
        var to = SKRect.Create(at.X, at.Y, 4, 4);
        if (way.Picture == null)
        {
            var from = SKRect.Create(corner!.Value.X + 1, corner.Value.Y + 1, 1, 1);
            for (var quad = 0; quad < way.Quads; quad++)
                batch.Add(from, to, Matrix3x2.Identity, SKColors.White);
            batch.Flush(canvas, atlas.Texture);
        }
        else
        {
            alone.Add(new(0, 0, 1, 1), to, Matrix3x2.Identity, SKColors.White);
            alone.Flush(canvas, way.Picture.Clamped.Handle);
        }
        canvas.Restore();
    }

    static Raster Picture(SKSizeI size)
    {
        using var pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height));
        pixels.Erase(SKColors.Transparent);
        return new(SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels(), pixels.RowBytes));
    }

    /// <summary>A picture drawn alone, or else so many quads of the sheet (none for the see-through fill), within so many clips.</summary>
    readonly record struct Way(Raster? Picture, int Quads, int Clips);
}
