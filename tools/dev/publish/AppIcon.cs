using System.Buffers.Binary;
using SkiaSharp;

namespace Vellmor.Dev;

/// <summary>The game's icon drawn from its picture, in the file kind of each system.</summary>
sealed record AppIcon(string Windows, string Mac)
{
    public static AppIcon Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var icon = new AppIcon(Path.Combine(folder, "VellmorGym.ico"), Path.Combine(folder, "VellmorGym.icns"));
        File.WriteAllBytes(icon.Windows, Ico([16, 24, 32, 48, 64, 256]));
        File.WriteAllBytes(icon.Mac, Icns([("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)]));
        return icon;
    }

    // Drawn at exactly the size that its entry claims, which the systems take on trust.
    static byte[] Png(int size)
    {
        using var image = Sprite.Get("ui/appicon").DrawnAt(size, size);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // An icon directory of PNG images: a header, one entry of 16 bytes for each, then the images.
    static byte[] Ico(int[] sizes)
    {
        var images = sizes.Select(Png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)sizes.Length);
        var offset = 6 + 16 * sizes.Length;
        foreach (var (size, image) in sizes.Zip(images))
        {
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(image.Length);
            writer.Write(offset);
            offset += image.Length;
        }
        foreach (var image in images)
            writer.Write(image);
        return file.ToArray();
    }

    // A list of typed PNG images, with every length big-endian and counting its own header.
    static byte[] Icns((string Type, int Size)[] kinds)
    {
        var images = kinds.Select(kind => (kind.Type, Image: Png(kind.Size))).ToArray();
        var file = new byte[8 + images.Sum(entry => 8 + entry.Image.Length)];
        "icns"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), file.Length);
        var at = 8;
        foreach (var (type, image) in images)
        {
            System.Text.Encoding.ASCII.GetBytes(type).CopyTo(file, at);
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), 8 + image.Length);
            image.CopyTo(file, at + 8);
            at += 8 + image.Length;
        }
        return file;
    }
}
