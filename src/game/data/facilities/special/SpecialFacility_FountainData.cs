namespace TorvakGym;

/// <summary>The fountain at one level.</summary>
public sealed class SpecialFacility_FountainData : GameData<E_SpecialFacility_Fountain, int>
{
    public string Name => TargetEntity.f_Name;
    public Template? Prefab_World => TargetEntity.f_Prefab_World;
    public Sprite? Thumbnail => TargetEntity.f_Thumbnail;

    /// <summary>The longest span of sweat income that it holds.</summary>
    public TimeSpan MaxCumulTime { get; private set; }

    public override void LoadComplete() => MaxCumulTime = Parse(nameof(MaxCumulTime), CellText.Duration);
}
