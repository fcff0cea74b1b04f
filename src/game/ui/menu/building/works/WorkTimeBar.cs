/*
 * Draws a work's progress as a bar with the remaining time on it, redrawn on each LeftTimeChanged
 * while enabled and once on enabling.
 */
namespace TorvakGym;

/// <summary>How far a work has come, and the time that it still needs.</summary>
public sealed class WorkTimeBar : Component
{
    readonly BuildingWork _work;
    readonly TorvakLocalizedText _leftTime = Kit.Bright();
    readonly TorvakFillBar _leftFillBar;

    public WorkTimeBar(BuildingWork work)
    {
        _work = work;
        _leftFillBar = Kit.Bar(Palette.Mint, _leftTime, height: 60).With(this);
    }

    public void Flash() => _leftFillBar.Flash(0.5f);

    protected override void OnEnable()
    {
        _work.Events.LeftTimeChanged += Refresh;
        Refresh();
    }

    protected override void OnDisable() => _work.Events.LeftTimeChanged -= Refresh;

    void Refresh()
    {
        // At the highest level there is no next order to measure against, so the lookup below must
        // not be reached.
        if (_work.IsAtMax)
            return;
        // The share of the next order's duration that has passed: 900 seconds left of 3600 give 1
        // - 0.25 = 0.75.
        _leftFillBar.SetFillAmount(_work.ProgressOf(_work.Next));
        _leftTime.SetLocalizedText("BUILDINGTAB_LANDTAB_REDEVELOP_LEFTTIME", () =>
            [Blackboard.ConvertToLocalizedTimeString(_work.LeftTime)]
        );
    }
}
