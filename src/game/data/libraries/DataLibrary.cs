namespace TorvakGym;

/// <summary>A table with one row to a key.</summary>
public class DataLibrary<T_Entity, T, T_Key>(TableHandle<T_Entity> meta) : DataLibraryBase<T_Entity, T, T_Key>(meta)
    where T_Entity : Entity
    where T : GameData<T_Entity, T_Key>, new()
    where T_Key : notnull
{
    readonly Dictionary<T_Key, T> _keyValuePairs = [];

    /// <summary>The row of a key that the table holds. Asking for another is a fault: it logs and gives null.</summary>
    public T Get(T_Key target) => Look(_keyValuePairs, target);

    /// <summary>For a key that may be absent, such as one from a saved game.</summary>
    public T? Find(T_Key target) => _keyValuePairs.GetValueOrDefault(target);

    public bool IsLast(T data) => ReferenceEquals(data, DB[^1]);

    private protected override void Index(T data)
    {
        if (!_keyValuePairs.TryAdd(data.Target, data))
            Log.Info($"[DataClasses] Key must be unique. Check the key of {data}.");
    }
}
