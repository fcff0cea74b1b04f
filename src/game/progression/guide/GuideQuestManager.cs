namespace TorvakGym;

/// <summary>Keeps one short goal under way, and draws the next when its reward is taken.</summary>
public sealed class GuideQuestManager : TorvakSingleton<GuideQuestManager>
{
    public static event Action NowQuestChangeEvent = delegate { };

    public GuideQuestState? NowQuest { get; private set; }
    public T_GuideQuest test_GuideQuest { get; set; }
    public double test_Goal { get; set; }

    public void Initialize() => FollowSavedQuest();

    public void SetQuest(T_GuideQuest kind)
    {
        NowQuest?.OnEnd();
        NowQuest = GuideQuestState.GetInstance(kind);
        if (NowQuest == null)
        {
            Log.Error($"[GuideQuestPanel] State of {kind} cannot found. Not linked or Not implemented.");
            return;
        }
        NowQuest.OnStart();
        NowQuestChangeEvent();
    }

    public void Test() => PlayData.GuideQuest.SetGuideQuest(test_GuideQuest, test_Goal, custom: true);

    // Subscribed with the scene, so the next quest is under way before the tutorial hears of a clear and replaces it.
    protected override void OnEnable()
    {
        GuideQuestPlayData.GuideQuestChangeEvent += FollowSavedQuest;
        GuideQuestPanel.ClearEvent += HandleClear;
    }

    protected override void OnDisable()
    {
        GuideQuestPlayData.GuideQuestChangeEvent -= FollowSavedQuest;
        GuideQuestPanel.ClearEvent -= HandleClear;
    }

    void FollowSavedQuest() => SetQuest(PlayData.GuideQuest.NowGuideQuest);

    void HandleClear()
    {
        if (NowQuest?.TargetRow is { IsCustom: false } cleared)
            cleared.AddLevel(1);
        var next = PlayData.GuideQuest.GetRow(Data.Lib.GuideQuest.PickAvailableQuest());
        PlayData.GuideQuest.SetGuideQuest(next.Target, next.TargetData.MissionForm.Get(next.Level), custom: false);
    }
}
