namespace TorvakGym;

/// <summary>A special facility that fills with income, at one level.</summary>
public abstract class AccumulatingFacilityData<TEntity> : GameData<TEntity, int>
    where TEntity : E_AccumulatingFacility
{
    public string Name => TargetEntity.f_Name;
    public Template? Prefab_World => TargetEntity.f_Prefab_World;
    public Sprite? Thumbnail => TargetEntity.f_Thumbnail;

    /// <summary>The longest span of income that it holds.</summary>
    public TimeSpan MaxCumulTime { get; private set; }

    public override void LoadComplete() => MaxCumulTime = Parse(nameof(MaxCumulTime), CellText.Duration);
}
