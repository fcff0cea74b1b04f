/*
 * Applies the saved slots and remodeling level to one building and places the members on its
 * floors. Initialize creates the building and applies the saved state at once; before that,
 * Refresh and RefreshCharacters return without doing anything. Later changes arrive through
 * events: a new slot count or look queues a presentation, while a changed slot row only refreshes
 * the members. RefreshCharacters compares the saved slots with the floors and uses
 * _charEntityDictionary to find the entity that already stands for a member.
 */
namespace TorvakGym;

/// <summary>
/// Remodeling and Construct queue a presentation, while Instantly applies both look and slots with
/// no animation.
/// </summary>
public enum T_BuildingRefreshType
{
    Remodeling = 0,
    Construct = 1,
    Instantly = 2,
}

/// <summary>Keeps the building, and the members on its floors, in step with the saved game.</summary>
public sealed partial class BuildingManager : TorvakSingleton<BuildingManager>
{
    /// <summary>
    /// One entity for each kind of member. An entry can outlive its entity, so a lookup has to
    /// check that it is still alive.
    /// </summary>
    readonly Dictionary<T_Member, MemberEntity> _charEntityDictionary = [];
    bool _isInitialize;

    /// <summary>
    /// Raised last in Initialize, when Current and its members are in place. It is static, so a
    /// subscriber stays attached until it removes itself.
    /// </summary>
    public static event Action? OnInitialize;

    public static RemodelingData NowRemodelingData => Data.Lib.Remodeling.Get(PlayData.Building.RemodelingLevel);

    public required Template<BuildingEntity> _Prefab_Building { get; init; }
    public required SceneObject _Parent_Building { get; init; }

    /// <summary>The level that <see cref="SetRemodeling"/> tries out.</summary>
    public int Remodeling { get; set; } = 1;

    /// <summary>The level that <see cref="SetConstructLevel"/> tries out.</summary>
    public int ConstructLevel { get; set; } = 1;

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    public BuildingEntity Current { get; private set; } = null!;

    public void Initialize()
    {
        // Set first, because the two refresh calls below return early without it.
        _isInitialize = true;
        Current = _Prefab_Building.Create(_Parent_Building);
        Current.PlaceSlotEntity.SetKey("MAINBUILDING");
        Refresh(T_BuildingRefreshType.Instantly);
        // Must follow Refresh, which makes the floors that the members are put on.
        RefreshCharacters();
        OnInitialize?.Invoke();
    }

    public void Refresh(T_BuildingRefreshType type)
    {
        if (!_isInitialize)
            return;
        // Read now, so that a presentation which has to wait its turn still shows the step that it is about.
        var (slots, look) = (Blackboard.Building.NowBuildingSlot, NowRemodelingData);
        switch (type)
        {
            case T_BuildingRefreshType.Construct:
                Present(panel => AddConstruction(panel, slots));
                break;
            case T_BuildingRefreshType.Remodeling:
                Present(panel => AddRemodeling(panel, look));
                break;
            default:
                // The look comes before the slots, since each added storey takes its sprites from
                // it.
                Current.Setup(look.AppearanceData);
                Current.SetBuilding(slots, 0);
                break;
        }
    }

    /// <summary>Creates or moves the member of each built slot. One who has no slot stays where they stand.</summary>
    public void RefreshCharacters()
    {
        if (!_isInitialize)
            return;
        // Counts what is built, not what is saved: while a construction waits its turn, the new
        // slot is passed over, and Build calls here again once it exists.
        foreach (var (index, slot) in PlayData.Building.BuildingSlots.Take(Current.SlotAmount).Index())
        {
            if (slot.PlacingMember == T_Member.None)
                continue;
            // The index starts at 0 and slots count from 1, so with four per floor index 3 is on
            // floor 1 and index 4 on floor 2.
            var floor = Current.GetFloor(BuildingEntity.FloorsFor(index + 1));
            // A missing or destroyed entity is made anew, one on another floor is moved, and one
            // already on this floor is left alone.
            if (_charEntityDictionary.GetValueOrDefault(slot.PlacingMember).Alive() is not { } member)
                CreateMemberEntity(slot.PlacingMember, floor);
            else if (!floor.PlacedMembers.Contains(member))
                member.SetFloor(floor);
        }
    }

    /// <summary>
    /// Overwrites the entry for this kind without removing an entity that it held, so look for a
    /// living one first, as RefreshCharacters does.
    /// </summary>
    public MemberEntity CreateMemberEntity(T_Member kind, FloorEntity floor)
    {
        var member = MemberEntity.Create(kind);
        member.SetFloor(floor);
        return _charEntityDictionary[kind] = member;
    }

    /// <summary>
    /// Does nothing for a kind that has no entry.
    /// </summary>
    public void RemoveMemberEntity(T_Member kind)
    {
        if (_charEntityDictionary.Remove(kind, out var member))
            member.Remove();
    }

    public void SetRemodeling() => PlayData.Building.SetRemodelingLevel(Remodeling);

    public void SetConstructLevel() => PlayData.Building.SetConstructLevel(ConstructLevel);

    protected override void OnEnable()
    {
        BuildingSlotRow.OnSlotChanged += HandleSlotChanged;
        BuildingPlayData.ConstructLevelChangeEvent += PlayConstructBump;
        BuildingPlayData.BuildingSlotChangeEvent += HandleSlotCountChanged;
        BuildingPlayData.RemodelingLevelChangeEvent += HandleRemodeled;
    }

    /// <summary>
    /// Mirrors OnEnable line for line. The events are static, so a handler left behind would go on
    /// being called while this is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        BuildingSlotRow.OnSlotChanged -= HandleSlotChanged;
        BuildingPlayData.ConstructLevelChangeEvent -= PlayConstructBump;
        BuildingPlayData.BuildingSlotChangeEvent -= HandleSlotCountChanged;
        BuildingPlayData.RemodelingLevelChangeEvent -= HandleRemodeled;
    }

    /// <summary>
    /// Which row changed does not matter, as all built slots are compared again.
    /// </summary>
    void HandleSlotChanged(BuildingSlotRow _) => RefreshCharacters();

    void HandleSlotCountChanged() => Refresh(T_BuildingRefreshType.Construct);

    void HandleRemodeled() => Refresh(T_BuildingRefreshType.Remodeling);
}
