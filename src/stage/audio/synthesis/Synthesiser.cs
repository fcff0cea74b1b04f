using System.Runtime.InteropServices;

namespace Stage;

/// <summary>Turns a recipe into samples, the same ones every time.</summary>
static class Synthesiser
{
    const float HighestPeak = 0.8f;

    /// <summary>The samples, packed.</summary>
    public static PackedSamples Render(Recipe recipe)
    {
        // A minute of music takes tens of megabytes to add up, outside the collector's heap: there they would set off
        // collections of the whole heap while the game starts, and then sit in it for minutes.
        var length = Count(MathF.Max(recipe.Silence, recipe.End)) + 1;
        using var mixed = new Scratch<Vector2>(length);
        using var sent = new Scratch<float>(length);
        // Music plays the same few notes again and again, so each is made once, and all in one buffer.
        using var played = new Scratch<float>(recipe.Notes.Select(LengthOf).DefaultIfEmpty().Max());
        Span<Vector2> samples = mixed.Span;
        Span<float> toReverb = sent.Span;
        foreach (var alike in recipe.Notes.GroupBy(note => (note.Instrument, note.Key, Count(note.Held))))
        {
            var wave = Play(alike.First(), played.Span);
            foreach (var note in alike)
                Mix(note, wave, samples, toReverb);
        }
        Reverb.AddTo(samples, toReverb);
        FadeOut(samples[..Count(recipe.Silence)]);

        // What rings on past the end of a loop belongs over its beginning.
        var clip = samples[..Count(recipe.Length)];
        if (recipe.Loops)
            for (var i = clip.Length; i < samples.Length; i++)
                clip[i % clip.Length] += samples[i];
        SetLevel(clip, recipe.Level);
        return PackedSamples.Pack(clip);
    }

    static int Count(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);

    static int LengthOf(Note note) => Count(note.Instrument.Max(layer => layer.Length(note.Held)));

    static Span<float> Play(Note note, Span<float> buffer)
    {
        var wave = buffer[..LengthOf(note)];
        wave.Clear();
        foreach (var layer in note.Instrument)
            layer.AddTo(wave, note.Key, note.Held);
        return wave;
    }

    static void Mix(Note note, ReadOnlySpan<float> wave, Span<Vector2> samples, Span<float> toReverb)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * note.Gain;
        var send = note.Gain * note.Reverb;
        for (int i = 0, at = Count(note.Start); i < wave.Length && at < samples.Length; i++, at++)
        {
            samples[at] += gains * wave[i];
            toReverb[at] += send * wave[i];
        }
    }

    static void FadeOut(Span<Vector2> samples)
    {
        var count = Math.Min(samples.Length, Count(0.01f));
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    static void SetLevel(Span<Vector2> samples, float decibels)
    {
        // The ear sums energy over about a tenth of a second and makes little of deep bass.
        const float Memory = 1 / (0.1f * AudioMixer.SampleRate);
        const float BassCut = MathF.Tau * 120 / AudioMixer.SampleRate;
        Vector2 bass = default,
            peak = default;
        float power = 0,
            loudest = 0;
        foreach (var sample in samples)
        {
            bass += (sample - bass) * BassCut;
            power += ((sample - bass).LengthSquared() / 2 - power) * Memory;
            loudest = MathF.Max(loudest, power);
            peak = Vector2.Max(peak, Vector2.Abs(sample));
        }
        if (loudest == 0)
            return;
        var gain = MathF.Min(
            MathF.Pow(10, decibels / 20) / MathF.Sqrt(loudest),
            HighestPeak / MathF.Max(peak.X, peak.Y)
        );
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Zeroed memory of the system's, given back when disposed.</summary>
    sealed unsafe class Scratch<T>(int length) : IDisposable
        where T : unmanaged
    {
        readonly void* _memory = NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), (nuint)sizeof(T));

        public Span<T> Span => new(_memory, length);

        public void Dispose() => NativeMemory.Free(_memory);
    }
}
