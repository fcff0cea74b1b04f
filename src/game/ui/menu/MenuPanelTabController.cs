/*
 * Keeps track of the open menu tab, shows that tab's object and hides the others. On start it
 * subscribes SetNowTab to each button's onClick and lets the button listen back through Setup. A
 * click therefore switches the tab objects first and only then raises onNowTabChanged, which
 * restyles the buttons.
 */
namespace TorvakGym;

/// <summary>The tab bar along the bottom of the screen.</summary>
public sealed class MenuPanelTabController : Component
{
    readonly Dictionary<T_MenuPanelTab, MenuPanelTabButton> _tabButtonDictionary = [];

    public MenuPanelTabController(params MenuPanelTabButton[] buttons)
    {
        tabButtons = buttons;
        this.AlongBottom(Kit.TabBarHeight)
            .With(new ToastShield())
            .Holding(
                Kit.Band(Palette.Night),
                Kit.EvenRow([.. buttons.Select(button => button.Seat)]).Spaced(12).Filling(new Edges(14, 8))
            );
    }

    public event Action<T_MenuPanelTab>? onNowTabChanged;

    public T_MenuPanelTab nowTab { get; private set; }
    public IReadOnlyList<MenuPanelTabButton> tabButtons { get; }

    public void SetNowTab(T_MenuPanelTab tab)
    {
        nowTab = tab;
        foreach (var button in tabButtons)
            button.TabObject.Active = button.Target == tab;
        onNowTabChanged?.Invoke(nowTab);
    }

    public MenuPanelTabButton? TabButtonOf(T_MenuPanelTab tab)
    {
        // The dictionary is filled in OnStart; a lookup before that logs the error and returns
        // null.
        if (!_tabButtonDictionary.TryGetValue(tab, out var button))
            Log.Error($"[MenuPanelTabController] Tab Name '{tab}' does not exist in dictionary");
        return button;
    }

    protected override void OnStart()
    {
        foreach (var button in tabButtons)
        {
            button.onClick += SetNowTab;
            button.Setup(this);
            // Add throws on a repeated key, so two buttons must not share a tab.
            _tabButtonDictionary.Add(button.Target, button);
        }
        SetNowTab(T_MenuPanelTab.None);
    }
}
