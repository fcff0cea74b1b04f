/*
 * Synthesises one layer of a note and adds it to a buffer that the instrument's layers share. For
 * each sample AddTo works out the pitch, takes a value from Oscillate or the noise source, passes
 * it through the optional filters and scales it by Envelope. Phase, noise and filter state are
 * locals of AddTo, so one layer can play many notes without one affecting the next.
 */
namespace Stage;

enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator of an instrument, with its envelope and filters. content/sound/README.md explains the settings.</summary>
sealed class Layer(Waveform waveform, Options options)
{
    const float Tick = 1f / AudioMixer.SampleRate;
    const float VibratoRate = 5.5f;

    readonly float _gain = options.Take("gain", 1);
    readonly float _ratio = options.Take("ratio", 1);
    readonly float _hz = options.Take("hz", 0);
    /// <summary>
    /// At least one sample long, because Envelope divides by it and zero would give 0/0 at the
    /// first sample.
    /// </summary>
    readonly float _attack = MathF.Max(options.Take("attack", 0.002f), Tick);
    readonly float _decay = options.Take("decay", 0);
    readonly float _release = MathF.Max(options.Take("release", 0.05f), Tick);
    readonly float _bend = options.Take("bend", 0);
    readonly float _settle = options.Take("settle", 0.03f);
    readonly float _glide = options.Take("glide", 0);
    readonly float _vibrato = options.Take("vibrato", 0);
    readonly float _flutter = options.Take("flutter", 0);
    readonly float _fm = options.Take("fm", 0);
    readonly float _index = options.Take("index", 1);
    readonly float _lowpass = options.Take("lowpass", 0);
    readonly float _sweep = options.Take("sweep", 0);
    readonly float _resonance = options.Take("resonance", 0.7f);
    readonly float _highpass = options.Take("highpass", 0);

    /// <summary>A struck layer rings for its decay however long the note is held.</summary>
    public float Length(float held) => _decay > 0 ? _attack + _decay : held + _release;

    public void AddTo(Span<float> output, int key, float held)
    {
        var length = Length(held);
        // A fixed hz ignores both key and ratio. Otherwise twelve keys double the frequency: key
        // 81 gives 880 Hz at ratio 1.
        var pitch = _hz > 0 ? _hz : 440 * MathF.Pow(2, (key - 69) / 12f) * _ratio;
        var noise = new Random(key);
        Filter low = new(_resonance),
            high = new(0.7f);
        double phase = 0;
        var count = Math.Min(output.Length, (int)(length * AudioMixer.SampleRate));
        for (var i = 0; i < count; i++)
        {
            var time = i * Tick;
            var progress = time / length;
            // Few layers use these effects, which would take most of the time.
            var wobble =
                _vibrato == 0 ? 0 : _vibrato * MathF.Min(1, time * 4) * MathF.Sin(MathF.Tau * VibratoRate * time);
            // Bend starts in full and dies away, while glide grows until the end: a bend of 12 is
            // down to about 4.4 semitones after one settle time.
            var semitones = (_bend == 0 ? 0 : _bend * MathF.Exp(-time / _settle)) + _glide * progress + wobble;
            var step = (semitones == 0 ? pitch : pitch * float.Exp2(semitones / 12)) * Tick;
            var value = waveform == Waveform.Noise ? noise.NextSingle() * 2 - 1 : Oscillate(phase, step, progress);
            // Summing steps keeps the wave unbroken while the pitch moves.
            phase += step;
            // The sweep is in octaves over the whole length: 1000 Hz with a sweep of -2 closes
            // towards 250.
            if (_lowpass > 0)
                value = low.Split(value, _lowpass * float.Exp2(_sweep * progress)).Low;
            if (_highpass > 0)
                value = high.Split(value, _highpass).High;
            output[i] += value * _gain * Envelope(time, held);
        }
    }

    float Oscillate(double phase, float step, float progress)
    {
        // Modulation fades faster than the note, as the overtones of anything struck do.
        if (_fm > 0)
            phase += _index * MathF.Exp(-5 * progress) * Math.Sin(Math.Tau * phase * _fm) / Math.Tau;
        var turn = (float)(phase - Math.Floor(phase));
        return waveform switch
        {
            Waveform.Triangle => 1 - 4 * MathF.Abs((turn + 0.25f) % 1 - 0.5f),
            Waveform.Saw => Saw(turn, step),
            Waveform.Square => Saw(turn, step) - Saw((turn + 0.5f) % 1, step),
            _ => MathF.Sin(MathF.Tau * turn),
        };
    }

    // The jump is rounded off over one sample on each side, or high notes would alias.
    static float Saw(float turn, float step)
    {
        // Both ends of a turn come to 0, so the wave joins up: turn 0 gives 1 - 0 - 1.
        var after = MathF.Max(0, 1 - turn / step);
        var before = MathF.Max(0, 1 - (1 - turn) / step);
        return 1 - 2 * turn - after * after + before * before;
    }

    float Envelope(float time, float held)
    {
        // Without a decay this stays 0 until the held time is over, then climbs to 1 over the
        // release.
        var fall = Math.Clamp(_decay > 0 ? (time - _attack) / _decay : (time - held) / _release, 0, 1);
        var shake = _flutter == 0 ? 1 : 1 - MathF.Pow(MathF.Sin(MathF.PI * _flutter * time), 2) * 0.8f;
        // The exponential alone would stop at about 0.03 with a click; 1 - fall brings it to
        // exactly 0.
        return MathF.Min(1, time / _attack) * MathF.Exp(-3.5f * fall) * (1 - fall) * shake;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
    struct Filter(float resonance)
    {
        float _band;
        float _low;
        float _cutoff;
        float _warped;

        /// <summary>
        /// Call it once per sample, in order, on a variable that can change: the band and low state
        /// carries over to the next call.
        /// </summary>
        public (float Low, float High) Split(float input, float cutoff)
        {
            // The tangent is worked out again only when the cutoff moves, and the cap at 0.45
            // keeps it short of its pole at 0.5.
            if (cutoff != _cutoff)
                (_cutoff, _warped) = (cutoff, MathF.Tan(MathF.PI * MathF.Min(cutoff * Tick, 0.45f)));
            var g = _warped;
            var high = (input - (1 / resonance + g) * _band - _low) / (1 + g / resonance + g * g);
            var band = g * high + _band;
            var low = g * band + _low;
            _band = g * high + band;
            _low = g * band + low;
            return (low, high);
        }
    }
}
