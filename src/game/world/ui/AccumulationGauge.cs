/*
 * Keeps a gauge in the world in step with Held, which the subclass supplies. Enabling it shows the
 * present state at once; after that, each second event eases the fill and the number toward the
 * latest values, as does HandleInfoChangeEvent when it is called.
 */
namespace TorvakGym;

/// <summary>Shows how full a special facility is, and how much a tap would collect.</summary>
public abstract partial class AccumulationGauge : Component
{
    readonly TorvakFillCircle FillCircle;
    readonly TorvakLocalizedText AmountText;
    Tween? tween;

    /// <summary>The number now shown.</summary>
    double temp;

    public T_Currency Currency { get; }
    public string Icon { get; }
    public abstract Accumulation Held { get; }

    public void Refresh(bool immediate)
    {
        // A count still running would go on writing numbers toward its older target.
        tween?.Kill();
        var held = Held;
        FillCircle.SetFillAmount(held.FillAmount, immediate ? 0 : 0.3f, Ease.OutBack);
        if (immediate)
            Show(held.AccumulatedAmount);
        else if (temp != held.AccumulatedAmount)
            tween = Tween.Amount(temp, held.AccumulatedAmount, 0.5f, Show).Ease(Ease.Linear).For(this);
    }

    protected override void OnEnable()
    {
        Refresh(true);
        TorvakTimeManager.OnSecondChanged += HandleSecondChanged;
    }

    protected override void OnDisable() => TorvakTimeManager.OnSecondChanged -= HandleSecondChanged;

    protected void HandleInfoChangeEvent(object row) => Refresh(false);

    void HandleSecondChanged(DateTime _) => Refresh(false);

    void Show(double amount)
    {
        // Each step of the count passes through here, so one cut short at 40 on its way to 100
        // leaves 40 for the next to start from.
        temp = amount;
        AmountText.SetLocalizedText("COMMON_VALUE", () => [amount.ToShortUnitString(Blackboard.Language)]);
    }
}
