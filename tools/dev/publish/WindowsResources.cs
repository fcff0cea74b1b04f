using System.Reflection;
using System.Text;

namespace Vellmor.Dev;

/// <summary>
/// What Windows reads of VellmorGym.exe: its icon, its manifest and its version, in one resource file for the compiler.
/// The compiler's own version resource would name the library that the program is made from, not the program.
/// </summary>
static class WindowsResources
{
    const ushort Icon = 3;
    const ushort IconGroup = 14;
    const ushort Version = 16;
    const ushort Manifest = 24;

    // The name that a program's icon group goes by, and that of the manifest that a program starts with.
    const ushort ApplicationIcon = 32512;
    const ushort ProgramManifest = 1;

    // Language neutral, in UTF-16: the string table's name and the one translation.
    const string StringTable = "000004b0";
    const uint Translation = 0x04B0_0000;

    /// <summary>Writes the resource file beside the icon that it holds, and gives its path.</summary>
    public static string Write(string icon, string file)
    {
        var game = typeof(Desktop.Launcher).Assembly;
        var version = game.GetName().Version!;
        var program = $"{Publish.Program}.exe";
        using var output = new BinaryWriter(File.Create(file));
        // A resource file starts with an empty entry, by which it is told from a 16-bit one.
        Entry(output, 0, 0, []);
        var images = Images(File.ReadAllBytes(icon));
        for (var i = 0; i < images.Length; i++)
            Entry(output, Icon, (ushort)(i + 1), images[i].Data);
        Entry(output, IconGroup, ApplicationIcon, Group(images));
        Entry(output, Manifest, ProgramManifest, Encoding.UTF8.GetBytes(ManifestText(version)));
        Entry(
            output,
            Version,
            1,
            VersionInfo(
                version,
                [
                    ("CompanyName", Attribute<AssemblyCompanyAttribute>(game)?.Company),
                    ("FileDescription", Attribute<AssemblyTitleAttribute>(game)?.Title),
                    ("FileVersion", version.ToString(4)),
                    ("InternalName", program),
                    ("LegalCopyright", Attribute<AssemblyCopyrightAttribute>(game)?.Copyright),
                    ("OriginalFilename", program),
                    ("ProductName", Attribute<AssemblyProductAttribute>(game)?.Product),
                    ("ProductVersion", Device.AppVersion),
                ]
            )
        );
        return file;
    }

    /// <summary>
    /// The program's identity and version; sharp on every monitor at its own scale, as Windows 10 from 1703 and 11
    /// allow, and otherwise at the main monitor's; and the systems that it was written for, which Windows 11 shares
    /// with 10.
    /// </summary>
    static string ManifestText(System.Version version) =>
        $"""
            <?xml version="1.0" encoding="UTF-8" standalone="yes"?>
            <assembly xmlns="urn:schemas-microsoft-com:asm.v1" manifestVersion="1.0">
              <assemblyIdentity type="win32" name="Vellmor.Gym" version="{version.ToString(4)}"/>
              <description>{GameApp.Title}</description>
              <trustInfo xmlns="urn:schemas-microsoft-com:asm.v2">
                <security>
                  <requestedPrivileges xmlns="urn:schemas-microsoft-com:asm.v3">
                    <requestedExecutionLevel level="asInvoker" uiAccess="false"/>
                  </requestedPrivileges>
                </security>
              </trustInfo>
              <compatibility xmlns="urn:schemas-microsoft-com:compatibility.v1">
                <application>
                  <supportedOS Id="{"{"}8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a{"}"}"/>
                </application>
              </compatibility>
              <application xmlns="urn:schemas-microsoft-com:asm.v3">
                <windowsSettings>
                  <dpiAware xmlns="http://schemas.microsoft.com/SMI/2005/WindowsSettings">true/pm</dpiAware>
                  <dpiAwareness xmlns="http://schemas.microsoft.com/SMI/2016/WindowsSettings">PerMonitorV2,PerMonitor</dpiAwareness>
                </windowsSettings>
              </application>
            </assembly>

            """.ReplaceLineEndings("\r\n");

