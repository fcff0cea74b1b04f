namespace TorvakGym;

/// <summary>Blank while the rate is below the least that rewards are reckoned with.</summary>
public sealed class TotalSweatPerSecondDisplay(TorvakLocalizedText? text = null)
    : PerSecondDisplay(CacheData.SweatPerSecond, text)
{
    public override void Refresh()
    {
        if (CacheData.SweatPerSecond.Value < Blackboard.Stat.MinimumSweatPerSecond)
            _localizedText.SetText("");
        else
            _localizedText.SetLocalizedText(Key, () =>
                [Blackboard.ToLocalizedUnitString(Blackboard.Stat.TotalSweatPerSecond)]
            );
    }
}
