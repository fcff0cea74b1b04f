namespace TorvakGym;

/// <summary>A plus-amount that pops up where it was earned and floats away.</summary>
public sealed class EarnMoneyDisplay : UIObjectFollowingWorld
{
    public static readonly Template CashTemplate = new("GAMEUI_MAKEMONEY", () => new EarnMoneyDisplay());
    public static readonly Template SweatTemplate = new("GAMEUI_GETSWEAT", () => new EarnMoneyDisplay());

    readonly Image _Img_Icon = Kit.Picture().Sized(60);
    readonly TorvakLocalizedText _localizedText = Kit.Caption();
    readonly CanvasGroup _CanvasGroup = new();
    readonly SceneObject _Panel;
    Sequence? _sequence;

    EarnMoneyDisplay()
    {
        IsInitialized = true;
        Object.With(_CanvasGroup).Holding(_Panel = Kit.IconText(_Img_Icon, _localizedText).Spaced(4).Fitted());
    }

    public static void Show(string poolKey, Vector2 worldPos, T_Currency currency, double amount)
    {
        var display = (EarnMoneyDisplay)SpawnManager.Spawn_GameUI(poolKey);
        display.SetWorldPos(worldPos);
        display.Setup(currency, amount);
    }

    public void Setup(T_Currency currency, double total_earn_money)
    {
        var data = Data.Lib.Currency.Get(currency);
        _Img_Icon.Sprite = data.Icon;
        _localizedText
            .Tinted(data.RepresentativeColor)
            .SetLocalizedText("COMMON_VALUE_PLUS", () => [total_earn_money.ToShortUnitString(Blackboard.Language)]);
        _sequence?.Kill();
        _sequence = new Sequence()
            .Append(Object.TweenScale(1, 0.4f).Ease(Ease.OutBack))
            .AppendInterval(0.3f)
            .Append(_Panel.TweenAnchoredY(150, 0.8f).Relative().Ease(Ease.Linear))
            .Join(_CanvasGroup.TweenFade(0, 0.8f))
            .OnComplete(Close)
            .For(this);
    }

    public void Close()
    {
        Tween.KillAll(Object);
        Object.TweenScale(0, 0.3f).Ease(Ease.InSine).OnComplete(Remove);
    }

    public override void OnSpawn() =>
        (Object.LocalScale, _CanvasGroup.Alpha, _Panel.AnchoredPosition) = (Vector2.Zero, 1, Vector2.Zero);

    public override void ResetObject() => _sequence?.Kill();
}
