using System.Buffers;
using System.Text;

namespace Vyx.Engine;

/// <summary>Encrypted texts in the preferences store.</summary>
public abstract class VyxSaveLoad
{
    static readonly StringBuilder Json = new();
    static char[] encrypted = [];

    /// <summary>Some part has changed since the root last saved.</summary>
    public static bool StaticDirty { get; set; }

    public static void SaveString(string key, ReadOnlySpan<char> json) =>
        Preferences.SetString(key, SimpleEncryption.Encrypt(json, ref encrypted));

    public static string LoadString(string key) => SimpleEncryption.Decrypt(Preferences.GetString(key));

    /// <summary>Copies an entry, as stored, to a side key that no other entry holds, and returns that key.</summary>
    public static string KeepAside(string key, string reason)
    {
        var entry = Preferences.GetString(key);
        var side = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{key}.{reason}{n}")
            .First(candidate => Preferences.GetString(candidate, entry) == entry);
        Preferences.SetString(side, entry);
        return side;
    }

    // Parts are saved several times a second, so their JSON never becomes a string of its own.
    protected static void SaveAsJson(string key, object module)
    {
        var length = VyxJSON.Serialize(module, Json.Clear()).Length;
        var text = ArrayPool<char>.Shared.Rent(length);
        Json.CopyTo(0, text, length);
        SaveString(key, text.AsSpan(0, length));
        ArrayPool<char>.Shared.Return(text);
    }
}
