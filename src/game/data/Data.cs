using System.Globalization;

namespace TorvakGym;

/// <summary>The root of all design data. It belongs to no scene, so one load serves the whole run.</summary>
public static class Data
{
    static Task? _readingAhead;

    public static GameDataLibrary Lib { get; } = new();

    /// <summary>The load that <see cref="ReadAhead"/> started, until <see cref="Load"/> takes it over.</summary>
    public static Task? ReadingAhead => _readingAhead;

    /// <summary>
    /// Starts the next <see cref="Load"/> on another thread, while the host opens its window. The tables read only their
    /// own files and pictures, and nothing may look at the libraries before that load.
    /// </summary>
    public static void ReadAhead() =>
        _readingAhead ??= Task.Run(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            Lib.Load();
        });

    /// <summary>Loads the tables, or waits for the load that <see cref="ReadAhead"/> started.</summary>
    /// <exception cref="TableException">A table is missing or has a bad cell.</exception>
    public static void Load()
    {
        // Its fault, if any, is thrown here as it would have been.
        if (Interlocked.Exchange(ref _readingAhead, null) is { } reading)
            reading.GetAwaiter().GetResult();
        else
            Lib.Load();
    }
}
