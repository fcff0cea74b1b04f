/*
 * Adds a card for each facility in the library, acquired or not, in rising order of Target.
 */
namespace TorvakGym;

/// <summary>The facilities, dark until bought.</summary>
public sealed class Library_FacilityTabCanvas() : Library_TabCanvas<Library_FacilitySlot>(columns: 3, cellHeight: 370)
{
    protected override void AddSlots()
    {
        foreach (var facility in Data.Lib.Facility.DB.OrderBy(facility => facility.Target))
            AddSlot().Setup(facility.Target);
    }
}
