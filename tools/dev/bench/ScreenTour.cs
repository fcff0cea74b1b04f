/*
 * Yields screens of the game as a lazy sequence of names and actions: first the menu's tabs with
 * their pages, then the popups that ScreenCatalog lists. Iterator and caller take turns: the
 * caller runs an action, and only its request for the next stop looks for pages in what has
 * opened, or closes it. Gathering the stops into a list before opening them would break this.
 * Popups get sample data from SetupOf, partly out of the player's own game.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Every tab, page and popup in turn, each with something to show.</summary>
static class ScreenTour
{
    const T_Member Coach = T_Member.GwanJang;

    /// <summary>Open each stop before asking for the next.</summary>
    public static IEnumerable<(string Name, Action Open)> Stops(Player player)
    {
        foreach (var button in MenuPanelTabButton.AvailableList.ToList())
        {
            yield return ($"{button.Target} tab", button.ForceClick);
            foreach (var page in PagesOf($"{button.Target} tab", button.TabObject))
                yield return page;
        }
        player.Find<MenuPanel>().Close();
        // One of the popups asks about a chosen look.
        PlayData.Member.GetRow(Coach).SetGymEquipmentSkin(3);

        // Except leaves out the title popup and, being a set operation, any repeated name as well.
        foreach (var key in ScreenCatalog.Popups.Select(popup => popup.Name).Except([LogoTitlePopup.Template.Name]))
        {
            // Runs when the caller asks for the next stop, so it stays out of whatever the caller
            // times around an action.
            player.Wait(1);
            SceneObject? popup = null;
            // The action fills popup when the caller runs it, which has to happen before the
            // iterator resumes: PagesOf would otherwise be handed null.
            yield return (key, () => popup = Open(key));
            foreach (var page in PagesOf(key, popup!))
                yield return page;
            TorvakPopup.CloseAll();
        }
    }

    /// <summary>
    /// A screen with three tab buttons gives pages 1 to 3, whose actions call SetTab(0) to
    /// SetTab(2). One without a tab controller gives none.
    /// </summary>
    static IEnumerable<(string, Action)> PagesOf(string name, SceneObject screen) =>
        screen.InChildren<TorvakTabController>() is { } tabs
            ? tabs._TabButtons.Select((_, index) => ($"{name}, page {index + 1}", (Action)(() => tabs.SetTab(index))))
            : [];

    static SceneObject Open(string key)
    {
        var popup = TorvakUIManager.OpenPopup(key)!.Object;
        // Loops over a copy, so that a Setup that changes the popup's components cannot upset the
        // loop.
        foreach (var component in popup.Components.ToList())
            SetupOf(component)?.Invoke();
        return popup;
    }

    /// <summary>
    /// Gives null for a component that is not listed, and Open then leaves it as it is. A new popup
    /// that needs data has to be added here.
    /// </summary>
    static Action? SetupOf(Component popup)
    {
        // Both rows are looked up for each component, whatever its type, so the game must own at
        // least two pieces of equipment and one facility.
        var piece = PlayData.GymEquipment.Rows[^2];
        var facility = PlayData.Facility.Rows[^1].Target;
        return popup switch
        {
            ReconnectRewardPopup it => () => it.Setup(90),
            SlotOpenedPopup it => () => it.Setup(8, null),
            RemodelingCompletePopup it => () => it.Setup(5, null),
            RemodelingInfoPopup it => () => it.Setup(4),
            SelectFacilityBuffPopup it => () => it.Setup(facility, 1, null),
            FacilityFeatureRegachaPopup it => () => it.Setup(facility),
            FacilityBuffInfoPopup it => () => it.Setup(PlayData.Facility.AppliedBuffs[0]),
            BusinessTripRewardPopup it => () => it.Setup(Data.Lib.SpecialFacility_Car_Trip.DB.First().Target),
            GymEquipmentInfoPopup it => () => it.Setup(piece),
            GymEquipmentShopInfoPopup it => () => it.Setup(26),
            GymEquipmentAcquiredPopup it => () => it.Setup(28),
            GymEquipmentThrowOne it => () => it.Setup(piece),
            GymEquipmentUserSelectPopup it => () => it.Setup(piece),
            GymEquipmentEquipPopup it => () => it.Setup(piece, Coach, null),
            GymEquipmentListPopup it => () => it.Setup(Coach),
            Library_MemberPopup it => () => it.Setup(Coach),
            Library_GymEquipmentPopup it => () => it.Setup(8),
            Library_FacilityPopup it => () => it.Setup(facility),
            Library_RemodelingPopup it => () => it.Setup(2),
            Library_LandPopup it => () => it.Setup(2),
            TipPopup it => () => it.Setup("POPUP_BUFF_AUTOSWEAT_EXPLAIN"),
            MemberAcquiredPopup it => () => it.Setup(Coach),
            MemberInfoPopup it => () => it.Setup(MemberEntity.Get(Coach)!, null),
            MemberBodyAtlasPopup it => () => it.Setup(Coach),
            BuildingBatchPopup it => () => it.Setup(Coach),
            MemberGymEquipmentSelectPopup it => () => it.Setup(Coach),
            MemberGymEquipmentSkinSelectPopup it => () => it.Setup(Coach),
            MemberGymEquipmentSkinExistsPopup it => () => it.Setup(Coach),
            SynergyPopup it => () => it.Setup(Coach, 1.5, applied: true),
            CashTruckPopup it => () => it.Setup(2_500_000),
            ConstructRefundPopup it => () => it.Setup(2_500_000),
            AntiAutoMousePopup it => () => it.Setup(null),
            PostAdRewardPopup it => () => it.Setup(PlayData.Common.AddPostBoxRow(PostBox.Luxury, "MONEY_CASH", 1e6)),
            _ => null,
        };
    }
}
