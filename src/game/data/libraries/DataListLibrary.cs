namespace TorvakGym;

/// <summary>A table with several rows to a key.</summary>
public class DataListLibrary<T_Entity, T, T_Key>(TableHandle<T_Entity> meta) : DataLibraryBase<T_Entity, T, T_Key>(meta)
    where T_Entity : Entity
    where T : GameData<T_Entity, T_Key>, new()
    where T_Key : notnull
{
    readonly Dictionary<T_Key, List<T>> _keyValuePairs = [];

    /// <summary>The rows of a key, in table order. Asking for a key without rows logs and gives null.</summary>
    public List<T> Get(T_Key target) => Look(_keyValuePairs, target);

    public bool IsKeyExists(T_Key key) => _keyValuePairs.ContainsKey(key);

    private protected override void Index(T data)
    {
        if (!_keyValuePairs.TryGetValue(data.Target, out var rows))
            _keyValuePairs[data.Target] = rows = [];
        rows.Add(data);
    }
}
