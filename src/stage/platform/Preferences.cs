namespace Stage;

/// <summary>Small values that outlive a run. They stay in memory until the host opens a folder for them.</summary>
public static class Preferences
{
    static Dictionary<string, object> values = [];
    static Dictionary<string, object> lastCopy = [];
    static readonly Dictionary<string, object?> Changes = [];
    static PreferenceWriter? writer;
    static int timesWrittenAgain;

    /// <summary>Whether the last commit to disk failed, as of the end of the last frame. The writer tries again until one succeeds.</summary>
    public static bool SavingFails { get; private set; }

    /// <summary>
    /// Raised on the main thread, at the end of a frame, when files of the data folder had been taken away while the
    /// game ran and were written again from what it holds.
    /// </summary>
    public static event Action? WrittenAgain;

    /// <summary>
    /// Each frame that ends while saving fails tries again at once, as an automated run's frames come faster than the
    /// writer's rests and would otherwise outrun every try.
    /// </summary>
    public static bool Lockstep { get; set; }

    /// <summary>Replaces the values in memory with the folder's, and writes changes there from now on.</summary>
    /// <exception cref="StartupException">The store cannot be opened or created.</exception>
    public static void Open(string folder)
    {
        Close();
        var file = PreferenceFile.Open(folder, out values, out lastCopy);
        writer = new(file);
        (timesWrittenAgain, SavingFails) = (0, false);
    }

    /// <summary>Hands this frame's changes to the writer, which commits all of them or none.</summary>
    public static void EndFrame()
    {
        if (Changes.Count > 0)
            writer?.Submit(Changes);
        Changes.Clear();
        if (writer == null)
            return;
        if (Lockstep && writer.Failing)
            writer.CommitNow();
        Report(writer);
    }

    /// <summary>Writes what is pending and lets go of the file. False when the last changes could not be written.</summary>
    public static bool Close()
    {
        EndFrame();
        var written = writer?.Finish() ?? true;
        writer = null;
        return written;
    }

    // What the writer's thread found is told here, on the main thread, once for each change.
    static void Report(PreferenceWriter current)
    {
        if (current.TimesWrittenAgain != timesWrittenAgain)
        {
            timesWrittenAgain = current.TimesWrittenAgain;
            WrittenAgain?.Invoke();
        }
        SavingFails = current.Failing;
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) switch
        {
            string text => text,
            PreferenceText text => text.ToString(),
            _ => fallback,
        };

    /// <summary>The text as the copy kept at the last good start held it, for an entry that has since been damaged.</summary>
    public static string GetStringFromCopy(string key) =>
        lastCopy.GetValueOrDefault(key) switch
        {
            string text => text,
            _ => "",
        };

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is double value ? (float)value : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is long value ? (int)value : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>Copies the text, so the caller may reuse its buffer; a key set this way again allocates nothing.</summary>
    public static void SetString(string key, ReadOnlySpan<char> value)
    {
        var old = values.GetValueOrDefault(key);
        if (
            old is string same && value.SequenceEqual(same)
            || old is PreferenceText kept && value.SequenceEqual(kept.Span)
        )
            return;
        var text = old as PreferenceText ?? new();
        text.Set(value);
        Changes[key] = values[key] = text;
    }

    public static void SetFloat(string key, float value)
    {
        // SQLite has no NaN, and one value that it refuses would hold up every later commit.
        if (float.IsNaN(value))
            DeleteKey(key);
        else
            Set(key, (double)value);
    }

    public static void SetInt(string key, int value) => Set(key, (long)value);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key))
            Changes[key] = null;
    }

    public static void DeleteAll()
    {
        foreach (var key in values.Keys)
            Changes[key] = null;
        values.Clear();
    }

    static void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            Changes[key] = values[key] = value;
    }
}
