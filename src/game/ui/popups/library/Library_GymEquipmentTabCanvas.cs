namespace TorvakGym;

/// <summary>The types of equipment, dark beyond the best one bought.</summary>
public sealed class Library_GymEquipmentTabCanvas()
    : Library_TabCanvas<Library_GymEquipmentSlot>(columns: 3, cellHeight: 330)
{
    protected override void AddSlots()
    {
        foreach (var type in Data.Lib.GymEquipment.DB.OrderBy(type => type.Target))
            AddSlot().Setup(type.Target, hideMode: PlayData.GymEquipment.GymEquipmentRecord < type.Target);
    }
}
