/*
 * Writes the income of a fixed number of hours into the text component on its object, and writes
 * it again each time the matching per-second rate changes while the component is enabled.
 */
namespace TorvakGym;

/// <summary>Makes the label on its object show what some hours of the present income come to.</summary>
public sealed class AmountByTimeText(AmountByTimeText.RewardType rewardType, int hours) : Component
{
    public enum RewardType
    {
        Cash,
        Sweat,
    }

    TorvakLocalizedText? _text;

    public double RewardAmount =>
        Blackboard.Stat.IncomeOfHours(rewardType == RewardType.Cash ? T_Currency.Cash : T_Currency.Sweat, hours);

    CacheData.CacheVariable<double> Rate =>
        rewardType == RewardType.Cash ? CacheData.CashPerSecond : CacheData.SweatPerSecond;

    /// <summary>
    /// Does nothing until OnStart has found or added the text, so an OnEnable that comes earlier is
    /// harmless.
    /// </summary>
    public void Refresh() =>
        _text?.SetLocalizedText("COMMON_VALUE", () => [RewardAmount.ToShortUnitString(Blackboard.Language)]);

    protected override void OnStart()
    {
        _text = Object.Get<TorvakLocalizedText>() ?? Object.Add<TorvakLocalizedText>();
        Refresh();
    }

    protected override void OnEnable()
    {
        Refresh();
        // Changes made while disabled went unheard, which is why OnEnable also refreshes. The
        // reward type is fixed, so OnDisable unsubscribes from the same rate.
        Rate.ValueChangeEvent += Refresh;
    }

    protected override void OnDisable() => Rate.ValueChangeEvent -= Refresh;
}
