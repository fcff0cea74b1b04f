/*
 * Builds the menu's object tree and fills the fields that the rest of the panel works with. Build
 * makes the tab bar and the camera slider first, since the constructor needs both, then stacks
 * them beside the panel as siblings, so switching the panel's object off leaves them alone.
 * Initialize must still run afterwards to wire the close button and tab changes.
 */
namespace TorvakGym;

public sealed partial class MenuPanel
{
    // The goal box stands this far above the sheet, over the foot of the building.
    const float QuestBoxRise = 58;

    MenuPanel(MenuPanelTabController tabBar, Slider scrollBar)
        : base("MENU")
    {
        (_tabController, _fieldScrollBar) = (tabBar, scrollBar);
        // The tabs' objects have to be children of the panel, because Initialize collects them
        // from there, inactive ones included. The goal box hangs from the sheet's top by its own
        // lower edge, so it grows upwards; ScrollStart counts on that: a box 100 high needs 58 +
        // 100 + 24 = 182 pixels.
        this.AlongBottom(0)
            .Hidden()
            .With(new TutorialObject("MENUPANEL"), new ToastShield())
            .Holding(Kit.Sheet())
            .Holding([.. tabBar.tabButtons.Select(button => button.TabObject)])
            .Holding(
                Kit.Gate("GUIDEQUEST", _questBox = new MenuGuideQuestPanel())
                    .Fitted()
                    .Pinned(Side.TopLeft, Kit.Margin, QuestBoxRise)
                    .Pivoted(Side.BottomLeft)
                    .With(new ToastShield())
            )
            .Holding(_btnMenuClose = Kit.CloseButton().Keyed("MENUTAB_EXIT").CenteredOn(Side.TopRight, -78));
        onShowStart += () => scrollBar.Object.Active = true;
        // Goes as the close begins, just after OnCloseStart has given up the camera.
        onCloseStart += () => scrollBar.Object.Active = false;
    }

    /// <summary>The whole menu: the sheet, and the camera slider and the tab bar, which stay active beside it.</summary>
    public static SceneObject Build(out MenuPanel panel)
    {
        var tabBar = new MenuPanelTabController(
            new(new MenuPanelMemberTab(), "tab_members", "MENUTAB_MEMBER", "MEMBERTAB", new TodoNotifier_Member()),
            new(
                new MenuPanelGymEquipmentTab(),
                "tab_equipment",
                "MENUTAB_GYMEQUIPMENT",
                "GYMEQUIPMENTTAB",
                new TodoNotifier_GymEquipment()
            ),
            new(
                new MenuPanelBuildingTab(),
                "tab_building",
                "MENUTAB_BUILDING",
                "BUILDINGTAB",
                new TodoNotifier_Building()
            ),
            new(
                new MenuPanelFacilityTab(),
                "tab_facilities",
                "MENUTAB_FACILITY",
                "FACILITYTAB",
                new TodoNotifier_Facility()
            ),
            new(new MenuPanelShopTab(), "tab_shop", "MENUTAB_SHOP", "SHOPTAB", new TodoNotifier_Shop())
        );
        // Hidden until onShowStart, as the menu starts closed.
        var scrollBar = Kit.EdgeSlider().Filling().Hidden();
        panel = new(tabBar, scrollBar);
        // It makes way for a member's sheet, which holds the camera itself.
        var slider = Kit.Stack(new MenuPanelCameraSlider(scrollBar))
            .Filling()
            .With(new UIHider_OnlyMenuPanel(UIHider.T_HidingDirection.Right, 120) { inverse = true });
        // Later children stand in front: the tab bar over the sheet, the sheet over the slider.
        return Kit.Stack(slider, panel, tabBar).Named("Menu").Filling();
    }
}
