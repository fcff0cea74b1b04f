using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Stage;

/// <summary>
/// An SVG picture. One unit of its viewBox is one pixel of the game's screen. The root element may carry
/// data-pivot="x y" (fractions from the lower left; the centre by default) and data-border="left bottom right top"
/// (pixels that keep their size when the sprite is sliced or tiled). A colour written var(--name,#fallback) can be
/// replaced with <see cref="Recolored"/>.
/// </summary>
public sealed partial class Sprite
{
    public const float PixelsPerUnit = 100;

    const int LargestSide = 4096;
    const int StepsEachWay = 6;
    const int CoarsestStandIn = 3;
    const int LargeArea = 400 * 400;

    readonly string _svg;
    readonly Lazy<Raster>?[] _rasters = new Lazy<Raster>?[2 * StepsEachWay + 1];
    readonly Lazy<SKPicture> _drawing;
    Dictionary<string, Sprite>? _variants;

    public Sprite(string name, string svg)
    {
        Name = name;
        _svg = svg;
        _drawing = new(Parse);
        var root = RootElement().Match(svg).Value;
        PixelSize = Numbers(root, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw new FormatException($"The sprite '{name}' has no viewBox.");
        Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new(x, y) : new(0.5f);
        if (Numbers(root, "data-border") is [var left, var bottom, var right, var top])
            Border = new(left, bottom, right, top);
        SpriteWorkshop.Current?.ReadAhead(() => _ = _drawing.Value);
    }

    public string Name { get; }
    public Vector2 PixelSize { get; }
    public Vector2 Pivot { get; }

    /// <summary>In pixels.</summary>
    public Edges Border { get; }

    /// <summary>In world units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds => new(-Pivot * Size, Size);

    /// <summary>The sprite at content/art/<paramref name="path"/>.svg, which must exist.</summary>
    /// <exception cref="ContentException">The file is missing or does not read.</exception>
    public static Sprite Get(string path) =>
        Resources.Load<Sprite>(path) ?? throw new ContentException(FileOf(path), $"There is no sprite '{path}'.");

    /// <summary>A copy whose named colours are replaced.</summary>
    public Sprite Recolored(IReadOnlyDictionary<string, Color> colors) =>
        With(colors.ToDictionary(color => color.Key, color => color.Value.ToHex()));

    /// <summary>The sprite with these values for its variables. Equal results are one sprite, and so drawn once.</summary>
    public Sprite With(IReadOnlyDictionary<string, string> variables)
    {
        var svg = NamedColor().Replace(_svg, use => variables.GetValueOrDefault(use.Groups[1].Value, use.Value));
        if (svg == _svg)
            return this;
        _variants ??= [];
        if (!_variants.TryGetValue(svg, out var variant))
            _variants[svg] = variant = new(Name, svg);
        return variant;
    }

    /// <summary>The picture with at least about that many device pixels to each of its own, drawn when first asked for.</summary>
    public SKImage ImageAt(float scale) => RasterAt(scale).Lent;

    /// <summary>
    /// The picture drawn afresh to exactly that many pixels, such as an icon's, which must be the size it claims. Not kept.
    /// </summary>
    public SKImage DrawnAt(int width, int height) => Rendered(_drawing.Value, new(width, height));

    /// <summary>While the workshop is drawing the right size, a size that is ready stands in for it.</summary>
    internal Raster RasterAt(float scale)
    {
        var index = Math.Clamp(Raster.StepOf(scale), -StepsEachWay, StepsEachWay) + StepsEachWay;
        var raster = _rasters[index] is { IsValueCreated: true } ready ? ready.Value : Draw(index);
        if (raster is { LastDrawn: null, Area: > LargeArea } && SpriteWorkshop.Current?.TakeUploadTurn() == false)
            raster = StandInFor(index) ?? raster;
        raster.LastDrawn = Frame.RealTime;
        return raster;
    }

    /// <summary>
    /// Lets go of the large sizes not drawn since then, as long as another could stand in, and of the whole pictures
    /// that tiles were drawn again from.
    /// </summary>
    internal void Trim(double since)
    {
        for (var i = _rasters.Length - 1; i >= 0; i--)
            if (_rasters[i] is { IsValueCreated: true, Value: var raster } && raster.Area > LargeArea)
            {
                if ((raster.LastDrawn ?? raster.Made) >= since || StandInFor(i) == null)
                    raster.Trim();
                else
                {
                    raster.Dispose();
                    _rasters[i] = null;
                }
            }
    }

    Raster Draw(int index)
    {
        var isNew = _rasters[index] == null;
        var wanted = RasterOf(index);
        if (SpriteWorkshop.Current is not { } workshop || (StandInFor(index) ?? Sketch(index)) is not { } standIn)
            return wanted.Value;
        if (isNew)
            workshop.Redraw(this, () => _ = wanted.Value);
        return standIn;
    }

    // A large picture takes longer than a frame, so at first it is drawn with an eighth of the pixels.
    Raster? Sketch(int index)
    {
        var size = PixelSize * Raster.ScaleOf(index - StepsEachWay);
        var coarse = index - CoarsestStandIn;
        return size.X * size.Y > 2 * LargeArea && coarse >= 0 ? RasterOf(coarse).Value : null;
    }

    Lazy<Raster> RasterOf(int index) => _rasters[index] ??= new(() => Rasterise(Raster.ScaleOf(index - StepsEachWay)));

    // The nearest larger one, or else one of at least a third the size; less would be seen as a blur.
    Raster? StandInFor(int index)
    {
        for (var i = index + 1; i < _rasters.Length; i++)
            if (_rasters[i] is { IsValueCreated: true } larger)
                return larger.Value;
        for (var i = index - 1; i >= Math.Max(0, index - CoarsestStandIn); i--)
            if (_rasters[i] is { IsValueCreated: true } smaller)
                return smaller.Value;
        return null;
    }

    // Only the recorded strokes are kept: the document that they came from is many times their size.
    SKPicture Parse()
    {
        try
        {
            using var document = SKSvg.CreateFromSvg(NamedColor().Replace(_svg, "$2"));
            var picture = document.Picture ?? throw new FormatException($"The sprite '{Name}' cannot be drawn.");
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
        // The SVG reader throws what its XML reader throws, which is more than format errors; the log keeps the details.
        catch (Exception error)
        {
            var where = error is XmlException { LineNumber: > 0 } xml ? $", from line {xml.LineNumber} on" : "";
            throw new ContentException(FileOf(Name), $"The sprite '{Name}' cannot be drawn{where}.", error);
        }
    }

    static string FileOf(string path) => $"art/{path}.svg";

    Raster Rasterise(float scale)
    {
        var picture = _drawing.Value;
        var size = Vector2.Clamp(Vector2.Round(PixelSize * scale), Vector2.One, new(LargestSide));
        var image = Rendered(picture, size);
        return Atlas.Fits(image.Width, image.Height) ? new(image) : Raster.Cut(image, () => Rendered(picture, size));
    }

    static SKImage Rendered(SKPicture picture, Vector2 size)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    static float[] Numbers(string element, string attribute)
    {
        var start = element.IndexOf(attribute + "=\"", StringComparison.Ordinal);
        if (start < 0)
            return [];
        var value = element[(start + attribute.Length + 2)..].Split('"')[0];
        return Array.ConvertAll(value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), number =>
            float.Parse(number, CultureInfo.InvariantCulture)
        );
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex(@"var\(--([\w-]+),\s*([^)]+)\)")]
    private static partial Regex NamedColor();
}
