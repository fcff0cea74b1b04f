/*
 * Fills a bar with the muscle gained since the current body level, as a share of what the next
 * level needs. The base class's Setup draws it first, and the row events then redraw it for the
 * panel's own member.
 */
namespace TorvakGym;

/// <summary>The way to the next physique.</summary>
public sealed class MemberMiniUI_MusclePanel : MemberMiniUI_Panel
{
    readonly TorvakFillBar _FillBar = Kit.Bar(Palette.Coral, height: 18).Wide(88);

    public MemberMiniUI_MusclePanel() => Object.Holding(_FillBar);

    public double NowMuscle => TargetRow?.Muscle ?? 0;
    public double BeforeNeedMuscle => TargetRow?.TargetData.GetNeedMuscle(TargetRow.BodyLevel) ?? 0;
    /// <summary>
    /// Falls back to 1, not 0, so that without a row Percentage is 0 / 1 and not 0 / 0, which is
    /// NaN.
    /// </summary>
    public double NowNeedMuscle => TargetRow?.TargetData.GetNeedMuscle(TargetRow.BodyLevel + 1) ?? 1;
    /// <summary>
    /// With needs of 100 and 250, a muscle of 160 gives 60 / 150 = 0.4.
    /// </summary>
    public float Percentage =>
        (float)Math.Clamp((NowMuscle - BeforeNeedMuscle) / (NowNeedMuscle - BeforeNeedMuscle), 0, 1);

    public override void Refresh()
    {
        if (TargetRow == null)
            return;
        _FillBar.Object.Active = !TargetRow.IsMaxBodyLevel;
        // At the top level Percentage is not evaluated, so no need is looked up for a level beyond
        // it.
        _FillBar.SetFillAmount(TargetRow.IsMaxBodyLevel ? 0 : Percentage);
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnMuscleChanged += HandleMuscleChanged;
        MemberPlayRow.OnBodyLevelChanged += RefreshIfOwn;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnMuscleChanged -= HandleMuscleChanged;
        MemberPlayRow.OnBodyLevelChanged -= RefreshIfOwn;
    }

    void HandleMuscleChanged(MemberPlayRow row)
    {
        if (row != TargetRow)
            return;
        _FillBar.Flash(0.1f);
        Refresh();
    }
}
