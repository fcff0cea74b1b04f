namespace TorvakGym;

/// <summary>Shows one special facility at its present level, and drops in the new one when the level changes.</summary>
public abstract class SpecialFacilityModule : Component, IManagingModule
{
    SceneObject? _nowObject;

    public required SceneObject ObjectParent { get; init; }

    /// <summary>Null while it is not built.</summary>
    protected abstract Template? NowPrefab { get; }

    public void Initialize()
    {
        ObjectParent.DestroyAllChildren();
        RefreshObject();
    }

    public void RefreshObject()
    {
        _nowObject?.Require<SpecialFacilityEntity>().Remove();
        _nowObject = NowPrefab?.Create(ObjectParent);
    }

    protected void HandleLevelChangeEvent(object row)
    {
        RefreshObject();
        _nowObject?.Require<SpecialFacilityEntity>().PlayInstallAnimation(null);
    }
}
