namespace TorvakGym;

/// <summary>The spot that the facilities of one type share.</summary>
public sealed class FacilityTypeData : GameData<E_FacilityType, T_FacilityType>
{
    public string Name => TargetEntity.f_Name;

    /// <summary>A path of place slots, such as "MAINBUILDING/FLOOR2/LOCKER".</summary>
    public string Position => TargetEntity.f_Position;

    /// <summary>The floor that must be built first; 0 for a spot outside.</summary>
    public int NeedFloor { get; private set; }

    public override void LoadComplete() => NeedFloor = Parse(nameof(Position), FloorOf);

    static int FloorOf(string position) =>
        position.StartsWith("MAINBUILDING", StringComparison.Ordinal)
            ? CellText.Integer(CellText.First(2, position.Split('/'))[1].Replace("FLOOR", ""))
            : 0;
}
