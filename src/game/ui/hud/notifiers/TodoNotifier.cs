namespace TorvakGym;

/// <summary>An alert dot that is lit while there is something to do. Overlay it on the button, tab or slot that it marks.</summary>
public abstract class TodoNotifier : Component, IGameManagerListener
{
    readonly SceneObject _AlertObject = Kit.StillAlertDot().Hidden().Object;
    Sequence? _AlertSequence;
    bool? _before;

    protected TodoNotifier() => this.Filling().Floating().Holding(_AlertObject);

    public abstract bool IsThereTodo { get; }

    public bool IsLit => _AlertObject.Active;

    public virtual void OnInitialize() => Refresh();

    public void Refresh()
    {
        var lit = IsThereTodo;
        if (_before == lit)
            return;
        _before = _AlertObject.Active = lit;
        // Built on first use, because a notifier is refreshed even if it has never been active.
        if (lit)
            (_AlertSequence ??= Pulse()).Restart();
        else
            _AlertSequence?.Pause();
    }

    protected void Refresh<TCause>(TCause cause) => Refresh();

    protected void Refresh(T_Currency currency, double balance) => Refresh();

    protected void RefreshOnCash(T_Currency currency, double balance)
    {
        if (currency == T_Currency.Cash)
            Refresh();
    }

    protected override void OnEnable() => Refresh();

    // Not the completion event, which comes before the time is stored, and not at all after an absence.
    protected void Follow(BuildingWork work)
    {
        work.Events.LevelChanged += Refresh;
        work.Events.LeftTimeChanged += Refresh;
        work.Events.ReadyChanged += Refresh;
    }

    protected void Unfollow(BuildingWork work)
    {
        work.Events.LevelChanged -= Refresh;
        work.Events.LeftTimeChanged -= Refresh;
        work.Events.ReadyChanged -= Refresh;
    }

    Sequence Pulse() =>
        new Sequence()
            .Append(_AlertObject.TweenScale(1.3f, 0.15f).Ease(Ease.OutCubic))
            .Append(_AlertObject.TweenScale(1, 0.7f).Ease(Ease.InQuint))
            .Keep()
            .For(this);
}
