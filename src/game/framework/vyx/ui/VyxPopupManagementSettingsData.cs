/*
 * Files popup and overlay templates in two tables by key. Initialize or ReloadPrefabs must run
 * before GetPopupPrefab and GetOverlayPrefab, which give null for a key that is not filed. As the
 * tables are separate, a popup and an overlay may share a key.
 */
namespace Vyx.Engine;

/// <summary>The templates of the popups and overlays, filed by the keys that they carry.</summary>
public sealed class VyxPopupManagementSettingsData
{
    public const string ResourcePath = "VyxPopupManagement/VyxPopupManagementSettings";

    readonly Dictionary<string, Template> DicPopupPrefab = [];
    readonly Dictionary<string, Template> DicOverlayPrefab = [];

    public List<Template> VyxPopupPrefabs { get; init; } = [];
    public List<Template> VyxPopupOverlayPrefabs { get; init; } = [];

    public void Initialize() => ReloadPrefabs();

    public void ReloadPrefabs()
    {
        // Both are emptied first, as adding a key left from the last load would throw.
        DicPopupPrefab.Clear();
        DicOverlayPrefab.Clear();
        CachePrefabs();
    }

    /// <exception cref="ArgumentException">Two templates have the same key.</exception>
    public void CachePrefabs()
    {
        Cache<VyxPopup>(VyxPopupPrefabs, DicPopupPrefab, popup => popup.PopupKey);
        Cache<VyxPopupOverlayBase>(VyxPopupOverlayPrefabs, DicOverlayPrefab, overlay => overlay.OverlayKey);
    }

    public Template? GetPopupPrefab(string popupKey) => DicPopupPrefab.GetValueOrDefault(popupKey);

    public Template? GetOverlayPrefab(string overlayKey) => DicOverlayPrefab.GetValueOrDefault(overlayKey);

    static void Cache<T>(List<Template> templates, Dictionary<string, Template> byKey, Func<T, string> keyOf)
        where T : Component
    {
        // The key lies on the component, so each template is built to read it. One without the
        // component is reported and passed over, while a repeated key throws and leaves the rest
        // unfiled.
        foreach (var template in templates)
            if (template.Build().Get<T>() is { } component)
                byKey.Add(keyOf(component), template);
            else
                VyxPopupManager.Complain($"Prefab [ {template.Name} ] has no {typeof(T).Name}.");
    }
}
