namespace TorvakGym;

/// <summary>Spots that belong together without sharing a parent spot.</summary>
public sealed class PlaceSlotGroup(params PlaceSlotEntity[] slots) : Component
{
    public IReadOnlyList<PlaceSlotEntity> Slots => slots;

    public PlaceSlotEntity? Get(string key) => Array.Find(slots, slot => slot.Key == key);
}
