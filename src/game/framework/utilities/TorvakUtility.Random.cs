namespace Torvak.Engine;

public static partial class TorvakUtility
{
    /// <summary>True with that probability; 1 always hits.</summary>
    public static bool Chance(this float target) => target >= Rng.Value;

    public static bool Chance(this double target) => target >= Rng.Value;

    public static T? GetRandomOne<T>(this IReadOnlyList<T>? target) =>
        target == null ? default : target[Rng.Range(0, target.Count)];

    public static void Shuffle<T>(this List<T> target)
    {
        if (target.Count < 2)
            return;
        for (var i = 0; i < target.Count; i++)
        {
            var j = Rng.Range(0, target.Count);
            (target[i], target[j]) = (target[j], target[i]);
        }
    }

    /// <summary>That many elements from different positions, in random order; null when there are too few.</summary>
    public static List<T>? PickRandomNonOverlap<T>(this List<T> target, int count = 1)
    {
        if (target.Count < count)
            return null;
        List<T> left = [.. target];
        return [.. Enumerable.Range(0, count).Select(_ => left.Pick())];
    }

    public static T PickByWeight<T>(this Span<(T Item, float Weight)> target)
    {
        // Summed as Enumerable.Sum sums floats, in double.
        var sum = 0.0;
        foreach (var (_, weight) in target)
            sum += weight;
        var threshold = (float)sum * Rng.Value;
        var total = 0f;
        foreach (var (item, weight) in target)
            if ((total += weight) >= threshold)
                return item;
        return target[0].Item;
    }

    /// <summary>Positive integers that add up to the number; null when it is too small for that.</summary>
    public static int[]? RandomSplitNumberToArray(this int number, int splitCount)
    {
        if (number < splitCount)
        {
            Log.Error("[TorvakUtility] Number is lower than split count.");
            return null;
        }
        var shares = Enumerable.Repeat(1, splitCount).ToArray();
        for (var left = number - splitCount; left > 0; left--)
            shares[Rng.Range(0, splitCount)]++;
        return shares;
    }

    /// <summary>A direction between two angles, in degrees counter-clockwise from the right.</summary>
    public static Vector2 GetRandomUnitDirectionBetween(float a, float b) => Turned(Vector2.UnitX, Rng.Range(a, b));

    /// <summary>The vector turned by up to half that many degrees either way.</summary>
    public static Vector2 GetRandomFanVector(this Vector2 vector, float angle) =>
        Turned(vector, Rng.Range(-angle / 2, angle / 2));

    public static Vector2 RandomAngVector() => Turned(Vector2.UnitX, Rng.Range(0, 360));

    static Vector2 Turned(Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
}
