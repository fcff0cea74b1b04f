/*
 * Opens popups by key and builds them on demand. Open looks the key up in DicPopups; on a miss it
 * raises OnPopupNotFound, which a live manager answers by building and filing the popup within the
 * same call, so a second lookup finds it. The registry, stack and settings are static, while the
 * canvases belong to the component, so opening a new popup needs both a created manager and an
 * earlier successful Initialize. Problems are logged, and the popup then simply does not open.
 */
namespace Vyx.Engine;

/// <summary>Creates each popup once, on its first opening, and keeps the stack of the open ones.</summary>
public sealed class VyxPopupManager : Component
{
    static bool isInitialized;

    public static event Action<string>? OnPopupNotFound;
    public static event Action? OnInitialized;

    public static Dictionary<string, VyxPopup> DicPopups { get; } = [];

    /// <summary>Oldest first. A popup leaves it however it is closed.</summary>
    public static LinkedList<VyxPopup> StackPopups { get; } = [];
    public static VyxPopupManagementSettingsData? SettingsData { get; private set; }
    public static VyxPopup? CurrentPopup => StackPopups.Last?.Value;

    public VyxCanvas? DefaultPopupCanvas { get; init; }
    public VyxCanvas[] ExtendedPopupCanvas { get; init; } = [];

    public static void Initialize()
    {
        if (isInitialized)
            return;
        // Stored before TryInitialize runs, so handlers of OnInitialized can already read it.
        SettingsData = Resources.Load<VyxPopupManagementSettingsData>(VyxPopupManagementSettingsData.ResourcePath);
        if (SettingsData != null && TryInitialize(SettingsData))
            return;
        Complain("Vyx Popup Management Settings Data not found. Check whether Asset exists or path is correct.");
        Log.Error("Vyx Popup Manager Error: Initialization failed.");
    }

    public static void Open(string key)
    {
        if (Filed(key) == null)
            OnPopupNotFound?.Invoke(key);
        // Looks again because the event above runs its handlers synchronously and may just have
        // filed the popup.
        if (Filed(key) is not { } popup)
            return;
        // Removing first keeps a popup from standing in the stack twice: with A, B, C open,
        // opening A again gives B, C, A, and CurrentPopup is A.
        StackPopups.Remove(popup);
        StackPopups.AddLast(popup);
        popup.Object.SetAsLastSibling();
        popup.Object.Active = true;
        popup.Open();
    }

    public static void Close(string key) => Filed(key)?.Close();

    public static void CloseAll(bool instantly)
    {
        // Works on a copy, because a popup leaves the stack as it closes and a linked list must
        // not change while it is enumerated.
        foreach (var popup in StackPopups.ToArray())
            if (instantly)
                popup.CloseInstantly();
            else
                popup.Close();
    }

    /// <summary>
    /// Array.Find takes the first match, so of two extended canvases with the same key the later
    /// one is unreachable; CheckPopupCanvasSettings reports such pairs.
    /// </summary>
    public VyxCanvas? GetTargetCanvas(string key) =>
        (
            key == VyxCanvas.DefaultKey
                ? DefaultPopupCanvas
                : Array.Find(ExtendedPopupCanvas, canvas => canvas.CanvasKey == key)
        ).Alive();

    public void CheckPopupCanvasSettings()
    {
        if (DefaultPopupCanvas.Alive() == null)
        {
            Complain("Default Popup Canvas is null.");
            return;
        }
        HashSet<string> seen = [];
        foreach (var key in ExtendedPopupCanvas.Select(canvas => canvas.CanvasKey))
            if (string.IsNullOrWhiteSpace(key))
                Complain($"Extended Canvas [ {key} ] has empty Canvas Key.");
            else if (!seen.Add(key))
                Complain($"Extended Canvas [ {key} ] has same Canvas Key.");
    }

    public void InstantiatePopupObject(string key)
    {
        if (Create(key) is { } problem)
            Complain(problem);
    }

    internal static void Complain(string problem) => Log.Error($"Vyx Popup Manager Error : {problem}");

    protected override void OnCreate()
    {
        Scene.Keep(this);
        OnPopupNotFound += InstantiatePopupObject;
        OnInitialized += CheckPopupCanvasSettings;
    }

    /// <summary>
    /// The events are static and would otherwise go on calling this manager after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        OnPopupNotFound -= InstantiatePopupObject;
        OnInitialized -= CheckPopupCanvasSettings;
    }

    /// <summary>
    /// An unknown key and an entry that Alive() turns into null look the same to callers, so Open
    /// has the popup built anew in both cases.
    /// </summary>
    static VyxPopup? Filed(string key) => DicPopups.GetValueOrDefault(key).Alive();

    static bool TryInitialize(VyxPopupManagementSettingsData settings)
    {
        try
        {
            settings.ReloadPrefabs();
            // Set before the event, since Create refuses to build while it is false and a handler
            // may want to open a popup.
            isInitialized = true;
            OnInitialized?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString());
            return false;
        }
    }

    /// <summary>Returns what stood in the way, or null once the popup is filed.</summary>
    string? Create(string key)
    {
        if (!isInitialized)
            return "Not Initialized.";
        // SettingsData cannot be null here: isInitialized is set only after the settings were
        // found.
        if (SettingsData!.GetPopupPrefab(key)?.Build().Require<VyxPopup>() is not { } popup)
            return $"Popup Key [ {key} ] not found.";
        if (GetTargetCanvas(popup.TargetCanvasKey) is not { } canvas)
            return $"Canvas Key [ {popup.TargetCanvasKey} ] not found.";
        canvas.Holding(popup);

        if (!string.IsNullOrWhiteSpace(popup.TargetOverlayKey))
        {
            if (
                SettingsData.GetOverlayPrefab(popup.TargetOverlayKey)?.Create<VyxPopupOverlayBase>(popup)
                is not { } overlay
            )
                return $"Overlay Key [ {popup.TargetOverlayKey} ] not found.";
            overlay.Object.SetAsFirstSibling();
            popup.SubscribeOverlay(overlay);
        }
        // Reached only once the canvas and any overlay were found, so after a failure the key
        // stays unfiled and the next Open tries again. The indexer also replaces an entry whose
        // popup is gone.
        DicPopups[key] = popup;
        return null;
    }
}
