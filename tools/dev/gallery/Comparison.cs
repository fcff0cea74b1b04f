using System.Collections.Concurrent;
using SkiaSharp;

namespace Vellmor.Dev;

/// <summary>
/// Compares the gallery with one drawn before a change. A pixel differs only where neither picture could come from the
/// other by moving an edge a pixel or blending it another way: each must lie within the colours around the same pixel
/// of the other, give or take a little. A picture fails on more than a sliver of such pixels.
/// </summary>
static class Comparison
{
    const int Tolerance = 24;

    // A few stray pixels are the sliver; a missing letter is dozens.
    const int MostDiffering = 12;

    /// <summary>Also names the pictures of <paramref name="before"/> that <paramref name="drawn"/> says should be here but are not.</summary>
    public static int Run(string folder, string before, Func<string, bool> drawn)
    {
        var pictures = Directory.GetFiles(folder, "*.png").Select(Path.GetFileName).OfType<string>().Order().ToList();
        if (Directory.Exists(Path.Combine(folder, "differences")))
            Directory.Delete(Path.Combine(folder, "differences"), recursive: true);
        ConcurrentBag<(string Name, int Differing, string? Fault)> results = [];
        // Each comparison holds a dozen copies of a picture.
        Parallel.ForEach(pictures, new ParallelOptions { MaxDegreeOfParallelism = 4 }, name =>
        {
            var old = Path.Combine(before, name);
            results.Add(
                File.Exists(old)
                    ? Compare(Path.Combine(folder, name), old) is var (differing, fault)
                        ? (name, differing, fault)
                        : default
                    : (name, 0, "is new")
            );
        });
        var missing = Directory
            .GetFiles(before, "*.png")
            .Select(Path.GetFileName)
            .OfType<string>()
            .Where(drawn)
            .Except(pictures)
            .Order()
            .ToList();
        var faults = results.Where(result => result.Fault != null || result.Differing > MostDiffering).ToList();
        Console.WriteLine($"{pictures.Count} pictures compared with {before}. Those that differ most:");
        foreach (var (name, differing, _) in results.OrderByDescending(result => result.Differing).Take(10))
            Console.WriteLine($"  {name}: {differing} pixels");
        foreach (var (name, differing, fault) in faults.OrderBy(result => result.Name))
            Console.Error.WriteLine($"{name} {fault ?? $"differs in {differing} pixels"}");
        foreach (var name in missing)
            Console.Error.WriteLine($"{name} is missing");
        return faults.Count + missing.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The differing pixels, and a fault when the two cannot be compared. Where too many differ, a picture of them goes
    /// into the folder's differences/.
    /// </summary>
    static (int, string?) Compare(string file, string before)
    {
        var (a, width, height) = Read(file);
        var (b, oldWidth, oldHeight) = Read(before);
        if (width != oldWidth || height != oldHeight)
            return (0, $"is {width}×{height}, and was {oldWidth}×{oldHeight}");
        var (lowA, highA) = Around(a, width, height);
        var (lowB, highB) = Around(b, width, height);
        var marks = new bool[width * height];
        for (var i = 0; i < a.Length; i++)
            if (
                a[i] < lowB[i] - Tolerance
                || a[i] > highB[i] + Tolerance
                || b[i] < lowA[i] - Tolerance
                || b[i] > highA[i] + Tolerance
            )
                marks[i / 4] = true;
        var differing = marks.Count(mark => mark);
        if (differing > MostDiffering)
            Mark(
                a,
                marks,
                width,
                height,
                Path.Combine(Path.GetDirectoryName(file)!, "differences", Path.GetFileName(file))
            );
        return (differing, null);
    }

    static (byte[], int, int) Read(string file)
    {
        using var decoded = SKBitmap.Decode(file);
        using var bitmap = decoded.Copy(SKColorType.Rgba8888);
        return (bitmap.GetPixelSpan().ToArray(), bitmap.Width, bitmap.Height);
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

    /// <summary>Writes the picture faded, with the differing pixels in magenta.</summary>
    static void Mark(byte[] pixels, bool[] marks, int width, int height, string file)
    {
        var marked = new byte[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            marked[i] =
                i % 4 == 3 ? (byte)255
                : marks[i / 4] ? (byte)(i % 4 == 1 ? 0 : 255)
                : (byte)(128 + pixels[i] / 2);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        marked.CopyTo(bitmap.GetPixelSpan());
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
