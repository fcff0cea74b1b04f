/*
 * Fills in the two totals, their bases and the bonus lines from the game's stats. Refresh runs
 * when the popup is enabled and again on each StatManager.OnValidated until it is disabled, going
 * through every line each time. A rate goes through ShowRate as a function, a bonus through
 * ShowBonus as a multiplier.
 */
namespace TorvakGym;

/// <summary>Breaks the cash and the sweat per second down into their bases and the bonuses on them.</summary>
public sealed partial class StatInfoPopup : Component
{
    readonly TorvakLocalizedText _cashTotalText;
    readonly TorvakLocalizedText _sweatTotalText;
    readonly StatInfoSlot _cash_Base;
    readonly StatInfoSlot _cash_Construct;
    readonly StatInfoSlot _cash_Remodeling;
    readonly StatInfoSlot _cash_Land;
    readonly StatInfoSlot _cash_Buff;
    readonly StatInfoSlot _cash_Facility;
    readonly StatInfoSlot _cash_Package;
    readonly StatInfoSlot _sweat_Base;
    readonly StatInfoSlot _sweat_Facility;
    readonly StatInfoSlot _sweat_Package;

    protected override void OnEnable()
    {
        StatManager.OnValidated += Refresh;
        Refresh();
    }

    protected override void OnDisable() => StatManager.OnValidated -= Refresh;

    /// <summary>
    /// The rate is called inside the lambda, so it is read when that lambda runs and not when
    /// ShowRate is called.
    /// </summary>
    static void ShowRate(TorvakLocalizedText text, string key, Func<double> rate) =>
        text.SetLocalizedText(key, () => [Blackboard.ToLocalizedUnitString(rate())]);

    /// <summary>
    /// Unless applies decides it, a line shows only for a factor above 1: 1.25 shows, while 1 is
    /// hidden, since multiplying by it changes nothing.
    /// </summary>
    static void ShowBonus(StatInfoSlot slot, double factor, bool? applies = null)
    {
        slot.Object.Active = applies ?? factor > 1;
        slot.ValueText.SetLocalizedText("VALUEFORMAT_INCREASE_MULTIPLY", factor);
    }

    /// <summary>
    /// Turns a percentage into a multiplier: 25 gives 1.25, and 0 gives 1, which ShowBonus hides.
    /// Refresh passes the other bonus stats to ShowBonus as they are, as factors already.
    /// </summary>
    static double FactorOf(T_Stat percentage) => 1 + StatManager.Get(percentage) * 0.01;

    void Refresh()
    {
        const string PerSecond = "VALUEFORMAT_VALUEPERSECOND_NORMAL";
        ShowRate(_cashTotalText, "VALUEFORMAT_VALUEPERSECOND_CASH", () => Blackboard.Stat.TotalCashPerSecond);
        ShowRate(_cash_Base.ValueText, PerSecond, () => PlayData.Member.TotalPureCashPerSecond);
        ShowBonus(_cash_Construct, StatManager.Get(T_Stat.FeePercentage_Construct));
        ShowBonus(_cash_Remodeling, StatManager.Get(T_Stat.FeePercentage_Remodeling));
        ShowBonus(_cash_Land, StatManager.Get(T_Stat.FeePercentage_Land));
        ShowBonus(_cash_Facility, FactorOf(T_Stat.Facility_CashPercentage));
        ShowBonus(_cash_Package, StatManager.Get(T_Stat.X2FeePercentage));
        ShowBonus(
            _cash_Buff,
            StatManager.Get(T_Stat.CashBuffPercentage),
            PlayData.Buff.Get(T_Buff.MoreCash).IsActivated
        );

        ShowRate(_sweatTotalText, "VALUEFORMAT_VALUEPERSECOND_SWEAT", () => CacheData.SweatPerSecond.Value);
        ShowRate(_sweat_Base.ValueText, PerSecond, () => PlayData.Member.TotalPureSweatPerSecond);
        ShowBonus(_sweat_Facility, FactorOf(T_Stat.Facility_SweatPercentage));
        ShowBonus(_sweat_Package, StatManager.Get(T_Stat.X2SweatPercentage));
    }
}
