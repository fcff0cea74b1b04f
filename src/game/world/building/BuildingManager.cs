namespace TorvakGym;

/// <summary>Keeps the building in step with the saved game.</summary>
public sealed class BuildingManager : TorvakSingleton<BuildingManager>
{
    public static RemodelingData NowRemodelingData => Data.Lib.Remodeling.Get(PlayData.Building.RemodelingLevel);

    public required Template<BuildingEntity> _Prefab_Building { get; init; }
    public required SceneObject _Parent_Building { get; init; }

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public BuildingEntity Current { get; private set; } = null!;

    public void Initialize()
    {
        Current = _Prefab_Building.Create(_Parent_Building);
        Current.PlaceSlotEntity.SetKey("MAINBUILDING");
        Current.Setup(NowRemodelingData.AppearanceData);
        Current.SetBuilding(Blackboard.Building.NowBuildingSlot, 0);
    }
}
