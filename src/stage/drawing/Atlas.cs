using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>
/// One texture that small pictures are copied into the first time they are drawn. The GPU then takes all neighbours in
/// the drawing order in a single call. The tiles of large pictures, the scenery's, have a sheet of their own, which
/// comes first in the drawing order and so costs one break of the batch.
/// </summary>
public sealed class Atlas(SKSurface sheet) : IDisposable
{
    const int Side = 2048;
    const int Tallest = 384;
    const int Widest = 768;
    const int ShelfStep = 8;

    // Filtering reads a texel beyond a picture's edge, so the edge is repeated there.
    internal const int Gutter = 1;

    // Once the sheet is full, a picture that has not been drawn for this long gives up its room to a newcomer; a digit of a
    // timer may wait for seconds before it is shown again. Those still in use keep theirs, so a screen that needs more than
    // a whole sheet has only its surplus drawn outside the batch.
    const int FramesUnused = 300;

    // Looking for pictures to give up their room walks all of them.
    const int FramesBetweenSweeps = 30;

    // While a screen's worth of newcomers wait for room on a full sheet, as when screens follow each other quickly,
    // the pictures of those that have closed give theirs up sooner; one that is shown again is copied back when it is
    // next drawn. The odd newcomer of the gym in play waits for the usual sweep, drawn alone meanwhile.
    const int FramesUnusedWhileWaiting = 30;
    const int FramesBetweenWaitingSweeps = 4;
    const int NewcomersOfAScreen = 16;

    // A frame's newcomers go onto the sheet in one upload and one call, and each waiting for the next frame would be
    // drawn apart meanwhile: a new screen's pictures, or the gym's when it comes back into view, all pack in their first.
    internal const int PacksEachFrame = 1024;

    // The pictures copied onto the sheet together are laid out in rows this wide; the widest room fits.
    const int StagingWidth = 1024;

    // A picture lets go of its pixels once copied here only while less than this much of the sheet is taken.
    const long RoomToSpare = Side * Side * 3 / 4;

    readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    readonly HashSet<Raster> _newcomers = [];
    readonly List<Raster> _packing = [];
    readonly List<Shelf> _shelves = [];
    readonly List<Place> _places = [];
    readonly List<Staged> _staged = [];
    readonly List<SKPointI> _stagedAt = [];
    nint _texture;
    Atlas? _tileSheet;
    bool _madeTileSheet;
    int _frame;
    int _packsLeft = PacksEachFrame;
    int _nextSweep;
    int _lastSweep = -FramesBetweenWaitingSweeps;

    // The rooms, gutters and all, that found no place since a sweep last gave any back; a room no smaller either way
    // would find none either. While there is one, the sheet counts as full, and is swept for room.
    readonly List<(int Width, int Height)> _turnedAway = [];
    long _areaTaken;

    /// <summary>
    /// A shader of the sheet, good until the next frame. Skia's own wrappers of it and of its snapshot would be new
    /// objects after every frame that packs, so it is held by its handle.
    /// </summary>
    internal nint Texture
    {
        get
        {
            if (_texture != 0)
                return _texture;
            CopyStaged();
            var snapshot = sk_surface_new_image_snapshot(sheet.Handle);
            var (sampling, identity) = (Sampling.Linear, SKMatrix.Identity);
            _texture = sk_image_make_shader(
                snapshot,
                SKShaderTileMode.Clamp,
                SKShaderTileMode.Clamp,
                sampling,
                identity
            );
            sk_image_unref(snapshot);
            GC.KeepAlive(sheet);
            return _texture;
        }
    }

    /// <summary>Made when the first tile is drawn, on the same GPU; null when it has no room for it.</summary>
    internal Atlas? TileSheet
    {
        get
        {
            if (_tileSheet != null || _madeTileSheet)
                return _tileSheet;
            _madeTileSheet = true;
            var size = new SKImageInfo(Side, Side, SKColorType.Rgba8888);
            var tiles = sheet.Context is { } gpu
                ? SKSurface.Create(gpu, budgeted: false, size)
                : SKSurface.Create(size);
            return _tileSheet = tiles is null ? null : new(tiles);
        }
    }

