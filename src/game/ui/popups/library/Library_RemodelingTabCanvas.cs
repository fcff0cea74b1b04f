/*
 * Adds the looks in rising order of number. With RemodelingLevel 3, look 3 is open and look 4 is
 * dark.
 */
namespace TorvakGym;

/// <summary>The building's looks, dark beyond the present one.</summary>
public sealed class Library_RemodelingTabCanvas()
    : Library_TabCanvas<Library_RemodelingSlot>(columns: 2, cellHeight: 370)
{
    protected override void AddSlots()
    {
        foreach (var look in Data.Lib.Remodeling.DB.OrderBy(look => look.Target))
            AddSlot().Setup(look.Target, hideMode: PlayData.Building.RemodelingLevel < look.Target);
    }
}
