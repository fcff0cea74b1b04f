namespace TorvakGym;

static class PricePhases
{
    /// <summary>The phases passed on the way to a level, each with the number of levels spent in it.</summary>
    public static IEnumerable<(T Row, int Levels)> UpTo<T>(int level, IReadOnlyList<T> rows, Func<T, int> startLevel)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var passed = i + 1 < rows.Count && level >= startLevel(rows[i + 1]);
            yield return (rows[i], (passed ? startLevel(rows[i + 1]) : level) - startLevel(rows[i]));
            if (!passed)
                yield break;
        }
    }
}
