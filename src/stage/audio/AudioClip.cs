namespace Stage;

/// <summary>A sound. It is held as its recipe, and synthesised only when something is going to hear it.</summary>
public sealed class AudioClip
{
    const int LongClip = 30 * AudioMixer.SampleRate;
    const string Instruments = "sound/instruments.txt";

    readonly Lazy<Recipe> _recipe;
    readonly Lazy<PackedSamples> _samples;
    int _requested;

    /// <param name="recipe">Text in the form that content/sound/README.md describes.</param>
    /// <param name="instruments">More such text, read first.</param>
    public AudioClip(string name, string recipe, string instruments = "")
        : this(name, recipe, instruments, file: null) { }

    /// <param name="file">The content file of the recipe, which a fault in it then names.</param>
    AudioClip(string name, string recipe, string instruments, string? file)
    {
        Name = name;
        _recipe = new(() =>
        {
            try
            {
                return RecipeReader.Read(name, recipe, instruments);
            }
            catch (FormatException fault) when (file != null)
            {
                // The reader names the instruments, which it reads first, as a sound of their own.
                var faulty = fault.Message.StartsWith("Sound 'instruments',", StringComparison.Ordinal)
                    ? Instruments
                    : file;
                throw new ContentException(faulty, fault.Message, fault);
            }
        });
        _samples = new(() => Synthesiser.Render(_recipe.Value));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => _recipe.Value.Length;

    /// <summary>Left (X) and right (Y), at the mixer's rate. The first call synthesises them; each makes a copy.</summary>
    public ReadOnlySpan<Vector2> Samples => Array.ConvertAll(_samples.Value.Unpack(), sample => sample.Value);

    internal PackedSamples Packed => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>Starts synthesis on another thread, once.</summary>
    internal void Prepare()
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(() =>
            {
                try
                {
                    // The start leaves tens of megabytes that the collector would sit on for minutes; once the music is
                    // made, they go.
                    if (_samples.Value.Length > LongClip)
                        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                }
                catch (Exception fault) when (fault is FormatException or ContentException)
                {
                    Log.Exception(fault);
                }
            });
    }

    internal static AudioClip? Read(string path) =>
        Resources.ReadText($"sound/{path}.txt") is { } recipe
            ? new(path, recipe, Resources.ReadText(Instruments) ?? "", $"sound/{path}.txt")
            : null;
}
