/*
 * Creates a group object with its own canvas for each settings row when the root is created, and
 * keeps them by group for Get.
 */
namespace Torvak.Engine;

/// <summary>Holds one canvas for each UI group, stacked in the order of its settings.</summary>
public sealed class TorvakUIRootObject(
    Template<TorvakUIGroupObject> _groupPrefab,
    params TorvakUIRootObject.UIGroupSettings[] _settings
) : Component
{
    readonly Dictionary<EUIGroup, TorvakUIGroupObject> _uiGroups = [];

    /// <summary>
    /// Throws for a group without a settings row, and ShowAllCanvas and HideAllCanvas ask for every
    /// EUIGroup member.
    /// </summary>
    public TorvakUIGroupObject Get(EUIGroup group) => _uiGroups[group];

    protected override void OnCreate()
    {
        foreach (var (group, graphicRaycaster) in _settings)
        {
            var created = _groupPrefab.Create(this).Named($"UIGroup - {group}");
            created.Canvas.TakesInput = graphicRaycaster;
            // A group listed twice throws here.
            _uiGroups.Add(group, created);
        }
    }

    public sealed record UIGroupSettings(EUIGroup group, bool graphicRaycaster = true);
}

public sealed class TorvakUIGroupObject : Component
{
    public TorvakUIGroupObject() => Canvas = Object.Filling().Add(new Canvas());

    public Canvas Canvas { get; }

    public void SetCanvas(bool state) => Canvas.Enabled = state;
}
