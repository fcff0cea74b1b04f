/*
 * Looks up templates by group and name in a list of rows. Initialize must run before the first
 * popup is asked for, because GetPopupPrefab searches a list stored there, which is empty until
 * then; GetPrefab reads the rows at each call.
 */
namespace Torvak.Engine;

public enum EUIGroup
{
    Base = 0,
    Overlay = 15,
    Popup = 20,
}

/// <summary>One row of the registry: the templates of one group.</summary>
public sealed record DataStructure(EUIGroup Flag, IReadOnlyList<Template> List)
{
    public string FolderName { get; init; } = "";
    public bool CreateOnAwake { get; init; }
    public bool CanvasEnableOnAwake { get; init; }
}

/// <summary>Everything that the UI manager can create. A popup's or overlay's key is its template's name.</summary>
public sealed class TorvakUIRegistry(params IEnumerable<DataStructure> rows)
{
    IReadOnlyList<Template> _popupPrefabList = [];

    public List<DataStructure> Registry { get; } = [.. rows];

    public void Initialize() => _popupPrefabList = GetPrefabListOf(EUIGroup.Popup);

    /// <summary>
    /// Takes the first row of the group, so templates in a second row of the same group are not
    /// found by key; a group without a row gives an empty list.
    /// </summary>
    public IReadOnlyList<Template> GetPrefabListOf(EUIGroup group) =>
        Registry.Find(row => row.Flag == group)?.List ?? [];

    public Template? GetPrefab(EUIGroup group, string key) =>
        GetPrefabListOf(group).FirstOrDefault(template => template.Name == key);

    /// <summary>
    /// A miss is logged here, while GetPrefab returns null silently.
    /// </summary>
    public Template? GetPopupPrefab(string key)
    {
        var found = _popupPrefabList.FirstOrDefault(template => template.Name == key);
        if (found == null)
            Log.Error($"[TorvakUIRegistry] Popup '{key}' does not exist in registry.");
        return found;
    }

    public Template? GetOverlayPrefab(string key) => GetPrefab(EUIGroup.Overlay, key);

    public List<DataStructure> GetAwakeInstanceList() => Registry.FindAll(row => row.CreateOnAwake);
}
