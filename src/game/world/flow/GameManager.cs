using System.Collections;

namespace TorvakGym;

/// <summary>Starts the main scene in order, shows the title, and then keeps the game saved.</summary>
public sealed class GameManager : Component
{
    const int ShortestRewardedAbsenceMinutes = 5;

    static readonly TimeSpan ServerSaveInterval = TimeSpan.FromSeconds(300);

    DateTime _serverSavedTime;

    // What was to be said before the game had a saved part to keep it in.
    static readonly List<string> Unsaid = [];

    public static event Action OnInitialize = delegate { };

    /// <summary>True from the moment the player is in the gym: past the title and the main tutorial.</summary>
    public static bool IsLoaded { get; private set; }

    // A save made before the time away has been paid for would have that time spent, and no reward.
    public static bool MaySave => IsLoaded && PlayData.AvailableToSave && !ReconnectRewardPopup.IsAboutToPay;

    /// <summary>
    /// Says a text once in the gym: at once while the player is in it, else as they next come in. A text that is kept
    /// waits through a quit for the next start.
    /// </summary>
    public static void Tell(string textKey, bool kept)
    {
        if (IsLoaded)
            QueueToastManager.Instance.Show(textKey);
        else if (kept && PlayData.IsLoaded)
            PlayData.OweNotice(textKey);
        else if (!Unsaid.Contains(textKey))
            Unsaid.Add(textKey);
    }

    protected override void OnCreate()
    {
        if (!LoadingManager.IsLoaded)
            Scene.Load(SceneNames.Loading);
    }

    protected override void OnEnable()
    {
        TorvakTimeManager.OnSecondChanged += HandleSecondChangeEvent;
        TorvakTimeManager.OnSaveTimeLoadedFirst += HandleSaveTimeLoadFirstEvent;
    }

    protected override void OnDisable()
    {
        TorvakTimeManager.OnSecondChanged -= HandleSecondChangeEvent;
        TorvakTimeManager.OnSaveTimeLoadedFirst -= HandleSaveTimeLoadFirstEvent;
    }

    protected override void OnStart()
    {
        if (IsLoaded || !LoadingManager.IsLoaded)
            return;
        // Without the managers or the title there is no game to go on to, and the start would stop here for good.
        try
        {
            AudioManager.Instance.PlayBGM(EAudioClip_BGM.MainBGM);
            InitializeManagers();
            foreach (var listener in Scene.FindAll<IGameManagerListener>(includeInactive: true))
                listener.OnInitialize();
            OnInitialize();
            var afterTitle = PrepareEntrance();
            TorvakUIManager.OpenPopup<LogoTitlePopup>("LOGOTITLE").Setup(afterTitle);
        }
        catch (Exception exception)
        {
            Engine.Fail(exception);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsLoaded)
            return;
        // Out of sight, the steps of a rest come together, and the last of them saves for all.
        if (MaySave && !Frame.IsCatchingUp)
            PlayData.Save();
        if (Input.WasPressed(Key.Escape) && TorvakPopup.CurrentPopup == null && !DialoguePanel.IsPlaying)
            StartRoutine(AskToExit());
    }

    static void InitializeManagers()
    {
        QuestManager.Instance.Initialize();
        TorvakUIManager.Instance.Initialize();
        GuideQuestManager.Instance.Initialize();
        TorvakObjectPoolManager.Instance.Initialize();
        BuildingManager.Instance.Initialize();
        FacilityManager.Instance.Initialize();
        BackgroundManager.Instance.Initialize();
        MiniTutorialManager.Instance.Initialize();
    }

    // A frame later, or the same press would close it again.
    static IEnumerator AskToExit()
    {
        yield return null;
        TorvakUIManager.OpenPopup("GAMEEXIT");
    }

    static void HandleSaveTimeLoadFirstEvent(DateTime saveTime, DateTime nowTime)
    {
        var minutesAway = (int)(nowTime - saveTime).TotalMinutes;
        if (PlayData.Common.TutorialComplete && minutesAway >= ShortestRewardedAbsenceMinutes)
            TorvakUIManager.OpenPopup<ReconnectRewardPopup>("RECONNECTREWARD").Setup(minutesAway);
    }

    static void SaveToServer() => BackendManager.Instance.SavePlayDataToServer(timeLimit: false);

    /// <summary>Sets the scene behind the title, and returns what is to follow it.</summary>
    Action PrepareEntrance()
    {
        if (PlayData.Common.TutorialComplete)
        {
            TutorialManager.UnlockAll();
            return EndLoading;
        }
        if (Data.Lib.GameConfig is { TestMode: true, TestMode_Tutorial: false })
        {
            TutorialManager.ClearImmediatly();
            return EndLoading;
        }
        if (PlayData.Common.NowTutorial == Tutorial.Tutorial1)
        {
            var spot = Landmark.MainTutorial.Find();
            MainCameraManager.Instance.Command(
                new FollowingWorldEntityCommand(spot, new(0, 1.5f), 8, 0.25f, 0.9f, Ease.InOutQuad)
            );
        }
        return () =>
        {
            MainCameraManager.Instance.PrevCommand();
            TutorialManager.Instance.StartTutorial(FinishTutorial);
        };
    }

    void FinishTutorial()
    {
        EndLoading();
        StartRoutine(SaveOnceClockRuns());
    }

    // The clock stood still during the tutorial, and would date the upload to the start of it.
    static IEnumerator SaveOnceClockRuns()
    {
        yield return null;
        SaveToServer();
    }

    void EndLoading()
    {
        CharMessageSpawner.Instance.Initialize();
        TorvakTimeManager.Instance.Activate();
        Object.Add<GameManager_EventController>().Initialize();
        // NowTime has stood still since the loading screen, and will only catch up in the next frame.
        _serverSavedTime = TorvakTimeManager.Instance.GetRealNowTime();
        ConstructLevelCorrection.RunOnce();
        IsLoaded = true;
        foreach (var textKey in Unsaid.Union(PlayData.TakeNotices()))
            QueueToastManager.Instance.Show(textKey);
        Unsaid.Clear();
        NicknameSetterPopup.OfferFormerName();
    }

    void HandleSecondChangeEvent(DateTime now)
    {
        if (MaySave)
            CheckServerSave();
    }

    void CheckServerSave()
    {
        // Either way, or a clock that was set back would stop the uploads until it had caught up.
        if ((TorvakTimeManager.NowTime - _serverSavedTime).Duration() < ServerSaveInterval)
            return;
        _serverSavedTime = TorvakTimeManager.NowTime;
        SaveToServer();
    }
}
