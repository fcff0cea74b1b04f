using System.Collections.Concurrent;
using SkiaSharp;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>
/// Compares the gallery with one drawn before a change, and fails on a picture that differs by more than a sliver along
/// edges, as <see cref="PictureDifference"/> tells.
/// </summary>
static class Comparison
{
    public static int Run(Arguments arguments)
    {
        var folder = Path.GetFullPath(arguments.Word("a folder of pictures"));
        var before = Path.GetFullPath(arguments.Word("a folder to compare them with"));
        arguments.End();
        return Run(folder, before, _ => true);
    }

    /// <summary>Also names the pictures of <paramref name="before"/> that <paramref name="drawn"/> says should be here but are not.</summary>
    public static int Run(string folder, string before, Func<string, bool> drawn)
    {
        var pictures = Directory.GetFiles(folder, "*.png").Select(Path.GetFileName).OfType<string>().Order().ToList();
        if (Directory.Exists(Path.Combine(folder, "differences")))
            Directory.Delete(Path.Combine(folder, "differences"), recursive: true);
        ConcurrentBag<(string Name, int Patches, int Slivers, string? Fault)> results = [];
        // Each comparison holds a dozen copies of a picture.
        Parallel.ForEach(pictures, new ParallelOptions { MaxDegreeOfParallelism = 4 }, name =>
        {
            var old = Path.Combine(before, name);
            results.Add(
                File.Exists(old)
                    ? Compare(Path.Combine(folder, name), old) is var (patches, slivers, fault)
                        ? (name, patches, slivers, fault)
                        : default
                    : (name, 0, 0, "is new")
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
        var faults = results.Where(result => result.Fault != null).ToList();
        var alike = results.Count(result => result.Fault == null && result.Patches == 0 && result.Slivers == 0);
        Console.WriteLine(
            $"{pictures.Count} pictures compared with {before}: {alike} alike, {faults.Count} differ by more than slivers. Those that differ most:"
        );
        foreach (
            var (name, patches, slivers, _) in results
                .OrderByDescending(result => (result.Patches, result.Slivers))
                .Take(12)
        )
            Console.WriteLine($"  {name}: {patches} pixels in patches, {slivers} in slivers");
        foreach (var (name, _, _, fault) in faults.OrderBy(result => result.Name))
            Console.Error.WriteLine($"{name} {fault}");
        foreach (var name in missing)
            Console.Error.WriteLine($"{name} is missing");
        return faults.Count + missing.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The pixels in patches and those in slivers, and a fault where the patches are too many or the two cannot be
    /// compared. Where any differ, a picture of them goes into the folder's differences/.
    /// </summary>
    static (int, int, string?) Compare(string file, string before)
    {
        using var a = SKBitmap.Decode(file);
        using var b = SKBitmap.Decode(before);
        if (a.Width != b.Width || a.Height != b.Height)
            return (0, 0, $"is {a.Width}×{a.Height}, and was {b.Width}×{b.Height}");
        var difference = PictureDifference.Of(a, b);
        if (difference.Patches + difference.Slivers > 0)
            Mark(
                a,
                difference.Kinds,
                Path.Combine(Path.GetDirectoryName(file)!, "differences", Path.GetFileName(file))
            );
        return (
            difference.Patches,
            difference.Slivers,
            difference.Differs ? $"differs in {difference.Patches} pixels of patches" : null
        );
    }

    /// <summary>Writes the picture faded, with the pixels in patches in magenta and those in slivers in yellow.</summary>
    static void Mark(SKBitmap picture, byte[] kinds, string file)
    {
        using var marked = picture.Copy(SKColorType.Rgba8888);
        var pixels = marked.GetPixelSpan();
        for (var p = 0; p < kinds.Length; p++)
        for (var c = 0; c < 4; c++)
            pixels[4 * p + c] =
                c == 3 ? (byte)255
                : kinds[p] == PictureDifference.Patch ? (byte)(c == 1 ? 0 : 255)
                : kinds[p] == PictureDifference.Sliver
                    ? (byte)(
                        c == 2 ? 0
                        : c == 1 ? 200
                        : 255
                    )
                : (byte)(128 + pixels[4 * p + c] / 2);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var png = marked.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
