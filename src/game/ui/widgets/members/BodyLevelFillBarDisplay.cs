/*
 * Gives MemberFillBar the text and fill for muscle, and refreshes at once on enabling to catch up
 * with changes missed while disabled.
 */
namespace TorvakGym;

/// <summary>A member's muscle, on its way to the next body level.</summary>
public sealed class BodyLevelFillBarDisplay(TorvakFillBar bar, TorvakLocalizedText? _progressText = null)
    : MemberFillBar(bar)
{
    protected override float Describe(MemberPlayRow row)
    {
        if (row.IsMaxBodyLevel)
        {
            _progressText?.SetLocalizedText("POPUP_MEMBERINFO_WORKTAB_MUSCLEBAR_MAXBODY");
            return 0;
        }
        // The text counts from zero but the bar from this level's need: with needs of 100 and 200,
        // a muscle of 150 reads "150/200" over a half-full bar.
        _progressText?.SetText($"{row.Muscle:0}/{row.TargetData.GetNeedMuscle(row.BodyLevel + 1):0}");
        return row.BodyProgress;
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnMuscleChanged += HandleProgress;
        MemberPlayRow.OnBodyLevelChanged += HandleLevelGained;
        Refresh(0);
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnMuscleChanged -= HandleProgress;
        MemberPlayRow.OnBodyLevelChanged -= HandleLevelGained;
    }
}
