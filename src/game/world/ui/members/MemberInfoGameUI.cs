namespace TorvakGym;

/// <summary>The panel that a long touch opens over a member. The next touch of the world closes it.</summary>
public sealed partial class MemberInfoGameUI : UIObjectFollowingWorld
{
    static readonly List<MemberInfoGameUI> _shown = [];

    MemberEntity? _targetEntity;

    public static IReadOnlyList<MemberInfoGameUI> Shown => _shown;

    public bool IsSetup => _targetEntity != null;

    /// <summary>The card and its tail on the screen, where this frame draws them, full size as it springs open.</summary>
    public Rect Extent
    {
        get
        {
            // The labels that ask before the card has followed its member in this frame would find it where it was.
            if (IsInitialized)
            {
                Follow();
                KeepInSight();
            }
            return WorldLabels.Ink(_card.Parent!, _card.Parent);
        }
    }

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
        _shown.Add(this);
        TouchManager.TouchDownEvent += HandleTouch;
        MemberEntity.LongClickEvent += HandleLongTouch;
        MenuPanel.OpenEvent += HandleMenuOpen;
        MemberPlayRow.OnBodyLevelChanged += HandleGrowth;
        MemberPlayRow.OnMuscleChanged += HandleGrowth;
    }

    protected override void OnDisable()
    {
        _shown.Remove(this);
        TouchManager.TouchDownEvent -= HandleTouch;
        MemberEntity.LongClickEvent -= HandleLongTouch;
        MenuPanel.OpenEvent -= HandleMenuOpen;
        MemberPlayRow.OnBodyLevelChanged -= HandleGrowth;
        MemberPlayRow.OnMuscleChanged -= HandleGrowth;
    }

    // In front of every label of the world, even those that come after it, which keep off it.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        KeepInSight();
        if (Object.Parent is { Children: [.., var last] } && last != Object)
            Object.SetAsLastSibling();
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