    /// <summary>Pictures that have room on the sheet.</summary>
    internal int Count => _places.Count;

    /// <summary>Null when the GPU has no room for it.</summary>
    public static Atlas? TryCreate(GRContext gpu) =>
        SKSurface.Create(gpu, budgeted: false, new(Side, Side, SKColorType.Rgba8888)) is { } sheet ? new(sheet) : null;

    /// <summary>Packs the pictures that waited for room before anything of the frame is drawn.</summary>
    internal void BeginFrame()
    {
        _tileSheet?.BeginFrame();
        // No room waits for its pixels across a sweep.
        CopyStaged();
        _frame++;
        if (IsFull && _frame >= _nextSweep)
            Sweep(_newcomers.Count >= NewcomersOfAScreen ? FramesUnusedWhileWaiting : FramesUnused);
        foreach (var picture in _newcomers)
            if (_packing.Count < PacksEachFrame)
                _packing.Add(picture);
        foreach (var picture in _packing)
        {
            _newcomers.Remove(picture);
            if (picture.Packed.Filling != this)
                Pack(picture);
        }
        _packsLeft = PacksEachFrame - _packing.Count;
        _packing.Clear();
    }

    /// <summary>
    /// The picture's upper left corner in the texture; null when it is too large, finds no room or has to wait for the
    /// next frame. A newcomer is copied at once, so that it joins the batch in its very first frame: the turn from the
    /// screen to the sheet and back costs less than a picture drawn apart. The pictures of the batch being gathered keep
    /// their places, since a sweep leaves those drawn in this frame alone.
    /// </summary>
    internal SKPointI? Find(Raster picture)
    {
        if (picture.Packed.Filling != this && Fits(picture) && !picture.IsDisposed)
        {
            TryPack(picture);
            if (picture.Packed.Filling != this)
                _newcomers.Add(picture);
            if (
                picture.Packed.Filling != this
                && IsFull
                && _newcomers.Count >= NewcomersOfAScreen
                && _frame >= _lastSweep + FramesBetweenWaitingSweeps
            )
            {
                Sweep(FramesUnusedWhileWaiting);
                TryPack(picture);
            }
            if (picture.Packed.Filling == this)
                _newcomers.Remove(picture);
        }
        if (picture.Packed.Filling != this)
            return null;
        // Kept on the picture, which is at hand, rather than on its place on the sheet.
        picture.LastPacked = _frame;
        return picture.Packed.Corner;
    }

    bool IsFull => _turnedAway.Count > 0;

    // A picture too tall for every shelf with room leaves the rest of the sheet to the shorter ones.
    void TryPack(Raster picture)
    {
        if (_packsLeft <= 0 || !HasRoomFor(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter))
            return;
        _packsLeft--;
        Pack(picture);
    }

    bool HasRoomFor(int width, int height)
    {
        foreach (var (turnedWidth, turnedHeight) in _turnedAway)
            if (width >= turnedWidth && height >= turnedHeight)
                return false;
        return true;
    }

    /// <summary>Whether the picture can have a place of its own; a larger one can be drawn by its tiles.</summary>
    internal static bool Fits(Raster picture) => Fits(picture.Width, picture.Height);

    internal static bool Fits(int width, int height) => width <= Widest && height <= Tallest;

    public void Dispose()
    {
        DropTexture();
        _tileSheet?.Dispose();
        _copy.Dispose();
        sheet.Dispose();
    }

