/*
 * Raises the clear level before the shared claim step, so the card refreshes against the next
 * goal.
 */
namespace TorvakGym;

/// <summary>A quest whose goal moves on with each claim.</summary>
public sealed class LoopQuestSlot : QuestSlot
{
    public override bool IsTerminated => QuestManager.Instance.GetDriverOf(Target) is { IsTerminated: true };

    public override int CompletedCount
    {
        get
        {
            var claims = 0;
            // With goals of 10, 20 and 30 ahead and a count of 25, this gives 2. It ends at the
            // first goal above the count, so the goals must outgrow the count at some level.
            while (NeedAt(TargetRow.ClearLevel + claims) <= NowCount)
                claims++;
            return claims;
        }
    }

    protected override void OnGetReward()
    {
        TargetRow.AddClearLevel(1);
        base.OnGetReward();
    }
}
