namespace TorvakGym;

/// <summary>Watches for a mini tutorial's condition, and then offers it as a bubble over a member.</summary>
public sealed class MiniTutorialDriver
{
    MiniTutorial _tutorial;
    Func<bool> _sendable = () => false;
    Action? _onActivate;
    Action? _onInActivate;
    Func<BubbleAction, bool> _onSend = _ => false;
    bool _isActivated;

    public static event Action<T_Member, BubbleAction> BubbleActionSendToMemberEvent = delegate { };

    public bool IsCompleted => PlayData.Common.CompletedMiniTutorials.Contains(_tutorial);
    public bool Sendable => _sendable();
    public BubbleAction BubbleAction { get; private set; } = null!;

    /// <summary>False if the member is not in the gym.</summary>
    public static bool SendToMember(T_Member member, BubbleAction bubble)
    {
        if (MemberEntity.Get(member) is not { } entity)
            return false;
        entity.BubbleActionModule.Add(bubble);
        BubbleActionSendToMemberEvent(entity.Target, bubble);
        return true;
    }

    /// <summary><paramref name="OnActivate"/> subscribes <see cref="Check"/> to whatever may change the condition.</summary>
    public void Initialize(
        MiniTutorial tutorial,
        Func<bool> sendable,
        Action? OnActivate,
        Action? OnInActivate,
        BubbleAction bubble,
        Func<BubbleAction, bool> OnSend
    )
    {
        (_tutorial, _sendable, _onActivate, _onInActivate) = (tutorial, sendable, OnActivate, OnInActivate);
        (BubbleAction, _onSend) = (bubble, OnSend);
        bubble.onComplete += () => PlayData.Common.AddCompletedMiniTutorial(_tutorial);
        Activate();
    }

    /// <summary>Offered from a construct level on.</summary>
    public void Initialize(MiniTutorial tutorial, T_Member member, int NeedConstructLevel, BubbleAction bubble) =>
        OfferThrough(
            member,
            tutorial,
            () => Blackboard.Building.NowConstructLevel >= NeedConstructLevel,
            () => BuildingPlayData.ConstructLevelChangeEvent += Check,
            () => BuildingPlayData.ConstructLevelChangeEvent -= Check,
            bubble
        );

    /// <summary>Offered once a chapter of the main tutorial is over.</summary>
    public void Initialize(MiniTutorial tutorial, T_Member member, Tutorial ClearedTutorial, BubbleAction bubble) =>
        OfferThrough(
            member,
            tutorial,
            () => PlayData.Common.TutorialComplete || ClearedTutorial < PlayData.Common.NowTutorial,
            () =>
            {
                CommonPlayData.TutorialChangedEvent += Check;
                CommonPlayData.TutorialCompleteEvent += Check;
            },
            () =>
            {
                CommonPlayData.TutorialChangedEvent -= Check;
                CommonPlayData.TutorialCompleteEvent -= Check;
            },
            bubble
        );

    /// <summary>Offered once the member has joined.</summary>
    public void Initialize(MiniTutorial tutorial, T_Member member, BubbleAction bubble) =>
        Initialize(tutorial, member, () => true, null, null, bubble);

    /// <summary>Offered once the member has joined and a condition of the caller's holds.</summary>
    public void Initialize(
        MiniTutorial tutorial,
        T_Member member,
        Func<bool> sendable,
        Action? OnActivate,
        Action? OnInActivate,
        BubbleAction bubble
    ) =>
        OfferThrough(
            member,
            tutorial,
            () => PlayData.Member.GetRow(member).IsAcquired && sendable(),
            OnActivate,
            OnInActivate,
            bubble
        );

    public void Activate()
    {
        if (IsCompleted)
            return;
        _isActivated = true;
        _onActivate?.Invoke();
        Check();
    }

    public void InActivate()
    {
        _isActivated = false;
        _onInActivate?.Invoke();
    }

    public void Check()
    {
        if (_isActivated && Sendable && _onSend(BubbleAction))
            InActivate();
    }

    // A member who is not in the gym yet cannot take the bubble, so every arrival is a reason to try again.
    void OfferThrough(
        T_Member member,
        MiniTutorial tutorial,
        Func<bool> sendable,
        Action? OnActivate,
        Action? OnInActivate,
        BubbleAction bubble
    ) =>
        Initialize(
            tutorial,
            sendable,
            (() => MemberEntity.CreateEvent += HandleArrival) + OnActivate,
            (() => MemberEntity.CreateEvent -= HandleArrival) + OnInActivate,
            bubble,
            offer => SendToMember(member, offer)
        );

    void HandleArrival(MemberEntity member) => Check();
}
