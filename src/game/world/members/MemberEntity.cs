using System.Runtime.InteropServices;

namespace TorvakGym;

public enum T_BodyPart
{
    None,
    Arms,
    UpperBody,
    LowerBody,
}

/// <summary>A member in the gym, who rests, strolls, lifts and pays.</summary>
public sealed partial class MemberEntity : CharacterEntity
{
    static readonly GameUIObjectFactory Speech = new();

    MemberMiniUIEntity? _miniUIEntity;
    BubbleActionEntity? _bubbleActionEntity;

    public static event Action<MemberEntity>? CreateEvent;
    public static event Action<MemberEntity>? TouchDownEvent;
    public static event Action<MemberEntity>? LongClickEvent;
    public static event Action<MemberEntity>? OnActingStateChanged;
    public static event Action<MemberEntity>? OnMovingStateChanged;

    /// <summary>Every enabled member, in the order they were enabled.</summary>
    public static List<MemberEntity> SpawnedList { get; } = [];

    /// <summary>How fast the figure makes way on a crowded floor, in world units a second.</summary>
    const float MakingWay = 2f;

    public bool IsInitialized { get; private set; }
    public bool IsPause { get; set; }

    /// <summary>The local x of the spot that it has reserved for its set.</summary>
    public float? workingDestination { get; set; }
    public bool didFirstWork { get; set; }
    public FloorEntity? NowFloor { get; private set; }
    public MemberActingState? ActingState { get; private set; }
    public MemberMovingState? MovingState { get; private set; }
    public BubbleActionModule BubbleActionModule { get; private set; } = null!;
    public GymEquipmentPlayRow? UsingGymEquipment => TargetRow.UsingGymEquipmentRow;
    public double EarningCashPerWork => TargetRow.NowMakingMoney;
    public float MoneyMakingDelay => TargetRow.NowMoneyMakingTime;

    /// <summary>
    /// Where the figure is drawn, from where the member stands: aside, to make way for a neighbour, and up the floorboards,
    /// to stand behind one. The member's place, its touch and its drops stay where it stands.
    /// </summary>
    public Vector2 Stance { get; set; }

    /// <summary>Where the figure is drawn now, on its way to <see cref="Stance"/>.</summary>
    public Vector2 DrawnStance => _stance.LocalPosition;

    /// <summary>The glowing rim of a member who waits for a tap.</summary>
    public bool Outline
    {
        get => _outline.Active;
        set => _outline.Active = value;
    }

    /// <summary>The caller then puts it on a floor.</summary>
    public static MemberEntity Create(T_Member member)
    {
        var entity = Create<MemberEntity>(Data.Lib.GameConfig.Member_Prefab!, member);
        CreateEvent?.Invoke(entity);
        return entity;
    }

    /// <summary>Null for a member who is not in the gym.</summary>
    public static MemberEntity? Get(T_Member member) => SpawnedList.Find(entity => entity.Target == member);

    public static void RefreshSortingOrderBySiblingIndex() =>
        SpawnedList.ForEach(entity => entity.SetSortingOrder(entity.Object.SiblingIndex));

    public static string GetBodyPartName(T_BodyPart part) =>
        part switch
        {
            T_BodyPart.Arms => "<color=#FFDCB3>팔</color>이",
            T_BodyPart.UpperBody => "<color=#FFDCB3>상체</color>가",
            T_BodyPart.LowerBody => "<color=#FFDCB3>하체</color>가",
            _ => "",
        };

    /// <summary>An even draw from what the ranges leave free, or from the whole span when they leave nothing.</summary>
    public static float GetRandomEmptyPoint(float start, float end, ReadOnlySpan<(float From, float To)> ignoreRanges)
    {
        // Kept from draw to draw: a member draws a spot at every set.
        var (ranges, gaps) = (SortedRanges, FreeGaps);
        ranges.Clear();
        gaps.Clear();
        foreach (var range in ignoreRanges)
            InsertInOrder(ranges, range);
        InsertInOrder(ranges, (end, end));
        var free = start;
        foreach (var (from, to) in ranges)
        {
            var limit = Math.Min(from, end);
            if (limit >= free)
                gaps.Add(((free, limit), limit - free));
            free = Math.Max(free, to);
        }
        var (low, high) = gaps is [] ? (start, end) : CollectionsMarshal.AsSpan(gaps).PickByWeight();
        return Rng.Range(low, high);

        // After those that begin no later, as a stable sort would put it.
        static void InsertInOrder(List<(float From, float To)> ranges, (float From, float To) range)
        {
            var at = ranges.Count;
            while (at > 0 && ranges[at - 1].From > range.From)
                at--;
            ranges.Insert(at, range);
        }
    }

    static readonly List<(float From, float To)> SortedRanges = [];
    static readonly List<((float From, float To), float Weight)> FreeGaps = [];

