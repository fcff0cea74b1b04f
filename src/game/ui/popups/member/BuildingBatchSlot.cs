/*
 * Draws one place of the building and reports clicks on it by index. Setup stores the index and
 * the member the popup is about; who stands here is read from the play data at each use. While
 * enabled, the place redraws itself whenever the row with its index changes.
 */
namespace TorvakGym;

/// <summary>One place of the floor plan: taken, free or not yet built.</summary>
public sealed class BuildingBatchSlot : Component
{
    static readonly Color _AvailableColor = Color.White;
    static readonly Color _InavailableColor = Palette.Lilac;

    readonly Image _Image_Frame = new(Skin.Panel(Palette.Cream));
    readonly Image _Object_Lock = Kit.Icon("lock", 84);
    readonly Image _freeSign = Kit.Icon("plus", 72);
    readonly Image _Object_PopupTarget = Kit.Icon("place", 72).CenteredOn(Side.TopRight, -22, -24).Bobbing();
    readonly MemberSlotDisplay _CharDisp = new(Color.White);
    T_Member _popupTarget;

    public BuildingBatchSlot() =>
        Kit.SlotButton(_Image_Frame.Holding(_Object_Lock, _freeSign, _CharDisp.Filling(), _Object_PopupTarget))
            .Sized(162, 190)
            .OnClick(HandleClick)
            .Add(this);

    /// <summary>
    /// The empty handler lets a click be raised without a null check.
    /// </summary>
    public event Action<int> OnSlotClicked = delegate { };

    public int SlotIdx { get; private set; }
    /// <summary>
    /// An index with no row counts as empty.
    /// </summary>
    public T_Member PlacingMember => PlayData.Building.GetSlot(SlotIdx)?.PlacingMember ?? T_Member.None;
    /// <summary>
    /// With 7 places built, indices 0 to 6 are available and 7 is locked.
    /// </summary>
    public bool IsAvailable => SlotIdx < Blackboard.Building.NowBuildingSlot;

    public void Setup(int idx, T_Member popupTarget)
    {
        (SlotIdx, _popupTarget) = (idx, popupTarget);
        Refresh();
    }

    public void Refresh()
    {
        // Exactly one of lock, plus sign and portrait shows: not built, built but free, or taken.
        // The marker and the sunny frame are added only where the popup's own member stands.
        var taken = IsAvailable && PlacingMember != T_Member.None;
        var isTarget = taken && PlacingMember == _popupTarget;
        _Image_Frame.Color = IsAvailable ? _AvailableColor : _InavailableColor;
        _Object_Lock.Object.Active = !IsAvailable;
        _freeSign.Object.Active = IsAvailable && !taken;
        _Object_PopupTarget.Object.Active = isTarget;
        _CharDisp.Object.Active = taken;
        // The portrait is hidden by now, and None has no figure to set up.
        if (!taken)
            return;
        _CharDisp.Setup(PlacingMember);
        _CharDisp.SetFrameColor(isTarget ? Palette.Sun : Palette.Pastel(Palette.Sky));
    }

    /// <summary>
    /// The event is static and would keep hold of this slot, so OnDisable has to take the handler
    /// off again.
    /// </summary>
    protected override void OnEnable() => BuildingSlotRow.OnSlotChanged += HandleSlotChanged;

    protected override void OnDisable() => BuildingSlotRow.OnSlotChanged -= HandleSlotChanged;

    void HandleSlotChanged(BuildingSlotRow row)
    {
        if (row.Index == SlotIdx)
            Refresh();
    }

    void HandleClick()
    {
        // Places not yet built swallow the click, so the popup only gets indices of built ones.
        if (IsAvailable)
            OnSlotClicked(SlotIdx);
    }
}
