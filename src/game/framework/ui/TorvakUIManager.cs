namespace Torvak.Engine;

/// <summary>Creates the screens, popups and overlays of the registry, and gives Escape to the newest popup.</summary>
public sealed class TorvakUIManager : TorvakSingleton<TorvakUIManager>
{
    readonly Dictionary<Template, SceneObject> _prepared = [];
    TorvakUIRootObject? _guiRoot;
    bool _isInitialze;

    public static event Action OnInitialize = delegate { };

    public required SceneObject Parent_GUIRoot { get; init; }
    public required Template<TorvakUIRootObject> Prefab_GUIRoot { get; init; }
    public required TorvakUIRegistry UIRegistry { get; init; }

    /// <summary>Asked at each Escape: whether something in front of the popups keeps it from them.</summary>
    public Func<bool> IsCovered { get; init; } = () => false;

    public static TorvakUIRootObject UIRoot => Instance._guiRoot!;

    // Late, so that the main loop has seen the popup still open and does not ask to exit on the same press.
    protected override int UpdateOrder => 100;

    public static TorvakPopup? OpenPopup(string key) => Instance._OpenPopup(key);

    /// <summary>Opens a popup and returns its own component, for the caller to set up.</summary>
    public static T OpenPopup<T>(string key)
        where T : class => (OpenPopup(key) ?? throw new ArgumentException($"No popup '{key}'.")).Object.Require<T>();

    public static TorvakOverlay? OpenOverlay(string key) => Instance._OpenOverlay(key);

    public static SceneObject? Instantiate(EUIGroup group, string key) => Instance._Instantiate(group, key);

    public static TorvakUIGroupObject GetCanvasGroup(EUIGroup group) => UIRoot.Get(group);

    public static void ShowAllCanvas() => ShowCanvas(Enum.GetValues<EUIGroup>());

    public static void HideAllCanvas() => HideCanvas(Enum.GetValues<EUIGroup>());

    public static void ShowCanvas(params EUIGroup[] keys) => Switch(keys, true);

    public static void HideCanvas(params EUIGroup[] keys) => Switch(keys, false);

    public static void ShowCanvasExcept(params EUIGroup[] keys)
    {
        ShowAllCanvas();
        HideCanvas(keys);
    }

    public void Initialize()
    {
        UIRegistry.Initialize();
        CreateGUIRoot();
        UIRegistry.GetAwakeInstanceList().ForEach(InstantiateUIGroup);
        OnInitialize();
        _isInitialze = true;
    }

    /// <summary>
    /// Builds the screens that <see cref="Initialize"/> creates, loose, for it to put in place: nothing on them runs
    /// until then. The main scene does this while the loading screen still waits.
    /// </summary>
    public void PrepareAwakeGroups()
    {
        foreach (var group in UIRegistry.GetAwakeInstanceList())
        foreach (var template in group.List)
            _prepared.TryAdd(template, template.Build());
    }

    public void InstantiateUIGroup(DataStructure group)
    {
        foreach (var template in group.List)
        {
            var created = _prepared.Remove(template, out var built) ? built : template.Build();
            created.SetParent(_guiRoot!.Get(group.Flag));
            created.Get<Canvas>()?.Filling().Scaled(1).Enabled = group.CanvasEnableOnAwake;
        }
    }

    public SceneObject? _Instantiate(EUIGroup group, string prefab_name)
    {
        if (UIRegistry.GetPrefab(group, prefab_name) is not { } template)
        {
            Log.Error($"[TorvakUIManager] There's no prefab named {prefab_name} in {group}");
            return null;
        }
        if (_guiRoot is not { Object.ActiveInHierarchy: true })
            CreateGUIRoot();
        return template.Create(_guiRoot!.Get(group));
    }

    public TorvakPopup? _OpenPopup(string key) =>
        UIRegistry.GetPopupPrefab(key) == null ? null : _Instantiate(EUIGroup.Popup, key)?.Get<TorvakPopup>();

    public TorvakOverlay? _OpenOverlay(string key) => _Instantiate(EUIGroup.Overlay, key)?.Get<TorvakOverlay>();

    protected override void OnUpdate()
    {
        if (_isInitialze && Input.WasPressed(Key.Escape) && !IsCovered())
            TorvakPopup.CloseCurrentPopup();
    }

    static void Switch(EUIGroup[] groups, bool state)
    {
        foreach (var group in groups)
            UIRoot.Get(group).SetCanvas(state);
    }

    void CreateGUIRoot() => _guiRoot = Prefab_GUIRoot.Create(Parent_GUIRoot).Filling();
}
