using System.Text.Json;

namespace Stage;

/// <summary>The shipped content/settings.json, with the data folder's optional settings.json over it.</summary>
public static class Settings
{
    const string FileName = "settings.json";

    static readonly JsonSerializerOptions Lenient = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    static readonly JsonDocumentOptions LenientDocument = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    static Dictionary<string, JsonElement>? values;

    // The folder's file as it was read, to be written again should the folder be taken away in play.
    static (string Path, string Text)? read;

    static Dictionary<string, JsonElement> Values => values ??= Shipped();

    /// <summary>Reads the folder's file. It may only name shipped settings, each with a value of the shipped kind.</summary>
    /// <exception cref="StartupException">The file is unreadable or breaks those rules.</exception>
    public static void Load(string folder)
    {
        var merged = Shipped();
        var path = Path.Combine(folder, FileName);
        var text = ReadIfPresent(path);
        read = File.Exists(path) ? (Path.GetFullPath(path), text) : null;
        foreach (var (name, value) in Parse(text, path))
        {
            if (!merged.TryGetValue(name, out var shipped))
                throw new StartupException($"{path} names \"{name}\", which is not a setting.");
            if (!Fits(value, shipped))
                throw new StartupException($"\"{name}\" in {path} must be {KindOf(shipped)}.");
            merged[name] = value;
        }
        values = merged;
    }

    /// <summary>Writes the folder's file again as it was read, where the folder that held it was taken away.</summary>
    internal static void WriteAgainIn(string folder)
    {
        if (read is var (path, text) && Path.GetDirectoryName(path) == folder && !File.Exists(path))
            File.WriteAllText(path, text);
    }

    /// <summary>The value of a shipped setting.</summary>
    public static T Get<T>(string name)
    {
        var value = Values[name];
        // The serializer takes a good part of the start to learn a type, and the start reads only flags and texts.
        if (typeof(T) == typeof(bool) && value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return (T)(object)value.GetBoolean();
        if (typeof(T) == typeof(string) && value.ValueKind == JsonValueKind.String)
            return (T)(object)value.GetString()!;
        try
        {
            return value.Deserialize<T>(Lenient)!;
        }
        catch (JsonException error)
        {
            throw new StartupException($"\"{name}\" in {FileName} has a value that the game cannot use.", error);
        }
    }

    /// <summary>Changes a setting for this run only, as a host or a test does.</summary>
    public static void Set<T>(string name, T value) => Values[name] = JsonSerializer.SerializeToElement(value);

    static Dictionary<string, JsonElement> Shipped() =>
        Parse(
            Resources.ReadText(FileName) ?? throw new StartupException("The game's content folder is missing."),
            Path.Combine(Resources.Root, FileName)
        );

    static string ReadIfPresent(string path)
    {
        try
        {
            return Path.Exists(path) ? File.ReadAllText(path) : "{}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read.", error);
        }
    }

    static Dictionary<string, JsonElement> Parse(string text, string path)
    {
        try
        {
            using var document = JsonDocument.Parse(text, LenientDocument);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException();
            var values = new Dictionary<string, JsonElement>();
            foreach (var property in document.RootElement.EnumerateObject())
                values[property.Name] = property.Value.Clone();
            return values;
        }
        catch (JsonException error)
        {
            throw new StartupException(
                $"{path} is not a valid JSON object (line {(error.LineNumber ?? 0) + 1}).",
                error
            );
        }
    }

    static bool Fits(JsonElement value, JsonElement shipped) =>
        KindOf(value) == KindOf(shipped)
        && (
            shipped.ValueKind != JsonValueKind.Array
            || shipped.GetArrayLength() == 0
            || value.EnumerateArray().All(item => Fits(item, shipped[0]))
        );

    static string KindOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => "true or false",
            JsonValueKind.Number => "a number",
            JsonValueKind.String => "a text in quotes",
            JsonValueKind.Array => "a list like the shipped one",
            JsonValueKind.Object => "an object",
            _ => "null",
        };
}
