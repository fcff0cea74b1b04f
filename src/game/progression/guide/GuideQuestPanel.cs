/*
 * Draws the current guide quest and swaps between a progress face and a claim face. Refresh reads
 * the quest from GuideQuestManager, and while the panel is enabled it runs on progress, quest,
 * menu and tutorial events. Nothing is drawn until OnStart has found a quest and set up the
 * animations. Claim pays the reward and then raises ClearEvent, which the manager answers by
 * choosing the next quest.
 */
namespace TorvakGym;

/// <summary>Shows the guide quest. While that is under way a tap gives a tip; once it is done, the reward.</summary>
public abstract partial class GuideQuestPanel : Component
{
    /// <summary>
    /// How many coins fly on a claim, whatever the amount of the reward.
    /// </summary>
    const int Coins = 10;

    protected readonly SceneObject _object_Parent;
    protected readonly SceneObject _object_Progressing;
    protected readonly SceneObject _object_Completed;
    readonly SceneObject _object_GuidePointer;
    readonly SceneObject _rewardStartPos;
    readonly TorvakLocalizedText nameText;
    readonly TorvakLocalizedText fillText;
    readonly TorvakLocalizedText rewardNameText;
    readonly TorvakFillBar _fillBar;
    readonly PriceDisplay _rewardDisp;
    readonly Button _tipButton;
    readonly Button _getRewardButton;
    protected Sequence? _completeAnim;
    protected Sequence? _rewardAnim;
    bool _isInitialized;
    /// <summary>
    /// Null until the first draw, so a quest that is already complete by then shows its claim face
    /// without the completion animation.
    /// </summary>
    bool? _completeFlag;

    /// <summary>A tip has been asked for.</summary>
    public static event Action ClickEvent = delegate { };

    /// <summary>The reward has been paid.</summary>
    public static event Action ClearEvent = delegate { };

    public static GuideQuestState? NowQuest => GuideQuestManager.Instance.NowQuest;

    /// <summary>Whether this is the one of the two panels that the player can see.</summary>
    protected abstract bool IsInFront { get; }

    /// <summary>
    /// Plays only the sound and the flying coins; the money itself is added in Claim.
    /// </summary>
    public void ShootCoins(T_Currency currency, int amount)
    {
        AudioManager.PlaySFX(EAudioClip_SFX.GuideQuest_Reward);
        UIManagerExtensions.ShootCoins(this, GetTargetRewardPos(currency), currency, amount);
    }

    protected abstract void AnimationSetup();

    protected virtual void Refresh(bool animate)
    {
        // A redraw from OnEnable or an event stops here until OnStart has set up the animations.
        if (!_isInitialized || NowQuest is not { } quest)
            return;
        nameText.SetLocalizedText(quest.Name, quest.NameParameter);
        rewardNameText.SetLocalizedText(quest.Name, quest.NameParameter);
        fillText.SetLocalizedText(quest.FillText, quest.FillTextParameters);
        if (animate)
            _fillBar.SetFillAmount(quest.FillAmount, 0.3f, Ease.OutBack);
        else
            _fillBar.SetFillAmount(quest.FillAmount);
        _rewardDisp.Display(quest.Reward.Currency, quest.Reward.Amount, "COMMON_VALUE_PLUS");
        // The hand needs all three: a reward to take, a tutorial still unfinished, and this panel
        // being the visible one.
        _object_GuidePointer.Active = quest.IsCompleted && !Blackboard.IsTutorialCompleted && IsInFront;
        ShowFace(quest.IsCompleted);
    }

    protected virtual CurrencyDisplay? GetTargetRewardPos(T_Currency currency) => CurrencyDisplay.FindMain(currency);

    /// <summary>A paused animation of the body. It first puts the body at rest, since it may cut another one short.</summary>
    protected Sequence Animation() =>
        new Sequence().AppendCallback(() => _object_Parent.Scaled(1).At(0, 0)).Paused().Keep().For(this);

    /// <summary>
    /// Rises in 0.15 seconds and bounces back in 0.7, so 0.85 in all. Like its base it is paused,
    /// and plays only on Restart.
    /// </summary>
    protected Sequence Hop(float height) =>
        Animation()
            .Append(_object_Parent.TweenAnchoredY(height, 0.15f).Ease(Ease.OutCubic))
            .Append(_object_Parent.TweenAnchoredY(0, 0.7f).Ease(Ease.OutBounce));

    protected override void OnStart()
    {
        if (NowQuest == null)
            return;
        // Has to come before Redraw, which would otherwise return without drawing.
        _isInitialized = true;
        _getRewardButton.Clicked += Claim;
        _tipButton.Clicked += ShowTip;
        AnimationSetup();
        Redraw();
    }

    protected override void OnEnable()
    {
        // Events raised while the panel was disabled did not reach it, so it catches up here.
        Redraw();
        GuideQuestState.RefreshEvent += HandleProgress;
        GuideQuestManager.NowQuestChangeEvent += Redraw;
        MenuPanel.OpenEvent += HandleMenuOpen;
        MenuPanel.CloseStartEvent += Redraw;
        CommonPlayData.TutorialCompleteEvent += Redraw;
    }

    /// <summary>
    /// These events are static and would go on calling a disabled panel, so each subscription in
    /// OnEnable needs its match here.
    /// </summary>
    protected override void OnDisable()
    {
        GuideQuestState.RefreshEvent -= HandleProgress;
        GuideQuestManager.NowQuestChangeEvent -= Redraw;
        MenuPanel.OpenEvent -= HandleMenuOpen;
        MenuPanel.CloseStartEvent -= Redraw;
        CommonPlayData.TutorialCompleteEvent -= Redraw;
    }

    void Redraw() => Refresh(animate: false);

    void HandleProgress() => Refresh(animate: true);

    void HandleMenuOpen(T_MenuPanelTab tab) => Redraw();

    void ShowFace(bool completed)
    {
        if (_completeFlag == completed)
            return;
        // Only a change from false to true plays the animation: null to true is a first draw, and
        // true to false is the next quest arriving.
        if (completed && _completeFlag != null)
        {
            _rewardAnim?.Pause();
            _completeAnim?.Restart();
        }
        _completeFlag = _object_Completed.Active = completed;
        _object_Progressing.Active = !completed;
    }

    void Claim()
    {
        // Read before ClearEvent, since the manager replaces NowQuest in answer to it.
        var reward = NowQuest!.Reward;
        PlayData.Money.Add(reward, with_popup: true);
        ShootCoins(reward.Currency, Coins);
        // Stopped first, so that the two animations do not pull at the body together.
        _completeAnim?.Pause();
        _rewardAnim?.Restart();
        UIManagerExtensions.Burst(_rewardStartPos);
        // Raised last, when the reward is paid, because listeners may already put the next quest
        // in place.
        ClearEvent();
    }

    void ShowTip()
    {
        TorvakUIManager.OpenPopup<TipPopup>("TIP").Setup(NowQuest!.TargetData.Tip);
        // Raised once the popup is open, so a listener can count on it being there.
        ClickEvent();
    }
}
