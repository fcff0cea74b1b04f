namespace TorvakGym;

/// <summary>What one source, such as the market or the facilities, contributes to the stats. It counts from its creation.</summary>
public sealed class StatBundle
{
    readonly Dictionary<T_Stat, double> _dictionary = [];

    public StatBundle() => Rows.Add(this);

    /// <summary>Some bundle has changed since the stats were last folded.</summary>
    public static bool IsDirty { get; internal set; }

    /// <summary>The bundles that count, in the order of their arrival.</summary>
    public static List<StatBundle> Rows { get; } = [];

    public IReadOnlyDictionary<T_Stat, double> Contributions => _dictionary;

    public double Get(T_Stat stat) => stat == T_Stat.None ? 0 : _dictionary[stat];

    public void Set(T_Stat stat, double value)
    {
        if (stat == T_Stat.None)
            return;
        _dictionary[stat] = value;
        IsDirty = true;
    }

    public void Add(T_Stat stat, double value) => Set(stat, _dictionary.GetValueOrDefault(stat) + value);

    public void Clear()
    {
        _dictionary.Clear();
        IsDirty = true;
    }

    public void Load()
    {
        if (Rows.Contains(this))
            return;
        Log.Info("Stat Loaded");
        Rows.Add(this);
        IsDirty = true;
    }

    public void Unload()
    {
        if (!Rows.Remove(this))
            return;
        Log.Info("Stat UnLoaded");
        IsDirty = true;
    }
}