    static T? Attribute<T>(Assembly assembly)
        where T : System.Attribute => assembly.GetCustomAttribute<T>();

    // A header of 32 bytes with numbered type and name, then the data, each padded to four bytes.
    static void Entry(BinaryWriter output, ushort type, ushort name, byte[] data)
    {
        output.Write(data.Length);
        output.Write(32);
        output.Write((ushort)0xFFFF);
        output.Write(type);
        output.Write((ushort)0xFFFF);
        output.Write(name);
        output.Write(0);
        // Moveable, pure and discardable, as the resource compilers write them.
        output.Write((ushort)(type == 0 ? 0 : 0x1030));
        output.Write((ushort)0);
        output.Write(0);
        output.Write(0);
        output.Write(data);
        Pad(output);
    }

    // The images of an icon file and the entries that describe them, whose last four bytes are each image's offset.
    static (byte[] Entry, byte[] Data)[] Images(byte[] icon)
    {
        var count = BitConverter.ToUInt16(icon, 4);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    var entry = icon.AsSpan(6 + 16 * i, 16).ToArray();
                    var (size, offset) = (BitConverter.ToInt32(entry, 8), BitConverter.ToInt32(entry, 12));
                    return (entry, icon.AsSpan(offset, size).ToArray());
                }),
        ];
    }

    // The icon file's directory again, with each image's resource number where the file had its offset.
    static byte[] Group((byte[] Entry, byte[] Data)[] images)
    {
        using var group = new MemoryStream();
        using var output = new BinaryWriter(group);
        output.Write((ushort)0);
        output.Write((ushort)1);
        output.Write((ushort)images.Length);
        for (var i = 0; i < images.Length; i++)
        {
            output.Write(images[i].Entry.AsSpan(0, 12));
            output.Write((ushort)(i + 1));
        }
        return group.ToArray();
    }

    static byte[] VersionInfo(System.Version version, (string Key, string? Value)[] strings)
    {
        // Four numbers of 16 bits, the file's and the product's: an assembly's version has all four.
        var (major, minor) = (
            (uint)version.Major << 16 | (uint)version.Minor,
            (uint)version.Build << 16 | (uint)version.Revision
        );
        using var fixedInfo = new MemoryStream();
        using (var output = new BinaryWriter(fixedInfo, Encoding.Unicode, leaveOpen: true))
            foreach (
                var word in new uint[] { 0xFEEF04BD, 0x0001_0000, major, minor, major, minor, 0x3F, 0, 4, 1, 0, 0, 0 }
            )
                output.Write(word);
        var texts = strings
            .Where(text => !string.IsNullOrEmpty(text.Value))
            .Select(text => Block(text.Key, Encoding.Unicode.GetBytes(text.Value + "\0"), text.Value!.Length + 1, true))
            .ToArray();
        return Block(
            "VS_VERSION_INFO",
            fixedInfo.ToArray(),
            (int)fixedInfo.Length,
            false,
            Block("StringFileInfo", [], 0, true, Block(StringTable, [], 0, true, texts)),
            Block("VarFileInfo", [], 0, true, Block("Translation", BitConverter.GetBytes(Translation), 4, false))
        );
    }

    // One node of the version's tree: its length, the length of its value (in characters for a text), whether the value
    // is text, its key, then the value and the children, each starting on four bytes.
    static byte[] Block(string key, byte[] value, int valueLength, bool text, params byte[][] children)
    {
        using var block = new MemoryStream();
        using var output = new BinaryWriter(block);
        output.Write((ushort)0);
        output.Write((ushort)valueLength);
        output.Write((ushort)(text ? 1 : 0));
        output.Write(Encoding.Unicode.GetBytes(key + "\0"));
        Pad(output);
        output.Write(value);
        foreach (var child in children)
        {
            Pad(output);
            output.Write(child);
        }
        output.Flush();
        var bytes = block.ToArray();
        BitConverter.GetBytes((ushort)bytes.Length).CopyTo(bytes, 0);
        return bytes;
    }

    static void Pad(BinaryWriter output)
    {
        output.Flush();
        while (output.BaseStream.Position % 4 != 0)
            output.Write((byte)0);
    }
}
