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
        Parallel.ForEach(pictures, name =>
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
        using var a = SKBitmap.Decode(file).Copy(SKColorType.Rgba8888);
        using var b = SKBitmap.Decode(before).Copy(SKColorType.Rgba8888);
        if (a.Width != b.Width || a.Height != b.Height)
            return (0, $"is {a.Width}×{a.Height}, and was {b.Width}×{b.Height}");
        var (width, height) = (a.Width, a.Height);
        var marks = new bool[width * height];
        var differing = 0;
        ReadOnlySpan<byte> x = a.GetPixelSpan();
        ReadOnlySpan<byte> y = b.GetPixelSpan();
        for (var row = 0; row < height; row++)
        for (var column = 0; column < width; column++)
            if (!Near(x, y, column, row, width, height) || !Near(y, x, column, row, width, height))
                (marks[row * width + column], differing) = (true, differing + 1);
        if (differing > MostDiffering)
            Mark(a, marks, Path.Combine(Path.GetDirectoryName(file)!, "differences", Path.GetFileName(file)));
        return (differing, null);
    }

    /// <summary>Writes the picture faded, with the differing pixels in magenta.</summary>
    static void Mark(SKBitmap picture, bool[] marks, string file)
    {
        using var marked = new SKBitmap(picture.Width, picture.Height);
        for (var row = 0; row < picture.Height; row++)
        for (var column = 0; column < picture.Width; column++)
        {
            var color = picture.GetPixel(column, row);
            marked.SetPixel(
                column,
                row,
                marks[row * picture.Width + column]
                    ? SKColors.Magenta
                    : new((byte)(128 + color.Red / 2), (byte)(128 + color.Green / 2), (byte)(128 + color.Blue / 2))
            );
        }
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = marked.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Whether the pixel of one lies within the colours around the same pixel of the other.</summary>
    static bool Near(ReadOnlySpan<byte> one, ReadOnlySpan<byte> other, int column, int row, int width, int height)
    {
        var at = 4 * (row * width + column);
        for (var channel = 0; channel < 4; channel++)
        {
            var (low, high) = (255, 0);
            for (var y = Math.Max(0, row - 1); y <= Math.Min(height - 1, row + 1); y++)
            for (var x = Math.Max(0, column - 1); x <= Math.Min(width - 1, column + 1); x++)
            {
                var value = other[4 * (y * width + x) + channel];
                (low, high) = (Math.Min(low, value), Math.Max(high, value));
            }
            if (one[at + channel] < low - Tolerance || one[at + channel] > high + Tolerance)
                return false;
        }
        return true;
    }
}
