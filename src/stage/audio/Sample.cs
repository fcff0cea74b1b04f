namespace Stage;

/// <summary>Left and right in 16 bits each, which halves the memory that sound takes.</summary>
readonly struct Sample(Vector2 value)
{
    readonly short _left = (short)MathF.Round(value.X * short.MaxValue);
    readonly short _right = (short)MathF.Round(value.Y * short.MaxValue);

    public Vector2 Value => new Vector2(_left, _right) * (1f / short.MaxValue);

    /// <summary>The values must lie between -1 and 1.</summary>
    public static Sample[] Pack(ReadOnlySpan<Vector2> values)
    {
        var samples = new Sample[values.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = new(values[i]);
        return samples;
    }
}
