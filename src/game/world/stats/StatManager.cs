namespace TorvakGym;

/// <summary>Folds every <see cref="StatBundle"/> into each stat's value, at the next read or frame after a change.</summary>
public sealed class StatManager : TorvakSingleton<StatManager>
{
    readonly Dictionary<T_Stat, double> _finalStat = [];
    readonly StatBundle _defaultStat = new();
    bool _isInitialized;
    bool _haveBeenValidated;

    /// <summary>Raised after every fold, whether or not a value changed.</summary>
    public static event Action? OnValidated;

    public static double Get(T_Stat stat) => Instance.GetValue(stat);

    public void Initialize()
    {
        if (_isInitialized)
            return;
        SetDefaultStat();
        _isInitialized = true;
    }

    public double GetValue(T_Stat stat)
    {
        if (!_haveBeenValidated || StatBundle.IsDirty)
            Validate();
        if (!_finalStat.TryGetValue(stat, out var value) && stat != T_Stat.None)
            Log.Error($"[StatManager] Stat '{stat}' is not set up in the table database.");
        return value;
    }

    public void Validate()
    {
        if (!_isInitialized)
            return;
        _finalStat.Clear();
        foreach (var (stat, value) in StatBundle.Rows.SelectMany(bundle => bundle.Contributions))
            _finalStat[stat] = _finalStat.TryGetValue(stat, out var soFar) ? Combine(stat, soFar, value) : value;
        StatBundle.IsDirty = false;
        _haveBeenValidated = true;
        OnValidated?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (StatBundle.IsDirty)
            Validate();
    }

    // Bundles outlive scenes, so the defaults would count twice under a later manager.
    protected override void OnDestroy() => _defaultStat.Unload();

    void SetDefaultStat()
    {
        foreach (var stat in Data.Lib.Stat.DB)
            _defaultStat.Set(stat.Target, stat.DefaultValue);
    }

    static double Combine(T_Stat stat, double soFar, double value) =>
        Data.Lib.Stat.Get(stat).CalculateType switch
        {
            "ADD" => soFar + value,
            "MULTIPLY" => soFar * value,
            _ => soFar,
        };
}
