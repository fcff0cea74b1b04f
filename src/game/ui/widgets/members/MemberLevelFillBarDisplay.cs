/*
 * Gives MemberFillBar the way from one pay multiplier to the next, and refreshes at once on
 * enabling.
 */
namespace TorvakGym;

/// <summary>A member's way to its next pay multiplier.</summary>
public sealed class MemberLevelFillBarDisplay(TorvakFillBar bar, TorvakLocalizedText? _progressText = null)
    : MemberFillBar(bar)
{
    protected override float Describe(MemberPlayRow row)
    {
        if (row.IsMaxLevel)
            _progressText?.SetLocalizedText("MEMBERTAB_MEMBERTAB_MEMBERSLOT_LEVELBAR_MAX");
        else
            _progressText?.SetText($"{row.LevelProgress:0%}");
        // At level 15 between steps at 10 and 20 the bar is half full and the text reads 50%. At
        // the highest level the bar is empty and the text alone tells why.
        return row.IsMaxLevel ? 0 : row.LevelProgress;
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnLevelChanged += HandleLevelGained;
        Refresh(0);
    }

    protected override void OnDisable() => MemberPlayRow.OnLevelChanged -= HandleLevelGained;
}
