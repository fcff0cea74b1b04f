/*
 * Builds the ordinary facilities from the play data and adds those acquired later. Initialize
 * creates one per type and then starts the modules on the same object. After that, AcquiredEvent
 * leads through CreateEntity to the landing, the buff popup and FinishInstall. The list of created
 * entities is what both paths check, and it holds one entity to a type.
 */
namespace TorvakGym;

/// <summary>Stands the bought facilities in their spots, one to a type, and starts the special facilities' modules.</summary>
public sealed class FacilityManager : TorvakSingleton<FacilityManager>
{
    readonly List<FacilityEntity> _createdEntities = [];

    public static event Action InstallEvent = delegate { };

    public IReadOnlyList<FacilityEntity> CreatedList => _createdEntities;

    public void Initialize()
    {
        var acquired = PlayData.Facility.Rows.Where(row => row.IsAcquired).OrderBy(row => row.Target);
        // GroupBy keeps the sorted order, so Last is the highest acquired id of its type: of 3, 5
        // and 8 only 8 is built.
        foreach (var type in acquired.GroupBy(row => row.TargetData.Type))
            CreateEntity(type.Last().Target);
        foreach (var module in Object.Components.OfType<IManagingModule>())
            module.Initialize();
    }

    /// <summary>Replaces whatever facility stands in its spot.</summary>
    public FacilityEntity CreateEntity(int facilityId)
    {
        var data = Data.Lib.Facility.Get(facilityId);
        // Looked up before the old entity goes, so that a missing spot throws and leaves the
        // standing facility in place.
        var slot = PlaceSlotEntity.Find(data.TypeData.Position)
            ?? throw new InvalidOperationException($"There is no spot '{data.TypeData.Position}'.");
        if (_createdEntities.Find(entity => entity.Type == data.Type) is { } replaced)
        {
            replaced.Object.Destroy();
            _createdEntities.Remove(replaced);
        }
        var created = data.Prefab!.Create<FacilityEntity>(slot);
        created.Setup(facilityId);
        _createdEntities.Add(created);
        return created;
    }

    /// <summary>
    /// A repeated event for a facility that already stands is ignored, so it brings no second
    /// landing or popup.
    /// </summary>
    public void HandleAcquiredEvent(FacilityPlayRow row)
    {
        // The event also tells of a facility that was taken away.
        if (row.IsAcquired && !_createdEntities.Exists(entity => entity.Target == row.Target))
            CreateEntity(row.Target).PlayPlaceAnimation(() => PickBuffs(row));
    }

    protected override void OnEnable() => FacilityPlayRow.AcquiredEvent += HandleAcquiredEvent;

    protected override void OnDisable() => FacilityPlayRow.AcquiredEvent -= HandleAcquiredEvent;

    static void PickBuffs(FacilityPlayRow row) =>
        TorvakUIManager
            .OpenPopup<SelectFacilityBuffPopup>("FACILITY_SELECTBUFF")
            .Setup(row.Target, row.TargetData.BuffAmount, FinishInstall);

    /// <summary>
    /// The popup gets this as its callback. Until AvailableToSave is true, GameManager.MaySave
    /// holds back saves.
    /// </summary>
    static void FinishInstall()
    {
        PlayData.AvailableToSave = true;
        TorvakUIManager.ShowAllCanvas();
        MainCameraManager.Instance.PrevCommand();
    }
}
