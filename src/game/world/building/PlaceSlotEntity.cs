namespace TorvakGym;

/// <summary>A named spot in the world. Spots form trees, in which a path such as "MAINBUILDING/FLOOR2/LOCKER" finds one.</summary>
public sealed class PlaceSlotEntity(string key = "", bool root = false) : Component
{
    readonly bool _root = root;
    readonly List<PlaceSlotEntity> _slots = [];

    public string Key { get; private set; } = key;
    public IReadOnlyList<PlaceSlotEntity> Slots => _slots;

    /// <summary>Null when any part of the path is missing.</summary>
    public static PlaceSlotEntity? Find(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
            return null;
        var keys = path.Split('/');
        var start = Scene.FindAll<PlaceSlotEntity>().Find(slot => slot._root && slot.Key == keys[0]);
        return keys.Skip(1).Aggregate(start, (slot, key) => slot?.Get(key));
    }

    public PlaceSlotEntity? Get(string key) => _slots.Find(slot => slot.Key == key);

    public void Add(PlaceSlotEntity slot) => _slots.Add(slot);

    public void Remove(PlaceSlotEntity slot) => _slots.Remove(slot);

    public void SetKey(string key) => Key = key;
}
