using SkiaSharp;

namespace Vellmor.Headless;

/// <summary>
/// Where two pictures of one size differ more than a sliver along edges. A pixel differs only where neither picture
/// could come from the other by moving an edge a pixel or blending it another way: each must lie within the colours
/// around the same pixel of the other, give or take a little. It is a sliver where it still lies within the colours
/// two pixels around, so that an edge moved by two pixels at most explains it, and where it is not the middle of a
/// patch of such pixels. Everything else, such as an element moved or missing, or a colour changed, makes a patch, and
/// more than a few pixels of patches make the pictures differ.
/// </summary>
public sealed class PictureDifference
{
    public const byte Same = 0;
    public const byte Sliver = 1;
    public const byte Patch = 2;

    const int Tolerance = 24;

    // A hole that a letter lost, or a few pixels along a stamp drawn turned, make no difference; a missing letter does.
    // A picture larger than the usual window's may have as many more as it has pixels.
    const int MostPatches = 16;
    const int UsualPixels = 540 * 960;

    PictureDifference(byte[] kinds, int slivers, int patches, bool differs) =>
        (Kinds, Slivers, Patches, Differs) = (kinds, slivers, patches, differs);

    /// <summary>For each pixel, row by row: <see cref="Same"/>, <see cref="Sliver"/> or <see cref="Patch"/>.</summary>
    public byte[] Kinds { get; }

    public int Slivers { get; }

    public int Patches { get; }

    /// <summary>Whether the pixels in patches are more than a few.</summary>
    public bool Differs { get; }

    public static PictureDifference Of(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            throw new ArgumentException($"A {a.Width}×{a.Height} picture is compared with a {b.Width}×{b.Height} one.");
        return Of(Pixels(a), Pixels(b), a.Width, a.Height);
    }

    /// <summary>Compares two pictures given as red, green, blue and alpha bytes, row by row.</summary>
    public static PictureDifference Of(byte[] a, byte[] b, int width, int height)
    {
        var (lowA, highA) = Around(a, width, height);
        var (lowB, highB) = Around(b, width, height);
        var differs = new bool[width * height];
        for (var i = 0; i < a.Length; i++)
            if (!Within(a[i], lowB[i], highB[i]) || !Within(b[i], lowA[i], highA[i]))
                differs[i / 4] = true;

        var kinds = new byte[width * height];
        var (slivers, patches) = (0, 0);
        for (var p = 0; p < differs.Length; p++)
        {
            if (!differs[p])
                continue;
            var (x, y) = (p % width, p / width);
            var sliver = !IsInside(differs, x, y, width, height) && Blends(a, b, x, y, width, height);
            kinds[p] = sliver ? Sliver : Patch;
            (slivers, patches) = sliver ? (slivers + 1, patches) : (slivers, patches + 1);
        }
        return new(kinds, slivers, patches, patches > MostPatches * Math.Max(1, width * height / UsualPixels));
    }

    static byte[] Pixels(SKBitmap bitmap)
    {
        using var copy = bitmap.Copy(SKColorType.Rgba8888);
        return copy.GetPixelSpan().ToArray();
    }

    /// <summary>The least and the greatest of each channel around each pixel, itself included.</summary>
    static (byte[] Low, byte[] High) Around(byte[] pixels, int width, int height)
    {
        var (rowLow, rowHigh) = (new byte[pixels.Length], new byte[pixels.Length]);
        for (var i = 0; i < pixels.Length; i++)
        {
            var column = i / 4 % width;
            var (left, right) = (column > 0 ? i - 4 : i, column < width - 1 ? i + 4 : i);
            rowLow[i] = Math.Min(pixels[i], Math.Min(pixels[left], pixels[right]));
            rowHigh[i] = Math.Max(pixels[i], Math.Max(pixels[left], pixels[right]));
        }
        var (low, high) = (new byte[pixels.Length], new byte[pixels.Length]);
        var stride = 4 * width;
        for (var i = 0; i < pixels.Length; i++)
        {
            var (above, below) = (i >= stride ? i - stride : i, i + stride < pixels.Length ? i + stride : i);
            low[i] = Math.Min(rowLow[i], Math.Min(rowLow[above], rowLow[below]));
            high[i] = Math.Max(rowHigh[i], Math.Max(rowHigh[above], rowHigh[below]));
        }
        return (low, high);
    }

    /// <summary>Whether all the pixels around this one differ too.</summary>
    static bool IsInside(bool[] differs, int x, int y, int width, int height)
    {
        for (var row = Math.Max(0, y - 1); row <= Math.Min(height - 1, y + 1); row++)
        for (var column = Math.Max(0, x - 1); column <= Math.Min(width - 1, x + 1); column++)
            if (!differs[row * width + column])
                return false;
        return true;
    }

    /// <summary>
    /// Whether each picture's pixel lies within the colours of the other two pixels around it. Only the few differing
    /// pixels ask, so the window is searched afresh for each.
    /// </summary>
    static bool Blends(byte[] a, byte[] b, int x, int y, int width, int height)
    {
        Span<int> lowA = [255, 255, 255, 255];
        Span<int> highA = [0, 0, 0, 0];
        Span<int> lowB = [255, 255, 255, 255];
        Span<int> highB = [0, 0, 0, 0];
        for (var row = Math.Max(0, y - 2); row <= Math.Min(height - 1, y + 2); row++)
        for (var column = Math.Max(0, x - 2); column <= Math.Min(width - 1, x + 2); column++)
        for (var (i, c) = (4 * (row * width + column), 0); c < 4; c++)
        {
            (lowA[c], highA[c]) = (Math.Min(lowA[c], a[i + c]), Math.Max(highA[c], a[i + c]));
            (lowB[c], highB[c]) = (Math.Min(lowB[c], b[i + c]), Math.Max(highB[c], b[i + c]));
        }
        var at = 4 * (y * width + x);
        for (var c = 0; c < 4; c++)
            if (!Within(a[at + c], lowB[c], highB[c]) || !Within(b[at + c], lowA[c], highA[c]))
                return false;
        return true;
    }

    static bool Within(int value, int low, int high) => value >= low - Tolerance && value <= high + Tolerance;
}
