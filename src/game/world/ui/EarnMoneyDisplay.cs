namespace TorvakGym;

/// <summary>A plus-amount that pops up where it was earned and floats away.</summary>
public sealed class EarnMoneyDisplay : UIObjectFollowingWorld, IPassingLabel
{
    public static readonly Template CashTemplate = new("GAMEUI_MAKEMONEY", () => new EarnMoneyDisplay());
    public static readonly Template SweatTemplate = new("GAMEUI_GETSWEAT", () => new EarnMoneyDisplay());

    readonly Image _Img_Icon = Kit.Picture().Sized(60);
    readonly TorvakLocalizedText _localizedText = Kit.Caption();
    readonly CanvasGroup _CanvasGroup = new();
    readonly SceneObject _Panel;
    readonly SceneObject _lift = new("Lift");

    // Made once for each pooled display, since a gain is shown at every pay and every drop. Each spawn starts from the
    // same scale, place and alpha, so that the run played again is the run that a new one would be.
    Sequence? _sequence;
    Tween<Vector2>? _closing;
    bool _closes;
    float _shift;
    double _amount;

    const float Rise = 150;

    // It fades as it rises, to half by this far, and needs the room only while it can be read.
    static readonly float ReadableRise = Rise * (1 - MathF.Sqrt(0.5f));

    /// <summary>The furthest that a gain moves up or down to keep clear of the other labels, in screen pixels.</summary>
    const float MostShift = 260;

    EarnMoneyDisplay()
    {
        IsInitialized = true;
        Object
            .With(_CanvasGroup)
            .Holding(_lift.Holding(_Panel = Kit.IconText(_Img_Icon, _localizedText).Spaced(4).Fitted()));
    }

    public static EarnMoneyDisplay Show(string poolKey, Vector2 worldPos, T_Currency currency, double amount)
    {
        var display = (EarnMoneyDisplay)SpawnManager.Spawn_GameUI(poolKey);
        display.SetWorldPos(worldPos);
        display.Setup(currency, amount);
        return display;
    }

    public void Setup(T_Currency currency, double total_earn_money)
    {
        _amount = total_earn_money;
        var data = Data.Lib.Currency.Get(currency);
        _Img_Icon.Sprite = data.Icon;
        _localizedText.Tinted(data.RepresentativeColor).SetLocalizedText("COMMON_VALUE_PLUS", AmountArguments);
        (_sequence ??= Run()).Play();
    }

    Sequence Run()
    {
        var fade = _CanvasGroup.TweenFade(0, 0.8f);
        // A display silenced before it fades stays silent: the fade takes the alpha it finds, and not that of the first run.
        fade.OnStart(() => fade.From(_CanvasGroup.Alpha));
        return new Sequence()
            .Append(Object.TweenScale(1, 0.4f).Ease(Ease.OutBack))
            .AppendInterval(0.3f)
            .Append(_Panel.TweenAnchoredY(Rise, 0.8f).Relative().Ease(Ease.Linear))
            .Join(fade)
            .OnComplete(Close)
            .For(this)
            .Keep();
    }

    // Made once, since a gain is shown at every pay and every drop.
    Func<object?[]> AmountArguments => field ??= () => [_amount.ToShortUnitString(Blackboard.Language)];

    public void Close()
    {
        Tween.KillAll(Object);
        // The sequence calls this in the middle of the tweens' step, which a new tween would sit out; so the kept one
        // starts after it, in the late update.
        _closes = true;
    }

    void StartClosing()
    {
        _closes = false;
        // Its target is the display, so that closing again leaves it be.
        _closing ??= Object.TweenScale(0, 0.3f).Ease(Ease.InSine).OnComplete(Remove).For(this).Keep();
        _closing.From(Object.LocalScale).Restart();
    }

    public override void OnSpawn()
    {
        // Winding back puts the start values of the last run in place; those of a new display follow.
        _sequence?.Rewind();
        _closes = false;
        (Object.LocalScale, _CanvasGroup.Alpha, _Panel.AnchoredPosition, _lift.LocalPosition, _shift) = (
            Vector2.Zero,
            1,
            Vector2.Zero,
            Vector2.Zero,
            0
        );
    }

    public override void ResetObject()
    {
        _sequence?.Pause();
        _closing?.Pause();
        _closes = false;
        WorldLabels.Leave(this);
    }

    public int Rank => 2;

    public void Quieten() => _CanvasGroup.Alpha = 0;

    protected override int UpdateOrder => 10;

    // Neighbours are often paid together, and their gains would rise through one another and through the bubbles, so each
    // keeps the rest of its rise clear of what was there first.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        if (_closes)
            StartClosing();
        if (_CanvasGroup.Alpha <= 0 || !Screen.IsSeen)
            return;
        var now = WorldLabels.Ink(_Panel, Object);
        var ahead = (ReadableRise - _Panel.AnchoredPosition.Y) * now.Height / _Panel.Size.Y;
        var path = now with { Y = now.Y - _shift, Height = now.Height + Math.Max(0, ahead) };
        if (WorldLabels.Clear(this, path, _shift, MostShift) is { } shift)
            _lift.LocalPosition = new(0, WorldLabels.ToLocal(Object.Parent!, _shift = shift));
        else
            Quieten();
    }
}
