/*
 * Builds a Recipe line by line, reading the shared instruments first and then the sound's own text
 * with the same state. ReadLine chooses by the words before the first '|': settings change the
 * reader, "instrument" and "part" open a list that later lines fill, and "play" turns parts into
 * notes at once. Names must therefore be defined above their use. Tracks outside any part wait
 * until Read has seen every line.
 */
using System.Text.RegularExpressions;

namespace Stage;

/// <summary>Reads the recipe language of content/sound/README.md. A fault names its file and line.</summary>
sealed partial class RecipeReader
{
    readonly Dictionary<string, List<Layer>> _instruments = [];
    readonly Dictionary<string, List<Track>> _parts = [];
    readonly List<Track> _looseTracks = [];
    readonly Recipe _recipe = new();
    /// <summary>
    /// Also held in _instruments under its name, so layers added here show up there. Null until the
    /// first "instrument" line.
    /// </summary>
    List<Layer>? _instrument;
    List<Track>? _part;
    /// <summary>
    /// Copied into each track as it is created, so a change affects later tracks only; _swing is
    /// read when a track is played.
    /// </summary>
    float _step = 0.1f;
    float _swing;

    /// <param name="instruments">Text that is read before the recipe's own.</param>
    public static Recipe Read(string name, string text, string instruments)
    {
        var reader = new RecipeReader();
        reader.ReadFile("instruments", instruments);
        reader.ReadFile(name, text);
        var recipe = reader._recipe;
        foreach (var track in reader._looseTracks)
        {
            // Loose tracks all start at 0 and play once, so End becomes the longest of them, not
            // their sum.
            track.PlayInto(recipe, 0, reader._swing);
            recipe.End = MathF.Max(recipe.End, track.Length);
        }
        return recipe.Notes.Count > 0 ? recipe : throw new FormatException($"Sound '{name}' plays no note.");
    }

    void ReadFile(string name, string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // Trim also drops the '\r' that a Windows line ending leaves behind.
                ReadLine(Comment().Replace(line, "").Trim());
            }
            catch (FormatException fault)
            {
                throw new FormatException($"Sound '{name}', line {index + 1}: {fault.Message}.");
            }
        }
    }

    void ReadLine(string line)
    {
        var tracks = _part ?? _looseTracks;
        var halves = line.Split('|', 2);
        switch (halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case [] when halves.Length == 1:
                break;
            // A line that begins with '|' carries on the latest track. With no track yet it falls
            // through to the fault.
            case [] when tracks.Count > 0:
                tracks[^1].AddBars(line);
                break;
            case ["level", var decibels]:
                _recipe.Level = Options.Number(decibels);
                break;
            case ["step", var seconds]:
                _step = Options.Number(seconds);
                break;
            case ["swing", var share]:
                _swing = Options.Number(share);
                break;
            case ["loop"]:
                _recipe.Loops = true;
                break;
            case ["instrument", var name]:
                // A repeated name gets a new list, while tracks made earlier keep the old one.
                _instruments[name] = _instrument = [];
                break;
            case ["part", var name]:
                _parts[name] = _part = [];
                break;
            case ["play", .. var names] when names.Length > 0:
                PlaySection([.. names.SelectMany(name => Find(_parts, name))]);
                break;
            case [var name, .. var words] when halves is [_, var bars]:
                tracks.Add(Configure(words, options => new Track(Find(_instruments, name), _step, options)));
                tracks[^1].AddBars(bars);
                break;
            case [var name, .. var words] when _instrument != null && Enum.TryParse(name, true, out Waveform waveform):
                _instrument.Add(Configure(words, options => new Layer(waveform, options)));
                break;
            default:
                throw new FormatException($"'{line}' means nothing here");
        }
    }

    // The longest track sets the section's length, and the shorter ones repeat to fill it.
    void PlaySection(Track[] tracks)
    {
        var length = tracks.Max(track => track.Length);
        // A track without length would divide by zero. Rounding absorbs float error: 4 s over 1 s
        // may come out as 3.9999 and must still give 4 rounds.
        foreach (var track in tracks.Where(track => track.Length > 0))
            for (var round = 0; round < MathF.Round(length / track.Length); round++)
                track.PlayInto(_recipe, _recipe.End + round * track.Length, _swing);
        // Moved only after all tracks are placed, so that they start together and the next section
        // follows them.
        _recipe.End += length;
    }

    /// <summary>
    /// The check must come after make, whose constructor takes the settings.
    /// </summary>
    static T Configure<T>(string[] words, Func<Options, T> make)
    {
        var options = new Options(words);
        var made = make(options);
        options.RequireAllTaken();
        return made;
    }

    /// <summary>
    /// An empty list counts as missing, so an instrument without layers cannot be played.
    /// </summary>
    static List<T> Find<T>(Dictionary<string, List<T>> named, string name) =>
        named.GetValueOrDefault(name) is { Count: > 0 } found
            ? found
            : throw new FormatException($"there is no '{name}'");

    // A '#' inside a word is a sharp.
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
