namespace TorvakGym;

/// <summary>Every facility buff, grouped by the stat that it raises.</summary>
public sealed class FacilityBuffAtlasTabCanvas : Component
{
    readonly SceneObject _groupParent;

    public FacilityBuffAtlasTabCanvas() => _groupParent = Kit.List().With(this).Content;

    protected override void OnStart()
    {
        foreach (var stat in Data.Lib.FacilityStat.DB)
            _groupParent.AddChild(new FacilityBuffAtlasGroup()).Setup(stat.Target);
        _groupParent.LayoutRebuildWithChild();
    }
}
