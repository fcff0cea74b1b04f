namespace Stage;

/// <summary>The shared random source. Seeding it makes a run repeatable.</summary>
public static class Rng
{
    const int Steps = 1 << 24;

    static Random source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => source.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static Vector2 Direction
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new(cos, sin);
        }
    }

    public static void Seed(int seed) => source = new(seed);

    /// <summary>From min up to but not including max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>From min to max, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
