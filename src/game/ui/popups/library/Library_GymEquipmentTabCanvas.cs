namespace TorvakGym;

/// <summary>The types of equipment, dark beyond the best one bought.</summary>
public sealed class Library_GymEquipmentTabCanvas()
    : Library_TabCanvas<Library_GymEquipmentSlot>(columns: 4, cellHeight: 230)
{
    protected override void AddSlots()
    {
        foreach (var type in Data.Lib.GymEquipment.DB)
            AddSlot().Setup(type.Target, hideMode: PlayData.GymEquipment.GymEquipmentRecord < type.Target);
    }
}