    void Pack(Raster picture)
    {
        if (
            picture.IsDisposed
            || Reserve(picture.Width + 2 * Gutter, picture.Height + 2 * Gutter) is not var (shelf, room)
        )
            return;
        picture.Packed = (this, new(room.Left + Gutter, room.Top + Gutter), _places.Count);
        _places.Add(new(picture, shelf, room));
        picture.LastPacked = _frame;
        _areaTaken += (long)room.Width * room.Height;

        // While a snapshot lives, drawing on the sheet would copy all of it.
        DropTexture();
        // The copy being drawn holds the pixels it needs, so the picture may let go of its own; but a nearly full sheet
        // soon sweeps pictures that come back, and a tile's pixels are costly to draw again.
        var letGo = _areaTaken < RoomToSpare;
        var image = picture.Image;
        if (CanStage(image))
        {
            _staged.Add(new(picture, image, room, letGo));
            return;
        }
        Copy(picture, image, room);
        if (letGo)
            picture.LetGo();
    }

    /// <summary>Draws the room of a picture whose pixels cannot be read cheaply, its gutter and all, from the picture.</summary>
    void Copy(Raster picture, SKImage image, SKRectI room)
    {
        // A tile's gutter holds its neighbours' pixels, so that filtering across a seam reads what the picture holds.
        var (sampling, placed) = (
            Sampling.Nearest,
            SKMatrix.CreateTranslation(room.Left + Gutter - picture.Part.Left, room.Top + Gutter - picture.Part.Top)
        );
        var edged = sk_image_make_shader(
            image.Handle,
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            sampling,
            placed
        );
        sk_paint_set_shader(_copy.Handle, edged);
        sheet.Canvas.DrawRect(room, _copy);
        sk_paint_set_shader(_copy.Handle, 0);
        sk_shader_unref(edged);
        GC.KeepAlive(image);
    }

    // Pixels in memory, of the sheet's own kind, are read as they are; the rest are drawn.
    static bool CanStage(SKImage image) =>
        !image.IsTextureBacked
        && image.ColorSpace == null
        && image.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque
        && image.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888;

    /// <summary>
    /// Copies the rooms of the pictures packed since the sheet was last read. Each picture drawn onto the sheet by itself
    /// would be a texture of its own, uploaded and drawn in a call of its own, hundreds of them for a new screen's glyphs;
    /// so their rooms, gutters and all, are laid side by side in one picture, which goes up once and is copied to every
    /// room in one call.
    /// </summary>
    void CopyStaged()
    {
        if (_staged.Count == 0)
            return;
        // One is drawn as it is, which makes no garbage; the odd newcomer of the gym in play comes alone.
        if (_staged is [var (picture, image, room, _)])
        {
            if (image.Handle != 0)
                Copy(picture, image, room);
        }
        else
            CopyTogether();
        foreach (var staged in _staged)
            if (staged.LetGo)
                staged.Picture.LetGo();
        _staged.Clear();
    }

    void CopyTogether()
    {
        var (first, width, height, x, rowHeight) = (0, 0, 0, 0, 0);
        _stagedAt.Clear();
        for (var i = 0; i < _staged.Count; i++)
        {
            var room = _staged[i].Room;
            if (x + room.Width > StagingWidth)
                (x, height, rowHeight) = (0, height + rowHeight, 0);
            // No taller than the sheet, each picture goes up wherever the sheet itself could.
            if (height + room.Height > Side)
            {
                CopyTogether(first, i, new(width, height + rowHeight));
                (first, width, height, x, rowHeight) = (i, 0, 0, 0, 0);
            }
            _stagedAt.Add(new(x, height));
            (x, rowHeight) = (x + room.Width, Math.Max(rowHeight, room.Height));
            width = Math.Max(width, x);
        }
        CopyTogether(first, _staged.Count, new(width, height + rowHeight));
    }

