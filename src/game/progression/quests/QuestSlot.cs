/*
 * Drives one quest card. Setup ties the slot to a quest's data and saved row, and Refresh redraws
 * the card from them whenever the row changes. A click on an available button runs OnGetReward,
 * where the subclass moves the row on before the base pays, announces the claim and redraws. The
 * subclasses decide when a quest is over and how many claims are due.
 */
namespace TorvakGym;

public enum T_QuestState
{
    /// <summary>The reward is waiting.</summary>
    Completed,
    Progressing,

    /// <summary>There is nothing more to claim.</summary>
    Terminated,
}

/// <summary>Shows one quest on its card, and pays its reward.</summary>
public abstract class QuestSlot : Component
{
    const int RewardPerCoin = 10;
    const int MostCoins = 30;

    QuestData _targetData = null!;
    QuestSlotStructure _structure = null!;
    /// <summary>
    /// The row Refresh is subscribed to at present. It is null while the slot is disabled, whereas
    /// TargetRow stays set.
    /// </summary>
    QuestPlayRow? _linkedRow;
    /// <summary>
    /// OnEnable can come before Setup, when TargetRow is still null; this flag keeps it from being
    /// used.
    /// </summary>
    bool _isSetup;

    /// <summary>
    /// Static, so a listener hears claims from every slot and must unsubscribe itself. The empty
    /// delegate lets it be raised without a null check.
    /// </summary>
    public static event Action GetRewardEvent = delegate { };

    public string Target => TargetRow.Target;
    public QuestPlayRow TargetRow { get; private set; } = null!;
    public int NowCount => TargetRow.NowCount;
    public int NeedCount => TargetRow.NeedCount;
    public Payment Reward => new(_targetData.Reward_Type, _targetData.Reward_Value);

    /// <summary>
    /// Termination is tested first because a finished quest may still have a count that meets its
    /// need.
    /// </summary>
    public T_QuestState State =>
        IsTerminated ? T_QuestState.Terminated
        : NowCount < NeedCount ? T_QuestState.Progressing
        : T_QuestState.Completed;

    public abstract bool IsTerminated { get; }

    /// <summary>How many rewards could be taken now.</summary>
    public abstract int CompletedCount { get; }

    /// <summary>
    /// Needs the structure that OnCreate looks up, so the slot must already be on its card's
    /// object. Calling it again for another quest moves the subscription over.
    /// </summary>
    public void Setup(string id)
    {
        (_targetData, TargetRow, _isSetup) = (Data.Lib.Quest.Get(id), PlayData.Quest.GetRow(id), true);
        _structure.ShowIconOf(id);
        Refresh();
        Link(TargetRow);
    }

    public virtual void Refresh()
    {
        var state = State;
        var terminated = state == T_QuestState.Terminated;

        var shade = _structure._Image_Frame.Color.ToHSBA();
        // Only the brightness changes, so each frame keeps its own hue; a finished quest is
        // darker.
        shade.b = terminated ? 75 : 93;
        _structure._Image_Frame.Color = shade.ToRGBA();

        _structure._RewardDisp.Setup(Reward, show_unit: false);
        // The last claim has already raised the clear level, so a finished quest names the goal
        // before it: level 5 shows the goal of level 4. The lower bound keeps the level at 1 or
        // more.
        _structure.NameText.SetLocalizedText(
            _targetData.QuestName,
            terminated ? NeedAt(Math.Max(1, TargetRow.ClearLevel - 1)) : NeedCount
        );
        ShowProgress(state);

        _structure._RewardButtonObject.Active = !terminated;
        _structure._RewardButton.SetState(state == T_QuestState.Completed ? EButtonState.Available : EButtonState.Lock);
        // The number appears only when two or more rewards are waiting.
        _structure.ButtonText.SetLocalizedText(
            "POPUP_ACHIEVEMENT_SLOT_GET",
            terminated || CompletedCount < 2 ? "" : $"({CompletedCount})"
        );
    }

    protected int NeedAt(int clearLevel) => (int)_targetData.NeedCountForm.Get(clearLevel);

    /// <summary>A subclass first moves the saved row on.</summary>
    protected virtual void OnGetReward()
    {
        var reward = Reward;
        PlayData.Money.Add(reward, with_popup: true);
        UIManagerExtensions.ShootCoins(
            _structure._RewardDisp,
            reward.Currency,
            UIManagerExtensions.CoinsFor(reward.Amount / RewardPerCoin, MostCoins)
        );
        UIManagerExtensions.Burst(_structure._RewardButtonObject);
        // By now the row has moved on, so listeners that sort by State see the new one.
        GetRewardEvent();
        Refresh();
    }

    protected override void OnCreate() => _structure = Object.Require<QuestSlotStructure>();

    protected override void OnStart() => _structure._RewardButton.OnClickState += HandleClick;

    protected override void OnEnable()
    {
        if (!_isSetup)
            return;
        // Changes made while disabled went unheard, so the card is linked again and then redrawn.
        Link(TargetRow);
        Refresh();
    }

    protected override void OnDisable() => Link(null);

    /// <summary>
    /// Unsubscribes from the old row before taking the new, so linking the same row twice still
    /// leaves one subscription. Null just unsubscribes.
    /// </summary>
    void Link(QuestPlayRow? row)
    {
        _linkedRow?.ChangeEvent -= Refresh;
        _linkedRow = row;
        _linkedRow?.ChangeEvent += Refresh;
    }

    void ShowProgress(T_QuestState state)
    {
        var (text, bar) = (_structure.ProgressText, _structure._FillBar);
        switch (state)
        {
            case T_QuestState.Completed:
                text.SetLocalizedText("POPUP_ACHIEVEMENT_SLOT_COMPLETE");
                bar.SetFillAmount(1);
                break;
            case T_QuestState.Progressing:
                text.SetLocalizedText("POPUP_ACHIEVEMENT_PROGRESS_VALUE", () =>
                    [_targetData.ConvertToString(NowCount), _targetData.ConvertToString(NeedCount)]
                );
                // A need of zero does not reach this division as long as the count is not
                // negative, since State then reports Completed. The cast avoids integer division:
                // 3 of 4 fills 0.75.
                bar.SetFillAmount((float)NowCount / NeedCount);
                break;
            case T_QuestState.Terminated:
                text.SetLocalizedText("POPUP_ACHIEVEMENT_SLOT_TERMINATE");
                bar.SetFillAmount(0);
                break;
        }
    }

    void HandleClick(EButtonState state)
    {
        // A click on a locked button pays nothing and plays the ordinary button sound.
        var available = state == EButtonState.Available;
        if (available)
            OnGetReward();
        AudioManager.PlaySFX(available ? EAudioClip_SFX.Quest_Reward : EAudioClip_SFX.Button_Normal);
    }
}
