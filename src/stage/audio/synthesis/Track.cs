/*
 * Collects the words of a track's bars as chords placed by step number, and turns them into timed
 * notes only in PlayInto. AddBars may be called repeatedly, each call carrying on where the last
 * one stopped. PlayInto leaves the track unchanged, so a section can repeat it at different
 * starts.
 */
namespace Stage;

/// <summary>What one instrument plays, a word to a step.</summary>
sealed class Track(List<Layer> instrument, float defaultStep, Options options)
{
    const int MiddleC = 60;
    const float SoftHit = 0.45f;

    readonly float _step = options.Take("step", defaultStep);
    readonly float _at = options.Take("at", 0);
    readonly float _gain = options.Take("gain", 1);
    readonly float _fade = options.Take("fade", 1);
    readonly float _pan = options.Take("pan", 0);
    readonly float _reverb = options.Take("reverb", 0);
    readonly float _legato = options.Take("legato", 0.9f);
    readonly int _transpose = (int)options.Take("transpose", 0);
    readonly List<(int[] Keys, int First, int Steps, float Gain)> _chords = [];
    int _steps;
    /// <summary>
    /// Set by the first bar, 0 before it; every later bar must have as many words.
    /// </summary>
    int _barSteps;

    public float Length => _at + _steps * _step;

    public void AddBars(string text)
    {
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var words = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (_barSteps > 0 && words.Length != _barSteps)
                throw new FormatException($"the bar '{bar}' does not have {_barSteps} steps");
            _barSteps = words.Length;
            foreach (var word in words)
                AddStep(word);
        }
    }

    /// <param name="swing">The share of a step by which every second one comes late.</param>
    public void PlayInto(Recipe recipe, float start, float swing)
    {
        foreach (var (keys, first, steps, gain) in _chords)
        {
            // The fade runs over the whole track: with fade 0.5 and 8 steps, a chord at step 4
            // gets 0.75.
            var faded = _gain * gain * float.Lerp(1, _fade, (float)first / _steps);
            // Taking the difference of two swung times makes a note end in proportion to where the
            // next step really falls.
            var held = (Time(first + steps) - Time(first)) * _legato;
            foreach (var key in keys)
                recipe.Add(new(instrument, key + _transpose, start + _at + Time(first), held, faded, _pan, _reverb));
        }

        // Only odd steps are late: with swing 0.2, step 3 falls at 3.2 steps and step 4 stays at
        // 4.
        float Time(int step) => (step + step % 2 * swing) * _step;
    }

    void AddStep(string word)
    {
        if (word == "-")
        {
            // The last chord must reach right up to this step, so '-' after a rest is a fault; it
            // may cross a bar line.
            if (_chords is not [.., var last] || last.First + last.Steps != _steps)
                throw new FormatException("'-' has no note to hold");
            _chords[^1] = last with { Steps = last.Steps + 1 };
        }
        else if (word is "x" or "o")
            _chords.Add(([MiddleC], _steps, 1, word == "x" ? 1 : SoftHit));
        else if (word != ".")
            _chords.Add((Array.ConvertAll(word.Split('+'), Key), _steps, 1, 1));
        _steps++;
    }

    static int Key(string note)
    {
        if (note is not [>= 'A' and <= 'G', .. var sign and ("" or "#" or "b"), >= '0' and <= '8'])
            throw new FormatException($"'{note}' is not a note");
        var shift = sign switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };
        // The position in the string is the semitone above C: Bb3 gives 60 - 12 + 11 - 1 = 58.
        return MiddleC + 12 * (note[^1] - '4') + "C.D.EF.G.A.B".IndexOf(note[0]) + shift;
    }
}
