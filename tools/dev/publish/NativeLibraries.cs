using System.Buffers.Binary;

namespace Vellmor.Dev;

/// <summary>Checks that a copy holds the native libraries of the window, the drawing and the save, built for its processor.</summary>
static class NativeLibraries
{
    // Skia is named the same everywhere; the others take "lib" where that is the custom.
    static readonly string[] Needed = ["SDL3", "e_sqlite3"];

    public static void Check(string folder, string system)
    {
        var (prefix, ending) =
            system.StartsWith("win") ? ("", ".dll")
            : system.StartsWith("osx") ? ("lib", ".dylib")
            : ("lib", ".so");
        var processor = system.EndsWith("arm64") ? "arm64" : "x64";
        var named = Needed
            .Select(name => prefix + name)
            .Append("libSkiaSharp")
            .Select(name => Path.Combine(folder, name + ending));
        // Every .so and .dylib is native; of the .dll files, only those named are.
        var all = ending == ".dll" ? named : named.Union(Directory.EnumerateFiles(folder, "*" + ending));
        foreach (var library in all)
        {
            if (!File.Exists(library))
                throw new InvalidOperationException($"The {system} copy lacks {Path.GetFileName(library)}.");
            var kinds = ProcessorsOf(File.ReadAllBytes(library));
            if (!kinds.Contains(processor))
                throw new InvalidOperationException(
                    $"{Path.GetFileName(library)} in the {system} copy is for {string.Join(" and ", kinds.DefaultIfEmpty("no known processor"))}."
                );
        }
    }

    /// <summary>The processors an ELF, PE or Mach-O file is built for; a universal Mach-O file has several.</summary>
    public static string[] ProcessorsOf(ReadOnlySpan<byte> file)
    {
        if (file.Length < 64)
            return [];
        if (file[..4].SequenceEqual("\u007fELF"u8))
            return Name(BinaryPrimitives.ReadUInt16LittleEndian(file[18..]), x64: 0x3E, arm64: 0xB7);
        if (file[..2].SequenceEqual("MZ"u8))
        {
            var header = BinaryPrimitives.ReadInt32LittleEndian(file[0x3C..]);
            return Name(BinaryPrimitives.ReadUInt16LittleEndian(file[(header + 4)..]), x64: 0x8664, arm64: 0xAA64);
        }
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == 0xFEEDFACF)
            return MachName(BinaryPrimitives.ReadUInt32LittleEndian(file[4..]));
        if (BinaryPrimitives.ReadUInt32BigEndian(file) != 0xCAFEBABE)
            return [];
        var count = BinaryPrimitives.ReadInt32BigEndian(file[4..]);
        var kinds = new List<string>();
        for (var i = 0; i < count && 8 + 20 * i + 4 <= file.Length; i++)
            kinds.AddRange(MachName(BinaryPrimitives.ReadUInt32BigEndian(file[(8 + 20 * i)..])));
        return [.. kinds];
    }

    static string[] MachName(uint processor) => Name(processor, x64: 0x01000007, arm64: 0x0100000C);

    static string[] Name(uint processor, uint x64, uint arm64) =>
        processor == x64 ? ["x64"]
        : processor == arm64 ? ["arm64"]
        : [$"processor 0x{processor:X}"];
}
