namespace TorvakGym;

/// <summary>The live counter of one currency.</summary>
public sealed partial class CurrencyDisplay : Component
{
    /// <summary>Marks the HUD's counters, to which reward coins fly.</summary>
    public const string MainTag = "MainCurrencyDisplay";

    const double SmallestCountedGain = 10;

    readonly T_Currency Currency;
    readonly Image Img_Icon;
    readonly TorvakLocalizedText localizedText;
    readonly Queue<CurrencyPlusText> _idlePlusTexts = [];

    // No balance exceeds this, so the first refresh never counts up.
    double TargetValue = double.MaxValue;
    Tween? tween;

    // A count runs for a second at every gain, so its label is set again only when the figure it reads changes.
    string? _shownFigure;

    /// <summary>Shows units (1.2k) and not the whole number.</summary>
    public bool ShowMoneyString { get; init; }

    public bool Animate { get; init; } = true;
    public float AnimatingDuration { get; init; } = 1;
    public Ease EaseType { get; init; } = Ease.OutSine;
    public bool ShowPlusText { get; init; }
    public float SpawnDistance { get; init; } = 80;
    public Color TextColor { get; init; }

    public double NowValue { get; private set; }
    public T_Currency TargetCurrency => Currency;
    public double TargetAmount => PlayData.Money.Get(Currency);

    /// <summary>Where the effect camera sees the icon.</summary>
    public Vector2 IconWorldPos => UIManagerExtensions.EffectPointOf(Img_Icon);

    /// <summary>The HUD's counter of a currency. Gold bars have none.</summary>
    public static CurrencyDisplay? FindMain(T_Currency currency) =>
        Scene.FindAll<CurrencyDisplay>().Find(display => display.Object.Tag == MainTag && display.Currency == currency);

    public void Refresh()
    {
        tween?.Kill();
        var balance = TargetAmount;
        var countsUp = Animate && balance > TargetValue && balance - NowValue >= SmallestCountedGain;
        TargetValue = balance;
        if (countsUp)
            tween = Tween.Amount(NowValue, balance, AnimatingDuration, ShowValue).Ease(EaseType).For(this);
        else
            Show(balance);
    }

    public void Display(T_Currency currency, double amount)
    {
        if (currency == Currency)
            Refresh();
    }

    public void ShowPlusTextEffect(Payment payment)
    {
        if (!ShowPlusText || payment.Currency != Currency)
            return;
        var plus = _idlePlusTexts.TryDequeue(out var idle) ? idle : Object.AddChild(new CurrencyPlusText());
        plus.Object.Active = true;
        plus.Object.Size = localizedText.Object.Size;
        plus.Object.AnchoredPosition = localizedText.Object.AnchoredPosition - new Vector2(0, SpawnDistance);
        plus.OnEnd += _idlePlusTexts.Enqueue;
        plus.LocalizedText.SetLocalizedText("COMMON_VALUE_PLUS", Format(payment.Amount));
        plus.PlayWith(TextColor);
    }

    protected override void OnEnable()
    {
        MoneyPlayData.OnChangedMoney += Display;
        MoneyPlayData.OnDisplayPlusMoney += ShowPlusTextEffect;
        Refresh();
    }

    protected override void OnStart() => Refresh();

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= Display;
        MoneyPlayData.OnDisplayPlusMoney -= ShowPlusTextEffect;
    }

    void Show(double value)
    {
        NowValue = value;
        var figure = Format(value);
        if (figure == _shownFigure && localizedText.key == "COMMON_VALUE")
            return;
        _shownFigure = figure;
        localizedText.SetLocalizedText("COMMON_VALUE", ValueArguments);
    }

    Func<object?[]> ValueArguments => field ??= () => [Format(NowValue)];

    Action<double> ShowValue => field ??= Show;

    string Format(double amount) =>
        ShowMoneyString ? amount.ToLongUnitString(Blackboard.Language) : amount.ToWholeString();
}
