namespace TorvakGym;

/// <summary>The page of a <see cref="BuildingWork"/>: what the gym has now, over the one panel that its state calls for.</summary>
public abstract class BuildingWorkCanvas<TState>(BuildingWork work) : Component, ITabButtonCanvas
    where TState : struct, Enum
{
    /// <summary>Shows a panel for as long as its state lasts.</summary>
    public abstract class StateMachine(TState flag, INode panel)
    {
        public TState Flag => flag;

        public virtual void OnStart() => panel.Object.Active = true;

        public virtual void OnEnd() => panel.Object.Active = false;

        public virtual void OnUpdate() { }
    }

    /// <summary>Offers the next order on the begin panel, with the price and duration it had when the state began.</summary>
    public abstract class BeginState(TState flag, WorkBeginPanel panel, BuildingWork work) : StateMachine(flag, panel)
    {
        readonly BuildingWork.Order _next = work.Next;

        public override void OnStart()
        {
            base.OnStart();
            panel.Offer(_next);
        }
    }

    bool _isInitialize;
    TState _currentState;
    StateMachine? _currentMachine;
    int _machineLevel;

    public TState State => _currentState;

    protected BuildingWork Work => work;

    public void Initialize()
    {
        _isInitialize = true;
        Refresh();
    }

    public void Refresh()
    {
        if (!_isInitialize)
            return;
        ShowLevel();
        _currentState = ChooseState();
        // A level gained at once leaves the state as it was, but not the price and the duration.
        if (_currentMachine?.Flag.Equals(_currentState) == true && _machineLevel == work.Level)
            return;
        _currentMachine?.OnEnd();
        (_currentMachine, var onShow) = CreateMachine(_currentState);
        _machineLevel = work.Level;
        onShow?.Invoke();
        _currentMachine.OnStart();
    }

    protected abstract void ShowLevel();

    protected abstract TState ChooseState();

    /// <summary>The states that every work goes through; an idle work waits in the state that its page gives.</summary>
    protected TState ChooseState(TState max, TState complete, TState inProgress, Func<TState> idle) =>
        work.IsAtMax ? max
        : work.CanClaim ? complete
        : work.IsUnderWay ? inProgress
        : idle();

    protected abstract (StateMachine Machine, Action? OnShow) CreateMachine(TState state);

    protected void Fill(INode head, INode showcase, params ReadOnlySpan<INode> panels)
    {
        foreach (var panel in panels)
            panel.Hidden();
        this.AsColumn()
            .Padded(new Edges(0, 12, 0, 16))
            .Spaced(16)
            .Holding(
                Kit.Column(head, showcase.Growing()).Spaced(12).OnCard().Growing(),
                Kit.Pages(panels).Growing(0).Tall(Kit.CardHeight)
            );
    }

    protected override void OnEnable()
    {
        _currentMachine?.OnStart();
        work.Events.LevelChanged += Refresh;
        work.Events.ReadyChanged += HandleUnderWayChange;
        work.Events.LeftTimeChanged += Refresh;
        Refresh();
    }

    protected override void OnUpdate() => _currentMachine?.OnUpdate();

    protected override void OnDisable()
    {
        _currentMachine?.OnEnd();
        work.Events.LevelChanged -= Refresh;
        work.Events.ReadyChanged -= HandleUnderWayChange;
        work.Events.LeftTimeChanged -= Refresh;
    }

    void HandleUnderWayChange(bool underWay) => Refresh();
}
