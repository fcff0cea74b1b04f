namespace Stage;

/// <summary>
/// Files of the content folder and objects registered by code, both found by a '/'-separated path. Any thread may ask:
/// the tables are read on another thread while the window opens.
/// </summary>
public static class Resources
{
    static readonly Lock Gate = new();
    static readonly Dictionary<(string, Type), object?> Loaded = [];
    static readonly Dictionary<Type, Func<string, object?>> Readers = new()
    {
        [typeof(Sprite)] = ReadSprite,
        [typeof(AudioClip)] = AudioClip.Read,
        [typeof(RigData)] = RigData.Read,
    };
    static readonly OrderedDictionary<string, Lazy<object>> Registered = [];
    static readonly Dictionary<(string, Type), Task<object?>> Reading = [];
    static ContentException? fault;

    /// <summary>The "content" folder beside the program, in its bundle's resources or above it, unless the host names another.</summary>
    public static string Root { get; set; } = Find(AppContext.BaseDirectory) ?? "content";

    /// <summary>Null if the content folder is there, else the one sentence that says where it was looked for.</summary>
    public static string? Missing =>
        Directory.Exists(Root) ? null : MissingFrom(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory));

    /// <summary>The first file of the content folder that was missing or did not read, once one has been met.</summary>
    public static ContentException? Fault => fault;

    /// <summary>How a player gets the content back, ending a sentence.</summary>
    internal static string Remedy => RemedyIn(Path.GetDirectoryName(Path.GetFullPath(Root)));

    /// <summary>The resource, read once and then kept; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        Lazy<object>? registered;
        lock (Gate)
            Registered.TryGetValue(path, out registered);
        if (registered?.Value is T made)
            return made;
        var key = (path, typeof(T));
        Task<object?>? reading;
        lock (Gate)
        {
            if (Loaded.TryGetValue(key, out var loaded))
                return (T?)loaded;
            Reading.Remove(key, out reading);
        }
        // Read outside the gate, so that a long read holds up no other thread; the first one kept is the one given.
        var resource =
            reading != null ? reading.GetAwaiter().GetResult() : Readers.GetValueOrDefault(typeof(T))?.Invoke(path);
        lock (Gate)
            return (T?)(Loaded.TryAdd(key, resource) ? resource : Loaded[key]);
    }

    /// <summary>
    /// Starts reading a content file on another thread, for a <see cref="Load"/> of it soon after, which then waits for
    /// it. Each reader only reads and parses its files, and so may run anywhere.
    /// </summary>
    public static void ReadAhead<T>(string path)
        where T : class
    {
        var key = (path, typeof(T));
        lock (Gate)
            if (
                Readers.GetValueOrDefault(typeof(T)) is { } read
                && !Loaded.ContainsKey(key)
                && !Reading.ContainsKey(key)
            )
                Reading[key] = Task.Run(() => read(path));
    }

    /// <summary>Every registered object of that type under the folder, in the order of registration.</summary>
    public static T[] LoadAll<T>(string folder)
    {
        Lazy<object>[] found;
        lock (Gate)
            found =
            [
                .. Registered
                    .Where(entry => entry.Key.StartsWith(folder + "/", StringComparison.Ordinal))
                    .Select(entry => entry.Value),
            ];
        return [.. found.Select(entry => entry.Value).OfType<T>()];
    }

    /// <summary>Puts an object built by code, such as a template or a settings asset, at a path.</summary>
    public static void Register(string path, Func<object> make)
    {
        lock (Gate)
            Registered[path] = new(make);
    }

    /// <summary>The text of a content file, named with its ending; null when there is none.</summary>
    public static string? ReadText(string file) =>
        Locate(file) is { } full && File.Exists(full) ? File.ReadAllText(full) : null;

    /// <summary>The content files under a folder that match the pattern, as sorted paths for <see cref="ReadText"/>.</summary>
    public static string[] List(string folder, string pattern = "*") =>
        Locate(folder) is { } full && Directory.Exists(full)
            ?
            [
                .. Directory
                    .EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                    .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    static string? Locate(string path) =>
        Path.IsPathRooted(path) || path.Split('/', '\\').Contains("..") ? null : Path.Combine(Root, path);

    /// <summary>Keeps the first content fault within the exception, for the host to end the start over.</summary>
    internal static void Note(Exception exception)
    {
        if (fault == null && Within(exception) is { } found)
            Interlocked.CompareExchange(ref fault, found, null);
    }

    static ContentException? Within(Exception? exception) =>
        exception switch
        {
            null => null,
            ContentException content => content,
            AggregateException all => all.InnerExceptions.Select(Within).FirstOrDefault(content => content != null),
            _ => Within(exception.InnerException),
        };

    static Sprite? ReadSprite(string path)
    {
        var file = $"art/{path}.svg";
        try
        {
            return ReadText(file) is { } svg ? new Sprite(path, svg) : null;
        }
        catch (FormatException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    /// <summary>The sentence for a program in that folder, naming only the places that its kind of copy has.</summary>
    internal static string MissingFrom(string programFolder) =>
        $"The game's content folder is missing: there is no folder named content in {programFolder}, "
        + (BundleResources(programFolder) is { } resources ? $"in {resources} " : "")
        + $"or in any folder above; {RemedyIn(programFolder)}";

    // A macOS bundle keeps its program in Contents/MacOS and its files in Contents/Resources; no other copy has the
    // folder, and beside any other program it would be outside the game's own folder.
    static string? BundleResources(string programFolder)
    {
        var program = new DirectoryInfo(programFolder);
        return program is { Name: "MacOS", Parent: { Name: "Contents" } contents }
            ? Path.Combine(contents.FullName, "Resources")
            : null;
    }

    // A copy comes back from its archive, the source tree from git, which keeps a folder (or in a second worktree, a
    // file) named .git at its top.
    static string RemedyIn(string? folder)
    {
        for (var place = folder; place != null; place = Path.GetDirectoryName(place))
            if (Path.Exists(Path.Combine(place, ".git")))
                return "restore it with git checkout -- content.";
        return "unpack the game again.";
    }

    // A copy for players has it beside the program, or in a bundle's Contents/Resources; a build in the source tree finds
    // it some folders up.
    internal static string? Find(string programFolder)
    {
        var program = new DirectoryInfo(programFolder);
        var places = new List<string> { Path.Combine(program.FullName, "content") };
        if (BundleResources(program.FullName) is { } resources)
            places.Add(Path.Combine(resources, "content"));
        for (var folder = program.Parent; folder != null; folder = folder.Parent)
            places.Add(Path.Combine(folder.FullName, "content"));
        return places.Find(Directory.Exists);
    }
}
