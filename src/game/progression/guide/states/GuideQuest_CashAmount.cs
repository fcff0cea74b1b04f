/*
 * Measures the cash row's cumulative amount instead of counting events, so nothing is added to the
 * quest's own count. Money events serve only as a signal to read that amount again, and amounts
 * are shown in the short unit form of the current language.
 */
namespace TorvakGym;

/// <summary>Earn an amount of cash over the whole game.</summary>
public sealed class GuideQuest_CashAmount() : GuideQuestState(T_GuideQuest.CashAmount)
{
    public override Func<object?[]> NameParameter => () => [Short(Goal)];
    public override Func<object?[]> FillTextParameters => () => [Short(Now), Short(Goal)];
    public override double Now => PlayData.Money.GetRow(T_Currency.Cash).CumulAmount;

    public override void OnStart() => MoneyPlayData.OnChangedMoney += HandleMoney;

    public override void OnEnd() => MoneyPlayData.OnChangedMoney -= HandleMoney;

    static string Short(double amount) => amount.ToShortUnitString(Blackboard.Language);

    void HandleMoney(T_Currency currency, double balance)
    {
        // Other currencies cannot move this quest. The balance that comes with the event is
        // ignored, because progress is the cumulative amount and not what is left to spend.
        if (currency == T_Currency.Cash)
            Refresh();
    }
}
