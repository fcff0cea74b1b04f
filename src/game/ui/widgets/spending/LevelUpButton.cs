namespace TorvakGym;

public enum T_LevelUpButtonState
{
    Available = 0,
    LackOfMoney = 1,
    MaxLevel = 2,

    /// <summary>The subclass's extra condition is not met.</summary>
    Additional = 3,
}

/// <summary>Raises a level step by step. It lays itself out and shows its state; a subclass pays and plays the sounds.</summary>
public abstract class LevelUpButton : Component, IGameManagerListener
{
    readonly SpendFace _face;
    T_LevelUpButtonState _state;

    /// <summary>It is 300 wide unless sized or growing, and unless told otherwise repeats while held.</summary>
    protected LevelUpButton(string captionKey = "COMMON_LEVELUP", bool repeats = true) =>
        _face = new(this, captionKey, repeats, sound: null);

    public abstract int MaxLevel { get; }
    public abstract int NowLevel { get; }
    public abstract Payment Price { get; }

    /// <summary>The key of the text that takes the price's place at the highest level.</summary>
    public abstract string MaxLevelText { get; }

    /// <summary>Whether it knows its target yet. Until then it shows nothing new.</summary>
    public abstract bool IsSetup { get; }

    public virtual bool AdditionalCondition => true;
    public TorvakLocalizedText Caption => _face.Caption;
    protected SimpleButton _Button => _face.Button;

    public virtual void OnInitialize() => Refresh();

    public virtual void Refresh()
    {
        if (IsSetup)
            SetState(
                !AdditionalCondition ? T_LevelUpButtonState.Additional
                : NowLevel >= MaxLevel ? T_LevelUpButtonState.MaxLevel
                : PlayData.Money.HasEnough(Price) ? T_LevelUpButtonState.Available
                : T_LevelUpButtonState.LackOfMoney
            );
    }

    /// <summary>Subscribes <see cref="Refresh"/> to whatever changes the level or the price.</summary>
    protected abstract void EventRegister();

    protected abstract void EventUnRegister();

    /// <summary>Called in every state, with the state of the last refresh.</summary>
    protected abstract void OnClick(T_LevelUpButtonState state);

    protected virtual void SetState(T_LevelUpButtonState state)
    {
        _state = state;
        if (!Enum.IsDefined(state))
            return;
        _face.SetUsable(state == T_LevelUpButtonState.Available);
        _face.SetMaxedOut(state == T_LevelUpButtonState.MaxLevel);
        if (state == T_LevelUpButtonState.MaxLevel)
            _face.ShowLocalizedText(MaxLevelText);
        else
            _face.ShowPrice(Price);
    }

    protected override void OnEnable()
    {
        MoneyPlayData.OnChangedMoney += HandleMoneyChange;
        EventRegister();
        Refresh();
    }

    protected override void OnStart() => _Button.OnClick += HandleClick;

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= HandleMoneyChange;
        EventUnRegister();
    }

    void HandleMoneyChange(T_Currency currency, double balance)
    {
        if (IsSetup && NowLevel < MaxLevel && currency == Price.Currency)
            Refresh();
    }

    void HandleClick()
    {
        if (_state != T_LevelUpButtonState.Available)
            _Button.isClicking = false;
        OnClick(_state);
    }
}
