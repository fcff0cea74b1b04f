namespace TorvakGym;

/// <summary>Starts the main scene in order, shows the title, and then keeps the game saved.</summary>
public sealed class GameManager : Component
{
    public static event Action OnInitialize = delegate { };

    /// <summary>True from the moment the player is in the gym: past the title and the main tutorial.</summary>
    public static bool IsLoaded { get; private set; }

    protected override void OnCreate()
    {
        if (!LoadingManager.IsLoaded)
            Scene.Load(SceneNames.Loading);
    }

    protected override void OnStart()
    {
        if (IsLoaded || !LoadingManager.IsLoaded)
            return;
        AudioManager.Instance.PlayBGM(EAudioClip_BGM.MainBGM);
        InitializeManagers();
        foreach (var listener in Scene.FindAll<IGameManagerListener>(includeInactive: true))
            listener.OnInitialize();
        OnInitialize();
        TorvakUIManager.OpenPopup<LogoTitlePopup>("LOGOTITLE").Setup(EndLoading);
    }

    protected override void OnUpdate()
    {
        if (!IsLoaded)
            return;
        PlayData.Save();
    }

    // The order: quests, UI, guide quests, pools, building, facilities, background, mini tutorials.
    static void InitializeManagers()
    {
        TorvakUIManager.Instance.Initialize();
        TorvakObjectPoolManager.Instance.Initialize();
        BuildingManager.Instance.Initialize();
        FacilityManager.Instance.Initialize();
        BackgroundManager.Instance.Initialize();
    }

    void EndLoading()
    {
        TorvakTimeManager.Instance.Activate();
        IsLoaded = true;
    }
}
