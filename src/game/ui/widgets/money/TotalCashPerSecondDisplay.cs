/*
 * Redraws when CacheData.CashPerSecond changes, but prints Blackboard.Stat.TotalCashPerSecond,
 * formatted with units for the language.
 */
namespace TorvakGym;

public sealed class TotalCashPerSecondDisplay(TorvakLocalizedText? text = null)
    : PerSecondDisplay(CacheData.CashPerSecond, text)
{
    public override void Refresh() =>
        _localizedText.SetLocalizedText(Key, () =>
            [Blackboard.ToLocalizedUnitString(Blackboard.Stat.TotalCashPerSecond)]
        );
}
