/*
 * Keeps storeys, slabs, walls, roof and sign in line with a slot count and a look. Setup applies
 * the look and replaces the sign, SetBuilding adds or removes storeys at the top, and both finish
 * in ResetBuildingHeight, which stacks everything by the heights in AppliedData. Setup has to run
 * first, because new storeys take their sprites from AppliedData too. The floor and partition
 * lists grow and shrink together, so one index means the same storey in both.
 */
namespace TorvakGym;

/// <summary>The gym building: a stack of slabs and floors between two walls, under a roof and its sign.</summary>
public sealed partial class BuildingEntity : Component
{
    readonly WallEntity _Wall_Left;
    readonly WallEntity _Wall_Right;
    readonly SceneObject _Transform_FloorParent;
    readonly SceneObject _Transform_SignParent;
    readonly SpriteRenderer _Spr_LeftWall;
    readonly SpriteRenderer _Spr_RightWall;
    readonly SpriteRenderer _Spr_Ceiling;
    readonly List<FloorEntity> _floorList = [];
    readonly List<PartitionEntity> _partitionList = [];
    Tween? _alphaTween;
    float _nowAlpha = 1;

    public static int MaxMemberPerFloor => Blackboard.Building.MemberPerFloor;

    /// <summary>The slot count that <see cref="SetConstruct"/> tries out.</summary>
    public int ConstructSlot { get; set; } = 1;

    /// <summary>The look that <see cref="SetAppearance"/> tries out.</summary>
    public BuildingAppearanceData? Appearance { get; set; }

    public bool isSetup { get; private set; }

    /// <summary>The look in use. <see cref="Setup"/> must come before anything else.</summary>
    public BuildingAppearanceData AppliedData { get; private set; } = null!;

    public SignEntity CurrentSign { get; private set; } = null!;
    public int SlotAmount { get; private set; }
    public WallEntity Ceiling { get; }
    public PlaceSlotEntity PlaceSlotEntity { get; }
    public IReadOnlyList<FloorEntity> Floors => _floorList;
    public IReadOnlyList<PartitionEntity> Partitions => _partitionList;
    /// <summary>
    /// Throws while the list is empty, so a storey must have been added first.
    /// </summary>
    public FloorEntity LastFloor => _floorList[^1];
    public float TotalFloorHeight { get; private set; }

    /// <summary>The finished storeys, in the world; null while they are see-through or askew.</summary>
    public Rect? OpaqueArea =>
        _floorList.FindLast(floor => floor.IsOpaque) is { } top && Object.ToWorld is { M12: 0, M21: 0 }
            ? _floorList[0].InteriorBounds.Union(top.InteriorBounds)
            : null;

    /// <summary>From wall to wall and from the foot to the roof, in the world.</summary>
    public Rect Outline => Shell.Select(part => part.Bounds).Aggregate((a, b) => a.Union(b));

    /// <summary>
    /// Made on first use and then kept, which works because the three renderers are assigned once,
    /// in the constructor.
    /// </summary>
    SpriteRenderer[] Shell => field ??= [_Spr_LeftWall, _Spr_RightWall, _Spr_Ceiling];

    /// <summary>
    /// Rounds up: with four members per floor, 4 slots need (4 - 1) / 4 + 1 = 1 floor and 5 need 2.
    /// Zero slots still give one floor there, since -1 / 4 is 0 in integer division.
    /// </summary>
    public static int FloorsFor(int slots) => (slots - 1) / MaxMemberPerFloor + 1;

    /// <summary>
    /// Floor numbers start at 1 and the list at 0; a number outside the built storeys throws.
    /// </summary>
    public FloorEntity GetFloor(int floorNumber) => _floorList[floorNumber - 1];

    public void Setup(BuildingAppearanceData data)
    {
        // Stored before the rest, because ResetBuildingHeight below reads its heights from here.
        AppliedData = data;
        _Spr_Ceiling.Sprite = data.Ceiling;
        _Spr_LeftWall.Sprite = _Spr_RightWall.Sprite = data.Wall;
        _Spr_LeftWall.Size = _Spr_RightWall.Size = data.Wall.Size;
        _floorList.ForEach(floor => floor.ApplySprite(data.Interior));
        _partitionList.ForEach(partition => partition.ApplySprite(data.Partition));

        // There is no sign on the first call, and SwapSign has already destroyed the old one when
        // it calls here.
        CurrentSign.Alive()?.Object.Destroy();
        CurrentSign = data.Prefab_Sign!.Create<SignEntity>(_Transform_SignParent);
        CurrentSign.Setup(Blackboard.Nickname);
        // A new look can bring other heights, so the storeys that are already standing must be
        // stacked again.
        ResetBuildingHeight();
        isSetup = true;
    }

