namespace TorvakGym;

/// <summary>The consult centre at one level.</summary>
public sealed class SpecialFacility_ConsultCenterData : GameData<E_SpecialFacility_ConsultCenter, int>
{
    public string Name => TargetEntity.f_Name;
    public Template? Prefab_World => TargetEntity.f_Prefab_World;
    public Sprite? Thumbnail => TargetEntity.f_Thumbnail;

    /// <summary>The longest span of cash income that it holds.</summary>
    public TimeSpan MaxCumulTime { get; private set; }

    public override void LoadComplete() => MaxCumulTime = Parse(nameof(MaxCumulTime), CellText.Duration);
}
