/*
 * Joins two sources of visibility, the canvas's own flag and the activity of its object, into one
 * set of notices. Set handles the first, OnEnable and OnDisable the second; both routes go through
 * TellListeners and then EventInvoke.
 */
namespace Torvak.Engine;

public interface ICanvasPanelListener
{
    void OnParentCanvasEnable();

    void OnParentCanvasDisable();
}

/// <summary>Switches the canvas on its object, telling the listeners below it before and its subscribers after.</summary>
public sealed class CanvasPanel(string key = "") : Component
{
    public static event Action<string, bool> CanvasChangeEvent = delegate { };

    public event Action<bool>? onCanvasChanged;
    public event Action? onCanvasShow;

    public bool IsOn => Canvas.Enabled;

    Canvas Canvas => field ??= Object.Require<Canvas>();

    public void Set(bool state)
    {
        if (state == IsOn)
            return;
        // Under an inactive object the listeners hear nothing now; OnEnable tells them later if
        // the canvas is on by then.
        if (Object.ActiveInHierarchy)
            TellListeners(state);
        Canvas.Enabled = state;
        EventInvoke();
    }

    protected override void OnEnable()
    {
        if (IsOn)
            TellListeners(true);
        EventInvoke();
    }

    protected override void OnDisable()
    {
        TellListeners(false);
        EventInvoke();
    }

    void TellListeners(bool state)
    {
        foreach (var listener in GetChildListeners())
            if (state)
                listener.OnParentCanvasEnable();
            else
                listener.OnParentCanvasDisable();
    }

    /// <summary>
    /// A listener belongs to the panel that its own parent search finds, so those under a nested
    /// panel are left to that one. Listeners must be components, or the cast throws.
    /// </summary>
    IEnumerable<ICanvasPanelListener> GetChildListeners() =>
        Object
            .AllInChildren<ICanvasPanelListener>(includeInactive: true)
            .Where(listener => ((Component)listener).Object.InParents<CanvasPanel>() == this);

    void EventInvoke()
    {
        onCanvasChanged?.Invoke(IsOn);
        if (!string.IsNullOrWhiteSpace(key))
            CanvasChangeEvent(key, IsOn);
        if (IsOn)
            onCanvasShow?.Invoke();
    }
}
