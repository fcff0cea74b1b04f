namespace Stage;

/// <summary>Left and right in 16 bits each, which halves the memory that sound takes.</summary>
readonly struct Sample(short left, short right)
{
    /// <summary>The values must lie between -1 and 1.</summary>
    public Sample(Vector2 value)
        : this((short)MathF.Round(value.X * short.MaxValue), (short)MathF.Round(value.Y * short.MaxValue)) { }

    public short Left => left;
    public short Right => right;

    public Vector2 Value => new Vector2(left, right) * (1f / short.MaxValue);
}
