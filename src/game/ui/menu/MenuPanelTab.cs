namespace TorvakGym;

public enum T_MenuPanelTab
{
    None = 0,
    Member = 10,
    GymEquipment = 15,
    Building = 20,
    Facility = 30,
    Shop = 40,
}

/// <summary>One of the menu's five tabs: a row of sub-tabs and their pages.</summary>
public abstract class MenuPanelTab : Component
{
    /// <summary>Three cards, under two storeys of the gym.</summary>
    protected const int LowPanel = 1020;

    /// <summary>For pages with shelves or a head. The ground floor is still in view.</summary>
    protected const int TallPanel = 1180;
    const float SubTabWidth = 290;

    readonly SceneObject _pages = Kit.Stack();
    TorvakTabController _tabCtrl = new();

    /// <summary>From the bottom of the screen, so the tab bar takes some of it.</summary>
    public int panelHeight { get; protected init; } = 1600;

    public abstract T_MenuPanelTab Flag { get; }

    /// <summary>The sub-tab that it opens on, if that is not to be the first.</summary>
    protected TorvakTabButton? StartTab
    {
        get => _tabCtrl._StartTabButton;
        set => _tabCtrl._StartTabButton = value;
    }

    public void Initialize()
    {
        Object.Active = true;
        _tabCtrl.Initialize();
        OnInitialize();
        Object.Active = false;
    }

    protected virtual void OnInitialize() { }

    /// <summary>A sub-tab for <see cref="Fill"/>. Its page fills the sheet, less the margins.</summary>
    protected TorvakTabButton SubTab(string labelKey, INode page, string? unlockKey = null)
    {
        _pages.Holding(page.Filling());
        return unlockKey == null ? Kit.Tab(labelKey, page) : Kit.Tab(labelKey, page, unlockKey);
    }

    /// <summary>Lays the tab out, with up to three sub-tabs astride the sheet's upper edge.</summary>
    protected void Fill(params TorvakTabButton[] subTabs) =>
        this.Filling()
            .Hidden()
            .Holding(
                _pages.Filling(new Edges(Kit.Margin, Kit.TabBarHeight, Kit.Margin, 64)),
                _tabCtrl = Kit.Tabs(subTabs).Wide(SubTabWidth * subTabs.Length).Pinned(Side.TopLeft, Kit.Margin, 52)
            );

    protected override void OnEnable()
    {
        if (_tabCtrl.IsInitialize)
            _tabCtrl.SetDefaultTab();
    }

    protected override void OnDisable()
    {
        if (_tabCtrl.IsInitialize)
            _tabCtrl.Clear();
    }
}
