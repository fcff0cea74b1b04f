namespace TorvakGym;

/// <summary>The panel that a long touch opens over a member. The next touch of the world closes it.</summary>
public sealed partial class MemberInfoGameUI : UIObjectFollowingWorld
{
    MemberEntity? _targetEntity;

    public bool IsSetup => _targetEntity != null;

    public void Setup(MemberEntity entity)
    {
        _targetEntity = entity;
        _textNameWithLevel.SetLocalizedText("GAMEUI_MEMBERMINI_NAME", () =>
            [entity.TargetRow.Level, TorvakLocalizedText.GetText(entity.TargetData.Name)]
        );
        _workButtonUI.Setup(entity);
        IsInitialized = true;
        NotifierRefresh();
    }

    public void NotifierRefresh() => _workNotifier.Active = _targetEntity is { TargetRow.CanBodyLevelUp: true };

    public override void ResetObject() => (IsInitialized, _targetEntity) = (false, null);

    protected override void OnEnable()
    {
        TouchManager.TouchDownEvent += HandleTouch;
        MemberEntity.LongClickEvent += HandleLongTouch;
        MenuPanel.OpenEvent += HandleMenuOpen;
        MemberPlayRow.OnBodyLevelChanged += HandleGrowth;
        MemberPlayRow.OnMuscleChanged += HandleGrowth;
    }

    protected override void OnDisable()
    {
        TouchManager.TouchDownEvent -= HandleTouch;
        MemberEntity.LongClickEvent -= HandleLongTouch;
        MenuPanel.OpenEvent -= HandleMenuOpen;
        MemberPlayRow.OnBodyLevelChanged -= HandleGrowth;
        MemberPlayRow.OnMuscleChanged -= HandleGrowth;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        KeepInSight();
    }

    void HandleTouch(Vector2 position) => Remove();

    // One long touch can reach two members who cross under the finger.
    void HandleLongTouch(MemberEntity member)
    {
        if (member != _targetEntity)
            Remove();
    }

    void HandleMenuOpen(T_MenuPanelTab tab) => Remove();

    void HandleGrowth(MemberPlayRow row) => NotifierRefresh();

    void OpenDetails(int page)
    {
        if (_targetEntity is { } member)
            MemberInfoPopup.OpenOn(member, page, member.ForceClick);
        Remove();
    }
}
