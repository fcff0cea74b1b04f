/*
 * Keeps one tab of a row selected. Initialize sets up the pages, subscribes to the buttons' clicks
 * and selects the start tab; until then the selecting methods only log an error. Clicks and SetTab
 * go through the button, which checks its lock, and end in Select, as do SetDefaultTab and
 * SetLastTab, which bypass the lock.
 */
namespace Torvak.Engine;

/// <summary>A row of tabs, of which one is selected.</summary>
public sealed class TorvakTabController(params IEnumerable<TorvakTabButton> tabButtons) : Component
{
    TorvakTabButton? _nowTabButton;

    public bool initializeOnStart { get; set; }
    public List<TorvakTabButton> _TabButtons { get; private set; } = [.. tabButtons];
    public TorvakTabButton? _StartTabButton { get; set; } = tabButtons.FirstOrDefault();
    public bool IsInitialize { get; private set; }

    public void Initialize()
    {
        if (IsInitialize)
            return;
        // Set before SetDefaultTab, because Select refuses to work until it is true.
        IsInitialize = true;
        _nowTabButton = _StartTabButton;
        foreach (var button in _TabButtons)
        {
            button.Initialize();
            // Only buttons in the list at this moment are subscribed, so BindTabButtons has to run
            // before Initialize.
            button.onClickTab += Select;
        }
        SetDefaultTab();
    }

    public void SetDefaultTab() => Select(_StartTabButton);

    /// <summary>Acts like a click, so a locked tab stays shut.</summary>
    public void SetTab(int idx)
    {
        if (IsReady())
            _TabButtons[idx].ForceClick();
    }

    public void SetLastTab() => Select(_nowTabButton ?? _StartTabButton);

    /// <summary>Deselects every tab, but remembers the last one.</summary>
    public void Clear()
    {
        if (IsReady())
            _TabButtons.ForEach(button => button.SetTab(false));
    }

    /// <summary>Takes the tab buttons below this object and sets them side by side along its bottom edge.</summary>
    public void BindTabButtons()
    {
        _TabButtons = Object.AllInChildren<TorvakTabButton>();
        // A float, so that the divisions below keep their fractions: of four tabs, the second
        // spans 0.25 to 0.5.
        float count = _TabButtons.Count;
        foreach (var (i, button) in _TabButtons.Index())
        {
            var slice = button.Object.AlongBottom(Object.Size.Y);
            (slice.AnchorMin, slice.AnchorMax) = (new(i / count, 0), new((i + 1) / count, 0));
        }
    }

    protected override void OnStart()
    {
        if (initializeOnStart)
            Initialize();
    }

    void Select(TorvakTabButton? chosen)
    {
        if (!IsReady())
            return;
        // The others are closed first, so that a page shared with the chosen tab ends up active.
        foreach (var other in _TabButtons.Where(button => button != chosen))
            other.SetTab(false);
        // Null or a button outside the list leaves no tab selected.
        _nowTabButton = _TabButtons.Find(button => button == chosen);
        _nowTabButton?.SetTab(true);
    }

    bool IsReady()
    {
        if (!IsInitialize)
            Log.Error("[TorvakTabController] TabController is not initialized!");
        return IsInitialize;
    }
}