    /// <summary>Adds or removes storeys at once. With a duration, the top one is then seen being built.</summary>
    public void SetBuilding(int slot, float duration)
    {
        SlotAmount = slot;
        while (_floorList.Count < FloorsFor(slot))
            AddFloor();
        while (_floorList.Count > FloorsFor(slot))
            RemoveFloor();

        // Storeys below the top are always full, including one that was the partly built top until
        // now.
        foreach (var floor in _floorList[..^1])
            floor.Setup(MaxMemberPerFloor);
        // Slots on the top storey, from 1 to a full floor. With four per floor, 6 slots leave 5 %
        // 4 + 1 = 2, and 8 leave 7 % 4 + 1 = 4, where a plain 8 % 4 would leave none.
        var onTop = (slot - 1) % MaxMemberPerFloor + 1;
        if (duration > 0)
        {
            AudioManager.PlaySFX(EAudioClip_SFX.Construct_Slot);
            LastFloor.Setup(onTop, duration);
        }
        else
            LastFloor.Setup(onTop);
        ResetBuildingHeight();
    }

    void ResetBuildingHeight()
    {
        // A storey is a slab with a room on it. With a slab of 1 and a room of 4, the second slab
        // lies at 5, its floor at 6, and the roof of two storeys at 10.
        var (slab, storey) = (AppliedData.PartitionHeight, AppliedData.PartitionHeight + AppliedData.InteriorHeight);
        for (var i = 0; i < _floorList.Count; i++)
        {
            _partitionList[i].At(0, i * storey);
            _floorList[i].At(0, i * storey + slab);
        }
        TotalFloorHeight = _floorList.Count * storey;
        _Wall_Left.SetHeight(TotalFloorHeight + AppliedData.AdditionalWallSize);
        _Wall_Right.SetHeight(TotalFloorHeight + AppliedData.AdditionalWallSize);
        Ceiling.SetPosY(TotalFloorHeight);
        _Transform_SignParent.At(0, TotalFloorHeight + AppliedData.CeilingHeight);
    }

    /// <summary>Of everything but the slabs.</summary>
    public void SetAlpha(float alpha)
    {
        _alphaTween?.Kill();
        ApplyAlpha(_nowAlpha = alpha);
    }

    /// <summary>
    /// Starts from the alpha last given to SetAlpha, so a fade-in needs SetAlpha(0) first, as in
    /// DropFloor. The running fade is killed, or two would write the alpha at once.
    /// </summary>
    public Tween TweenAlpha(float end, float duration, Ease ease)
    {
        _alphaTween?.Kill();
        return _alphaTween = Tween.Value(_nowAlpha, end, duration, ApplyAlpha).Ease(ease).For(this);
    }

    public void PlayWhiteOverlay(float duration)
    {
        foreach (var floor in _floorList)
        {
            floor.PlaySmokeParticle();
            floor.PlayWhiteOverlay(duration);
        }
        foreach (var renderer in Shell)
            renderer.FlashWhite(1, duration);
    }

    public void SetConstruct() => SetBuilding(ConstructSlot, 0);

    public void SetConstructAnim() => SetBuilding(ConstructSlot, 2);

    /// <summary>
    /// Without a look to try, the current one is applied again, which also makes a new sign.
    /// </summary>
    public void SetAppearance() => Setup(Appearance ?? AppliedData);

    public void ResetHeight() => ResetBuildingHeight();

    void AddFloor()
    {
        var partition = Prefab_Partition.Create(_Transform_FloorParent);
        partition.ApplySprite(AppliedData.Partition);
        _partitionList.Add(partition);

        var floor = Prefab_Floor.Create(_Transform_FloorParent);
        // The storey is not in the list yet, so Count + 1 is its own number, starting at 1.
        floor.Initialize(this, _floorList.Count + 1);
        floor.ApplySprite(AppliedData.Interior);
        // Full for now; SetBuilding sets the real amount on the top storey once all are added.
        floor.Setup(MaxMemberPerFloor);
        _floorList.Add(floor);
        PlaceSlotEntity.Add(floor.PlaceSlotEntity);
    }

    /// <summary>
    /// Detaches the slots and destroys the objects before shortening the lists, because LastFloor
    /// would otherwise already mean the storey below.
    /// </summary>
    void RemoveFloor()
    {
        PlaceSlotEntity.Remove(LastFloor.PlaceSlotEntity);
        LastFloor.Object.Destroy();
        _partitionList[^1].Object.Destroy();
        _floorList.RemoveAt(_floorList.Count - 1);
        _partitionList.RemoveAt(_partitionList.Count - 1);
    }

    void ApplyAlpha(float alpha)
    {
        foreach (var floor in _floorList)
            floor.SetAlpha(alpha);
        foreach (var renderer in Shell)
            renderer.Alpha = alpha;
        CurrentSign.Alive()?.SetAlpha(alpha);
    }
}
