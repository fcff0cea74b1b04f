namespace Torvak.Engine;

/// <summary>A dictionary whose stored form is two parallel lists.</summary>
public class SerializeDictionary<K, V> : Dictionary<K, V>
    where K : notnull
{
    public List<K> keys = [];
    public List<V> values = [];

    public void OnBeforeSerialize() => (keys, values) = ([.. Keys], [.. Values]);

    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in keys.Zip(values))
            this[key] = value;
    }
}