    public override void Setup(T_Member member)
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        base.Setup(member);
        _miniUIEntity = (MemberMiniUIEntity)SpawnManager.Spawn_GameUI("GAMEUI_MEMBERMINIUI");
        _miniUIEntity.SetFollowingTarget(UIPivot, new(0, 0.3f));
        _miniUIEntity.Setup(this);
        BubbleActionModule = Object.Add<BubbleActionModule>();
        BubbleActionModule.onCurrentChanged += ShowBubbleAction;
        SetActing(T_MemberActingState.Resting);
    }

    /// <summary>The new state may move on from inside its own start, so listeners can hear of one state twice.</summary>
    public void SetActing(T_MemberActingState state)
    {
        ActingState?.OnEnd();
        ActingState = MemberActingState.Create(state, this);
        ActingState?.OnStart();
        OnActingStateChanged?.Invoke(this);
    }

    public void SetMoving(T_MemberMovingState state)
    {
        MovingState?.OnEnd();
        MovingState = MemberMovingState.Create(state, this);
        MovingState?.OnStart();
        OnMovingStateChanged?.Invoke(this);
    }

    /// <summary>Cuts a rest short.</summary>
    public void LetWork() => (ActingState as MemberReadyState)?.ReadyToWork();

    public void SetFloor(FloorEntity floor)
    {
        floor.Place(this);
        NowFloor = floor;
    }

    public void SetAsLastSibling()
    {
        Object.SetAsLastSibling();
        RefreshSortingOrderBySiblingIndex();
    }

    public void ShowMessage(string key, float duration, Color? color = null)
    {
        var bubble = Speech.Create("UI_CharMessage").Require<CharMessageEntity>();
        bubble.SetFollowingTarget(UIPivot, new(0, -0.5f));
        bubble.Setup(key, duration, color);
    }

    public void DropSweat(int amount, float duration, float power)
    {
        for (var i = 0; i < amount; i++)
        {
            var drop = (SweatEntity)SpawnManager.Spawn("SWEATENTITY");
            drop.Object.Position = Object.Position + new Vector2(0, 2);
            drop.Activate(TargetRow.MakingSweat, power, duration);
        }
    }

    public void ForceClick() => OnClick(Object.Position);

    public void Remove()
    {
        // At once, so that a member who only changes slots is not found in the old one for the rest of the frame.
        Enabled = false;
        BubbleActionModule.onCurrentChanged -= ShowBubbleAction;
        ShowBubbleAction(null);
        _miniUIEntity?.Remove();
        _miniUIEntity = null;
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        SpawnedList.Add(this);
        MemberPlayRow.OnGymEquipmentChanged += HandleEquipmentChanged;
        MemberPlayRow.OnGymEquipmentSkinChanged += HandleEquipmentChanged;
        MemberPlayRow.OnBodyLevelChanged += HandleBodyLevelChanged;
        MemberPlayRow.OnLevelChanged += HandleLevelChanged;
        MemberPlayRow.OnValuableChanged += HandleValuableChanged;
    }

    protected override void OnDisable()
    {
        SpawnedList.Remove(this);
        MemberPlayRow.OnGymEquipmentChanged -= HandleEquipmentChanged;
        MemberPlayRow.OnGymEquipmentSkinChanged -= HandleEquipmentChanged;
        MemberPlayRow.OnBodyLevelChanged -= HandleBodyLevelChanged;
        MemberPlayRow.OnLevelChanged -= HandleLevelChanged;
        MemberPlayRow.OnValuableChanged -= HandleValuableChanged;
    }

    // A state holds tweens and static subscriptions.
    protected override void OnDestroy() => ActingState?.OnEnd();

    protected override void OnUpdate()
    {
        ActingState?.Update();
        MovingState?.Update();
        var (way, step) = (Stance - DrawnStance, MakingWay * Frame.DeltaTime);
        if (way == Vector2.Zero)
            return;
        _stance.LocalPosition = way.Length() <= step ? Stance : DrawnStance + Vector2.Normalize(way) * step;
        (_touch.Size, _touch.Offset) = (
            Touch with
            {
                X = Touch.X + Math.Abs(DrawnStance.X),
            },
            new(DrawnStance.X / 2, Touch.Y / 2)
        );
    }

    protected override void OnParentChanged() => SetSortingOrder(Object.SiblingIndex);

    protected override void OnTouchDown(Vector2 pos)
    {
        LetWork();
        TouchDownEvent?.Invoke(this);
    }

    protected override void OnLongTouch(Vector2 pos)
    {
        if (PlayData.Common.NowTutorial >= Tutorial.Tutorial3 && !MenuPanel.IsOpened)
        {
            var panel = (MemberInfoGameUI)SpawnManager.Spawn_GameUI("GAMEUI_MEMBERINFO");
            panel.SetFollowingTarget(UIPivot);
            panel.Setup(this);
            ActingState?.OnClick();
        }
        LongClickEvent?.Invoke(this);
    }

    void HandleEquipmentChanged(MemberPlayRow row)
    {
        if (row.Target != Target)
            return;
        SetActing(T_MemberActingState.Resting);
        RefreshSkin();
    }

    void HandleValuableChanged(MemberPlayRow row)
    {
        if (row.Target == Target)
            LetWork();
    }

    void HandleLevelChanged(MemberPlayRow row)
    {
        if (row.Target == Target)
            PlayLevelUp();
    }

    void HandleBodyLevelChanged(MemberPlayRow row)
    {
        if (row.Target == Target)
            PlayBodyLevelUp(row.BodyLevel);
    }

    void ShowBubbleAction(BubbleAction? action)
    {
        if (action == _bubbleActionEntity?.Action)
            return;
        _miniUIEntity?.CanvasGroup.Alpha = action == null ? 1 : 0;
        _bubbleActionEntity?.Remove();
        _bubbleActionEntity = null;
        _miniUIEntity?.Bubble = null;
        if (action == null)
            return;
        _bubbleActionEntity = (BubbleActionEntity)SpawnManager.Spawn_GameUI("GAMEUI_BUBBLEACTION");
        _bubbleActionEntity.SetFollowingTarget(UIPivot);
        _bubbleActionEntity.Setup(action);
        _miniUIEntity?.Bubble = _bubbleActionEntity;
    }
}