    /// <summary>Copies the staged rooms from <paramref name="first"/> up to <paramref name="end"/>, laid out in a picture of that size.</summary>
    void CopyTogether(int first, int end, SKSizeI size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var i = first; i < end; i++)
            if (_staged[i].Image.Handle != 0)
                ReadRoom(_staged[i].Picture, _staged[i].Image, bitmap, _stagedAt[i]);
        // The upload may wait until the sheet is next drawn on, so the pixels go with the picture.
        bitmap.SetImmutable();
        using (var image = SKImage.FromBitmap(bitmap))
            for (var i = first; i < end; i++)
            {
                var (room, at) = (_staged[i].Room, _stagedAt[i]);
                var from = SKRect.Create(at.X, at.Y, room.Width, room.Height);
                sheet.Canvas.DrawImage(image, from, room, SKSamplingOptions.Default, _copy);
            }
        bitmap.Dispose();
    }

    /// <summary>
    /// Reads the picture's part and what lies around it into a room's worth of <paramref name="into"/> at
    /// <paramref name="at"/>; where the image ends, its edge is repeated, as a clamped shader would.
    /// </summary>
    static void ReadRoom(Raster picture, SKImage image, SKBitmap into, SKPointI at)
    {
        var (pixels, rowBytes, x, y) = (into.GetPixels(), into.RowBytes, at.X, at.Y);
        var part = picture.Part;
        var wanted = SKRectI.Inflate(part, Gutter, Gutter);
        var held = SKRectI.Intersect(wanted, new(0, 0, image.Width, image.Height));
        var (left, top) = (x + held.Left - wanted.Left, y + held.Top - wanted.Top);
        image.ReadPixels(
            into.Info.WithSize(held.Width, held.Height),
            pixels + top * rowBytes + left * 4,
            rowBytes,
            held.Left,
            held.Top
        );
        unsafe
        {
            var rows = (byte*)pixels;
            var (right, bottom) = (left + held.Width - 1, top + held.Height - 1);
            for (var row = top; row <= bottom; row++)
            {
                var line = (uint*)(rows + row * rowBytes);
                for (var column = x; column < left; column++)
                    line[column] = line[left];
                for (var column = right + 1; column < x + wanted.Width; column++)
                    line[column] = line[right];
            }
            var width = wanted.Width * 4;
            for (var row = y; row < top; row++)
                new Span<byte>(rows + top * rowBytes + x * 4, width).CopyTo(new(rows + row * rowBytes + x * 4, width));
            for (var row = bottom + 1; row < y + wanted.Height; row++)
                new Span<byte>(rows + bottom * rowBytes + x * 4, width).CopyTo(
                    new(rows + row * rowBytes + x * 4, width)
                );
        }
    }

    (Shelf, SKRectI)? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in _shelves)
            if (shelf.Height >= height && shelf.Height <= shelfHeight * 5 / 4 && shelf.Take(width, height) is { } taken)
                return (shelf, taken);
        var top = _shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + shelfHeight <= Side)
        {
            _shelves.Add(new(top, shelfHeight));
            return (_shelves[^1], _shelves[^1].Take(width, height)!.Value);
        }
        // Once every row of the sheet is a shelf, a picture takes the lowest taller shelf that has room.
        Shelf? lowest = null;
        foreach (var shelf in _shelves)
            if (shelf.Height > height && shelf.Height < (lowest?.Height ?? int.MaxValue) && shelf.HasRoom(width))
                lowest = shelf;
        if (lowest?.Take(width, height) is { } room)
            return (lowest, room);
        if (HasRoomFor(width, height))
        {
            for (var i = _turnedAway.Count - 1; i >= 0; i--)
                if (_turnedAway[i].Width >= width && _turnedAway[i].Height >= height)
                    _turnedAway.RemoveAt(i);
            _turnedAway.Add((width, height));
        }
        return null;
    }

    /// <summary>
    /// Gives the room of the pictures not drawn for more than the given frames back to their shelves; the sheet is no
    /// longer full if any was given. Those drawn in this frame keep theirs, so a batch being gathered stays whole.
    /// </summary>
    void Sweep(int unused)
    {
        var kept = 0;
        for (var i = 0; i < _places.Count; i++)
        {
            var place = _places[i];
            // A picture may have moved on to another atlas, or come back to a new place on this one.
            var mine = place.Picture.Packed is var (atlas, _, index) && atlas == this && index == i;
            if (!mine || place.Picture.IsDisposed || _frame - place.Picture.LastPacked > unused)
            {
                place.Shelf.Free(place.Room.Left, place.Room.Width);
                _areaTaken -= (long)place.Room.Width * place.Room.Height;
                if (mine)
                    place.Picture.Packed = default;
            }
            else
            {
                place.Picture.Packed = place.Picture.Packed with { Index = kept };
                _places[kept++] = place;
            }
        }
        var freed = _places.Count - kept;
        _places.RemoveRange(kept, freed);
        if (freed > 0)
            _turnedAway.Clear();
        (_nextSweep, _lastSweep) = (_frame + FramesBetweenSweeps, _frame);
    }

    void DropTexture()
    {
        if (_texture != 0)
            sk_shader_unref(_texture);
        _texture = 0;
    }

    [DllImport(QuadBatch.Skia)]
    static extern nint sk_surface_new_image_snapshot(nint surface);

    [DllImport(QuadBatch.Skia)]
    static extern nint sk_image_make_shader(
        nint image,
        SKShaderTileMode x,
        SKShaderTileMode y,
        in Sampling sampling,
        in SKMatrix matrix
    );

    [DllImport(QuadBatch.Skia)]
    static extern void sk_image_unref(nint image);

    [DllImport(QuadBatch.Skia)]
    static extern void sk_shader_unref(nint shader);

    [DllImport(QuadBatch.Skia)]
    internal static extern void sk_paint_set_shader(nint paint, nint shader);

    /// <summary>Skia's sampling options, as its C interface lays them out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Sampling(SKFilterMode filter)
    {
        public static readonly Sampling Nearest = new(SKFilterMode.Nearest);
        public static readonly Sampling Linear = new(SKFilterMode.Linear);

        readonly int _maxAnisotropy;
        readonly byte _useCubic;
        readonly float _cubicB;
        readonly float _cubicC;
        readonly SKFilterMode _filter = filter;
        readonly SKMipmapMode _mipmap;
    }

    sealed record Place(Raster Picture, Shelf Shelf, SKRectI Room);

    readonly record struct Staged(Raster Picture, SKImage Image, SKRectI Room, bool LetGo);

    /// <summary>A row of pictures of about one height, filled from the left, with the gaps that pictures gave back.</summary>
    sealed class Shelf(int top, int height)
    {
        readonly List<(int Left, int Width)> _gaps = [];
        int _used;

        public int Top => top;
        public int Height => height;

        public bool HasRoom(int width)
        {
            foreach (var (_, room) in _gaps)
                if (room >= width)
                    return true;
            return _used + width <= Side;
        }

        public SKRectI? Take(int width, int tall)
        {
            for (var i = 0; i < _gaps.Count; i++)
                if (_gaps[i] is var (left, room) && room >= width)
                {
                    if (room == width)
                        _gaps.RemoveAt(i);
                    else
                        _gaps[i] = (left + width, room - width);
                    return new(left, top, left + width, top + tall);
                }
            if (_used + width > Side)
                return null;
            _used += width;
            return new(_used - width, top, _used, top + tall);
        }

        /// <summary>Joins the room to the gaps beside it, or to the free end of the shelf.</summary>
        public void Free(int left, int width)
        {
            var i = 0;
            while (i < _gaps.Count && _gaps[i].Left < left)
                i++;
            if (i > 0 && _gaps[i - 1].Left + _gaps[i - 1].Width == left)
            {
                i--;
                (left, width) = (_gaps[i].Left, _gaps[i].Width + width);
                _gaps.RemoveAt(i);
            }
            if (i < _gaps.Count && left + width == _gaps[i].Left)
            {
                width += _gaps[i].Width;
                _gaps.RemoveAt(i);
            }
            if (left + width == _used)
                _used = left;
            else
                _gaps.Insert(i, (left, width));
        }
    }
}
