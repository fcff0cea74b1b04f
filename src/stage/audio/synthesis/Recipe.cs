namespace Stage;

/// <summary>A sound as a list of notes. Times are in seconds.</summary>
sealed class Recipe
{
    public List<Note> Notes { get; } = [];

    /// <summary>How loud the loudest tenth of a second is, in decibels below full scale.</summary>
    public float Level { get; set; } = -20;

    public bool Loops { get; set; }

    /// <summary>Where the last step ends, and a loop starts again.</summary>
    public float End { get; set; }

    /// <summary>Where the last note and its reverberation have died away.</summary>
    public float Silence { get; private set; }

    public float Length => Loops ? End : Silence;

    public void Add(Note note)
    {
        Notes.Add(note);
        var tail = note.Reverb > 0 ? Reverb.Tail : 0;
        Silence = MathF.Max(Silence, note.Start + note.Instrument.Max(layer => layer.Length(note.Held)) + tail);
    }
}

/// <param name="Key">Semitones, with 69 the A at 440 Hz.</param>
readonly record struct Note(
    List<Layer> Instrument,
    int Key,
    float Start,
    float Held,
    float Gain,
    float Pan,
    float Reverb
);
