using System.Reflection;

namespace Vellmor.Headless;

/// <summary>Counts what the resting game holds, time after time, and fails when that grows and stays grown.</summary>
sealed class Census
{
    // A shower of coins or drops may be caught in one count, but not in this many in a row.
    public const int Window = 3;

    static readonly FieldInfo[] StaticEvents =
    [
        .. from type in typeof(GameApp).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from item in type.GetEvents(BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly)
        select type.GetField(item.Name, BindingFlags.Static | BindingFlags.NonPublic),
    ];

    // The limits leave room for pages built on first use and for pools: a full gym pools 200 drops, each with a tween.
    readonly Figure[] _figures =
    [
        new("objects", Scene.CountObjects, first => first + 5000),
        new("tweens", () => Tween.RunningCount, first => Math.Max(first + 100, first * 2)),
        new("MB", () => (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20), first => first + 40),
    ];

    public string Take()
    {
        foreach (var field in StaticEvents)
        foreach (var listener in (field?.GetValue(null) as Delegate)?.GetInvocationList() ?? [])
            if (listener.Target is Component { IsDestroyed: true } dead)
                throw new PlayerException($"A destroyed {dead.GetType().Name} still listens to {field!.Name}.");

        foreach (var figure in _figures)
        {
            var counts = figure.Counts;
            counts.Add(figure.Count());
            if (counts.TakeLast(Window).Min() > figure.Limit(counts[0]))
                throw new PlayerException($"Growth in {figure.Name}: {string.Join(", ", counts)}.");
        }
        return $"at home with {string.Join(", ", _figures.Select(figure => $"{figure.Counts[^1]} {figure.Name}"))}";
    }

    sealed record Figure(string Name, Func<int> Count, Func<int, int> Limit)
    {
        public List<int> Counts { get; } = [];
    }
}
