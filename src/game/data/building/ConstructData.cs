namespace TorvakGym;

/// <summary>A place for one member in the building, keyed by its number.</summary>
public sealed class ConstructData : GameData<E_Building_Construct, int>
{
    /// <summary>The construct level from which it can be added.</summary>
    public int NeedLevel => TargetEntity.f_NeedLevel;
}
