using System.Runtime.ExceptionServices;
using System.Text;
using TorvakGym;

namespace Vyx.Engine;

/// <summary>Encrypted texts in the preferences store.</summary>
public abstract class VyxSaveLoad
{
    static readonly StringBuilder Json = new();
    static char[] encrypted = [];

    // Kept, not borrowed from the shared pool, which a collector under pressure empties, so that each save would make
    // its buffers again.
    static char[] jsonChars = [];

    // Entries decrypted and parsed on another thread for the next load, with the stored text that each was read from.
    static Task<Dictionary<string, Entry>>? readingAhead;

    /// <summary>Some part has changed since the root last saved.</summary>
    public static bool StaticDirty { get; set; }

    public static void SaveString(string key, ReadOnlySpan<char> json) =>
        Preferences.SetString(key, SimpleEncryption.Encrypt(json, ref encrypted));

    public static string LoadString(string key) => SimpleEncryption.Decrypt(Preferences.GetString(key));

    /// <summary>
    /// Decrypts and parses these entries on another thread once <paramref name="after"/> is done, for the next load of
    /// each to take if its entry is unchanged by then. The stored texts are read here, and the parser is the other
    /// thread's until the first part takes its entry.
    /// </summary>
    public static void ReadAhead(IEnumerable<(string Key, Type Module)> entries, Task after)
    {
        var stored = entries
            .Select(entry => (entry.Key, entry.Module, Text: Preferences.GetString(entry.Key)))
            .ToList();
        // A fault of the task before is its own to report; the entries are read all the same.
        readingAhead = after.ContinueWith(
            _ =>
                stored.ToDictionary(
                    entry => entry.Key,
                    entry =>
                    {
                        try
                        {
                            return Read(entry.Text, entry.Module);
                        }
                        catch (Exception error)
                        {
                            return new Entry(entry.Text, "", null, ExceptionDispatchInfo.Capture(error));
                        }
                    }
                ),
            TaskScheduler.Default
        );
    }

    /// <summary>The stored entry's JSON and the module parsed from it: null for an empty entry. Any fault in it throws.</summary>
    protected static (string Json, object? Module) ReadStored(string key, Type module)
    {
        var stored = Preferences.GetString(key);
        if (TakeReadAhead(key, stored) is not { } entry)
            entry = Read(stored, module);
        entry.Fault?.Throw();
        return (entry.Json, entry.Module);
    }

    /// <summary>The module that the copy kept at the last good start holds for this key: null when it holds none.</summary>
    protected static object? ReadCopy(string key, Type module) =>
        Read(Preferences.GetStringFromCopy(key), module).Module;

    static Entry Read(string stored, Type module)
    {
        var json = SimpleEncryption.Decrypt(stored);
        var read = json == "" ? null : VyxJSON.Deserialize(json, module);
        SavedNumbers.Check(read);
        return new(stored, json, read, null);
    }

    static Entry? TakeReadAhead(string key, string stored)
    {
        if (readingAhead == null)
            return null;
        var entries = readingAhead.GetAwaiter().GetResult();
        if (!entries.Remove(key, out var entry))
            return null;
        if (entries.Count == 0)
            readingAhead = null;
        return entry.Stored == stored ? entry : null;
    }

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
        if (jsonChars.Length < length)
            jsonChars = new char[length + length / 4];
        Json.CopyTo(0, jsonChars, length);
        SaveString(key, jsonChars.AsSpan(0, length));
    }

    readonly record struct Entry(string Stored, string Json, object? Module, ExceptionDispatchInfo? Fault);
}
