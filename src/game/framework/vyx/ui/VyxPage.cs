/*
 * Switches between named pages by hiding and showing the panels in which they differ. Pages enter
 * ListPages on creation, and Show finds the next one there by name, compares its panels with those
 * of CurrentPage and makes it current. OnFinishShowPanel then checks whether its panels are in
 * place.
 */
using Vyx.Tween;

namespace Vyx.Engine;

/// <summary>A named set of panels. Those that two pages share stay as they are when one follows the other.</summary>
public sealed class VyxPage : Component
{
    public static event Action<VyxPage> ShowPage = _ => { };

    /// <summary>Comes only when every panel is already in place as <see cref="Show"/> ends.</summary>
    public static event Action? OnFinishShowPage;

    public event Action? HandleBackButton;
    public event Action? OnStartShow;
    public event Action? OnFinishShow;
    public event Action? OnStartHide;

    public static VyxPage? CurrentPage
    {
        get => field.Alive();
        private set;
    }

    public static List<VyxPage> ListPages { get; } = [];

    public string PageName { get; init; } = "";
    public VyxPanel[] ShowPanels { get; init; } = [];

    public static void Show(string pageName, bool instantly)
    {
        if (ListPages.Find(page => page.PageName == pageName) is not { } next)
            return;
        next.OnStartShow?.Invoke();
        CurrentPage?.OnStartHide?.Invoke();
        // With a header and a list shown, and the header and a map to come, the list is hidden,
        // the map shown and the header left alone.
        var shown = CurrentPage?.ShowPanels ?? [];
        foreach (var panel in shown.Except(next.ShowPanels))
            panel.Hide();
        foreach (var panel in next.ShowPanels.Except(shown))
            panel.Show(instantly);
        // Must come before OnFinishShowPanel, which does nothing for a page that is not current.
        CurrentPage = next;
        next.OnFinishShowPanel();
    }

    public static void OnClickBackButton() => CurrentPage?.HandleBackButton?.Invoke();

    public void OnFinishShowPanel()
    {
        // A page without panels passes too, as All is true for an empty array.
        if (this == CurrentPage && ShowPanels.All(panel => panel.PanelState == VyxETweenState.OnOne))
            OnFinishShowPage?.Invoke();
    }

    protected override void OnCreate()
    {
        ListPages.Add(this);
        // Passes on the handlers held at this moment; one added to OnFinishShow later is not
        // reached.
        foreach (var panel in ShowPanels)
            panel.OnFinishShow += OnFinishShow;
    }

    protected override void OnDestroy() => ListPages.Remove(this);

    public sealed record VyxPageNode(VyxPage Page, VyxPanel[] HidePanels);
}
