using SkiaSharp;

namespace Stage;

/// <summary>
/// One texture that small pictures are copied into after their first frame. The GPU then takes all neighbours in
/// the drawing order in a single call.
/// </summary>
public sealed class Atlas(SKSurface sheet) : IDisposable
{
    const int Side = 2048;
    const int Tallest = 384;
    const int Widest = 768;
    const int ShelfStep = 8;

    // Filtering reads a texel beyond a picture's edge, so the edge is repeated there.
    const int Gutter = 1;

    // A screen that needs more than a whole sheet must not have it refilled on every frame.
    const int FramesBetweenClearings = 300;

    // Each copy onto the sheet is a draw of the GPU's: a new screen's pictures are spread over a few frames.
    const int PacksEachFrame = 128;

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    readonly HashSet<Raster> _newcomers = [];
    readonly List<Raster> _packing = [];
    List<Shelf> _shelves = [];
    SKShader? _texture;
    int _framesInUse;
    bool _isFull;

    /// <summary>Good until the next frame.</summary>
    internal SKShader Texture
    {
        get
        {
            if (_texture != null)
                return _texture;
            using var snapshot = sheet.Snapshot();
            return _texture = snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Painter.Smooth);
        }
    }

    /// <summary>Null when the GPU has no room for it.</summary>
    public static Atlas? TryCreate(GRContext gpu) =>
        SKSurface.Create(gpu, budgeted: false, new(Side, Side, SKColorType.Rgba8888)) is { } sheet ? new(sheet) : null;

    /// <summary>Packs between frames, since each turn from the screen to the sheet and back stalls the GPU.</summary>
    internal void BeginFrame()
    {
        // Starting a full sheet afresh leaves out the pictures that are no longer drawn.
        if (++_framesInUse >= FramesBetweenClearings && _isFull)
            (_shelves, _framesInUse, _isFull) = ([], 0, false);
        foreach (var picture in _newcomers)
            if (_packing.Count < PacksEachFrame)
                _packing.Add(picture);
        foreach (var picture in _packing)
        {
            _newcomers.Remove(picture);
            Pack(picture);
        }
        _packing.Clear();
    }

    /// <summary>The picture's upper left corner in the texture; null when it is new, too large or finds no room.</summary>
    internal SKPointI? Find(Raster picture)
    {
        if (picture.Packed.Filling == _shelves)
            return picture.Packed.Corner;
        if (picture is { Width: <= Widest, Height: <= Tallest })
            _newcomers.Add(picture);
        return null;
    }

    public void Dispose()
    {
        _texture?.Dispose();
        _copy.Dispose();
        sheet.Dispose();
    }

    void Pack(Raster picture)
    {
        if (picture.IsDisposed || Reserve(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter) is not { } room)
            return;
        var corner = new SKPointI(room.Left + Gutter, room.Top + Gutter);
        picture.Packed = (_shelves, corner);

        // While a snapshot lives, drawing on the sheet would copy all of it.
        _texture?.Dispose();
        _texture = null;
        using var edged = picture.Image.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(corner.X, corner.Y)
        );
        _copy.Shader = edged;
        sheet.Canvas.DrawRect(room, _copy);
        _copy.Shader = null;
    }

    SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in _shelves)
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 5 / 4 && shelf.Used + width <= Side)
                return shelf.Take(width, height);
        var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + shelfHeight > Side)
        {
            _isFull = true;
            return null;
        }
        _shelves.Add(new(top, shelfHeight));
        return _shelves[^1].Take(width, height);
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; private set; }

        public SKRectI Take(int width, int height) => new(Used, Top, Used += width, Top + height);
    }
}
