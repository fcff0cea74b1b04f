namespace TorvakGym;

/// <summary>The lands, veiled beyond the one that the gym stands on.</summary>
public sealed class Library_LandTabCanvas() : Library_TabCanvas<Library_LandSlot>(columns: 1, cellHeight: 410)
{
    protected override void AddSlots()
    {
        foreach (var land in Data.Lib.Land.DB.OrderBy(land => land.Target))
            AddSlot().Setup(land.Target);
    }
}
