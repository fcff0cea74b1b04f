/*
 * Leaves the look of the button to a WorkButtonState picked by the member's acting state. Setup, a
 * change of that state and OnDisable all go through RefreshState, which swaps the state object,
 * and OnUpdate drives the current one. A click only asks the member to start working and leaves
 * the button's own state alone.
 */
namespace TorvakGym;

/// <summary>The button that starts a set at once, and then shows how far the set has come.</summary>
public sealed class MemberInfoGameUI_Work : Component
{
    WorkButtonState? _nowState;

    public MemberInfoGameUI_Work()
    {
        var gauge = new Box(Palette.Ink, 34).Sized(68).Holding(circleFillBar.Filling(4), Kit.Icon("muscle", 44));
        workButton = Kit.Button(Tone.Go, Kit.Row(gauge, workText.Growing()).Spaced(6)).Tall(104).OnClick(StartWork);
        Object.AsColumn().Holding(workButton.With(boingAnimation));
    }

    public TorvakLocalizedText workText { get; } = Kit.Caption().FontSize(38);
    public Image circleFillBar { get; } = new(Sprite.Get("kit/disc")) { Mode = ImageMode.Radial, Color = Palette.Sun };
    public Button workButton { get; }
    public TweenAnimation boingAnimation { get; } =
        new(button => button.TweenScale(1.05f, 0.35f).Ease(Ease.InOutSine).Yoyo());
    public MemberEntity? TargetEntity { get; private set; }

    public void Setup(MemberEntity target)
    {
        TargetEntity = target;
        // Cleared before RefreshState, so that a state that shows the gauge as it starts has the
        // last word.
        circleFillBar.Alpha = 0;
        RefreshState();
    }

    public void RefreshState()
    {
        // The old state ends before the new one starts, since both get this same button and a late
        // OnEnd could undo what OnStart has set.
        _nowState?.OnEnd();
        // No target, or a target without an acting state, counts as None.
        _nowState = WorkButtonState.Instantiate(TargetEntity?.ActingState?.Flag ?? T_MemberActingState.None, this);
        _nowState?.OnStart();
    }

    protected override void OnEnable() => MemberEntity.OnActingStateChanged += HandleActingStateChanged;

    protected override void OnDisable()
    {
        MemberEntity.OnActingStateChanged -= HandleActingStateChanged;
        // Emptied before the refresh, which then ends the last member's state and asks for None
        // instead of building another state for that member.
        TargetEntity = null;
        RefreshState();
    }

    protected override void OnUpdate() => _nowState?.OnUpdate();

    void HandleActingStateChanged(MemberEntity member)
    {
        // The event is static and reports other members too.
        if (member == TargetEntity)
            RefreshState();
    }

    void StartWork()
    {
        if (TargetEntity.Alive() is not { } member)
            return;
        if (member.TargetRow.UsingGymEquipmentID == MemberPlayRow.NoEquipment)
            SpawnManager.LocalizedToast("TOAST_MEMBER_THEREISNOUSINGEQUIPMENT");
        else
            member.SetActing(T_MemberActingState.Working);
    }
}
