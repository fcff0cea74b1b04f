/*
 * Keeps the level text, the fill bar and the hammer in step with the player's money and construct
 * level. Initialize must run first: until it sets its flag, both event handlers return at once.
 * After that, a change in the price's currency runs Refresh, and a change of level also sets the
 * bar and replays the text's entrance.
 */
namespace TorvakGym;

/// <summary>The construct level, and how much of the next one the player can pay. A tap opens the building tab.</summary>
public sealed partial class MainUI_ConstructProgressPanel : Component
{
    readonly TorvakLocalizedText _Text_Level;
    readonly TorvakFillBar _FillBar;
    readonly TweenAnimation _ButtonAnimation;
    readonly SceneObject _ButtonShineObject;
    Sequence? _levelupSequence;
    bool _isInitialized;
    /// <summary>
    /// Starts at 0, so the first Refresh writes the text for any level but 0.
    /// </summary>
    int _shownLevel;

    static Payment Price => Data.Lib.ConstructLevel.Get(Blackboard.Building.NowConstructLevel).Price;
    /// <summary>
    /// The share of the price in hand, held between 0 and 1: 30 of 120 gives 0.25, and 300 of 120
    /// gives 1.
    /// </summary>
    static float Covered => (float)Math.Clamp(PlayData.Money.Get(Price.Currency) / Price.Amount, 0, 1);

    public void Initialize()
    {
        _isInitialized = true;
        var text = _Text_Level.Object;
        _levelupSequence = new Sequence()
            .Append(Tween.Value(0, 1, 0.5f, alpha => _Text_Level.RichText.Alpha = alpha).Ease(Ease.OutSine))
            .Join(Tween.Value(-100, text.AnchoredPosition.Y, 0.5f, text.SetAnchorPosY).Ease(Ease.OutQuad))
            .Keep()
            .Paused()
            .For(this);
        Refresh();
        _FillBar.SetFillAmount(Covered);
    }

    public void Refresh()
    {
        // This runs at every payday, and the level seldom changes.
        if (_shownLevel != Blackboard.Building.NowConstructLevel)
            _Text_Level.SetText($"LV.{_shownLevel = Blackboard.Building.NowConstructLevel}");

        var covered = Covered;
        _FillBar.SetFillAmount(covered, 0.2f, Ease.OutQuad);
        _ButtonShineObject.Active = covered >= 1;
        // Restarted only when it is not playing, or each payday would throw the hammer back to the
        // start of its swing.
        if (covered < 1)
            _ButtonAnimation.Pause();
        else if (!_ButtonAnimation.IsPlaying)
            _ButtonAnimation.Restart();
    }

    protected override void OnEnable()
    {
        MoneyPlayData.OnChangedMoney += HandleMoneyChange;
        BuildingPlayData.ConstructLevelChangeEvent += HandleLevelChange;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= HandleMoneyChange;
        BuildingPlayData.ConstructLevelChangeEvent -= HandleLevelChange;
    }

    void HandleMoneyChange(T_Currency currency, double balance)
    {
        if (_isInitialized && currency == Price.Currency)
            Refresh();
    }

    void HandleLevelChange()
    {
        if (!_isInitialized)
            return;
        Refresh();
        // The share now counts towards the new level's price, so the bar is set without a
        // duration.
        _FillBar.SetFillAmount(Covered);
        _levelupSequence?.Restart();
    }
}
