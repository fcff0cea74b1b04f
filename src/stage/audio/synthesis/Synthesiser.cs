namespace Stage;

/// <summary>Turns a recipe into samples, the same ones every time.</summary>
static class Synthesiser
{
    const float HighestPeak = 0.8f;

    public static Vector2[] Render(Recipe recipe)
    {
        var samples = new Vector2[Count(MathF.Max(recipe.Silence, recipe.End)) + 1];
        var toReverb = new float[samples.Length];
        // Music plays the same few notes again and again.
        var played = new Dictionary<(List<Layer>, int, int), float[]>();
        foreach (var note in recipe.Notes)
        {
            var identity = (note.Instrument, note.Key, Count(note.Held));
            if (!played.TryGetValue(identity, out var wave))
                played[identity] = wave = Play(note);
            var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
            var gains = new Vector2(left, right) * note.Gain;
            var send = note.Gain * note.Reverb;
            for (int i = 0, at = Count(note.Start); i < wave.Length && at < samples.Length; i++, at++)
            {
                samples[at] += gains * wave[i];
                toReverb[at] += send * wave[i];
            }
        }
        Reverb.AddTo(samples, toReverb);
        FadeOut(samples.AsSpan(0, Count(recipe.Silence)));

        // What rings on past the end of a loop belongs over its beginning.
        var clip = samples[..Count(recipe.Length)];
        if (recipe.Loops)
            for (var i = clip.Length; i < samples.Length; i++)
                clip[i % clip.Length] += samples[i];
        SetLevel(clip, recipe.Level);
        return clip;
    }

    static int Count(float seconds) => (int)Math.Round((double)seconds * AudioMixer.SampleRate);

    static float[] Play(Note note)
    {
        var wave = new float[Count(note.Instrument.Max(layer => layer.Length(note.Held)))];
        foreach (var layer in note.Instrument)
            layer.AddTo(wave, note.Key, note.Held);
        return wave;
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
}
