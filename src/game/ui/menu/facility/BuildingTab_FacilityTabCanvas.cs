namespace TorvakGym;

/// <summary>The list of all facilities, which keeps the next one to buy in view.</summary>
public sealed class BuildingTab_FacilityTabCanvas : Component, ITabButtonCanvas
{
    readonly Template<FacilitySlot> _slotTemplate = new(() => new());
    readonly ScrollView _scrollRect = Kit.List();
    readonly List<FacilitySlot> _createdSlots = [];
    bool _isInitialize;

    public BuildingTab_FacilityTabCanvas() =>
        this.AsColumn().Spaced(0).Holding(new FacilityBuffInfoPanel(), _scrollRect);

    SceneObject _slotParent => _scrollRect.Content;

    public void Initialize()
    {
        if (_isInitialize)
            return;
        _isInitialize = true;
        foreach (var id in Data.Lib.Facility.DB.Select(facility => facility.Target).Order())
        {
            var slot = _slotTemplate.Create(_slotParent);
            slot.Setup(id);
            _createdSlots.Add(slot);
        }
    }

    /// <summary>Centres the first facility that is not bought, or the last of all.</summary>
    public void SetScrollToLastOne(float duration)
    {
        Initialize();
        Object.LayoutRebuildWithChild();
        var target = _createdSlots.Find(slot => !slot.IsAcquired) ?? _createdSlots[^1];
        Tween.KillAll(_slotParent);
        // A glide that was cut short has left the view switched off.
        _scrollRect.Enabled = true;
        if (duration > 0)
            _scrollRect.SetScrollTo(target, duration: duration);
        else
            _slotParent.LocalPosition = _scrollRect.GetSnapPosToChild(target);
    }

    protected override void OnEnable()
    {
        FacilityPlayRow.AcquiredEvent += HandleAcquired;
        MenuPanel.PanelHeightChangeEvent += HandlePanelHeightChange;
        SetScrollToLastOne(0);
    }

    protected override void OnDisable()
    {
        FacilityPlayRow.AcquiredEvent -= HandleAcquired;
        MenuPanel.PanelHeightChangeEvent -= HandlePanelHeightChange;
    }

    void HandleAcquired(FacilityPlayRow row) => SetScrollToLastOne(1);

    // The sheet takes this tab's height only after the page is enabled, and that moves the list's middle.
    void HandlePanelHeightChange(float height) => SetScrollToLastOne(0);
}
