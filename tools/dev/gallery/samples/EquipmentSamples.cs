/*
 * Photographs the equipment storage, shop, member chooser and catalogue in three states of play,
 * then single popups with chosen rows. TakeTab, TakeChooser and TakeCatalogue are shared by the
 * three states and put the state into the picture's name, so that the same screen can be compared
 * across them. Samples write to PlayData and undo nothing, relying on a Machine for each run.
 * Screens left open by one helper are used by the next step, so the order of calls matters.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

static class EquipmentSamples
{
    /// <summary>
    /// The chooser needs a piece to offer, so one is added in its argument, after TakeTab has
    /// photographed the storage without it. Just the first row is removed; a second piece in the
    /// Early preset would stay owned.
    /// </summary>
    [Sample]
    static void EquipmentEmpty(Studio studio)
    {
        studio.Player.StartGame(Preset.Early);
        TutorialManager.UnlockAll();
        PlayData.GymEquipment.RemoveGymEquipment(PlayData.GymEquipment.Rows[0]);
        TakeTab(studio, "empty");
        TakeChooser(studio, "empty", PlayData.GymEquipment.AddGymEquipment(1, record: true));
        TakeCatalogue(studio, "empty");
    }

    [Sample]
    static void EquipmentUsual(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        var owned = PlayData.GymEquipment;
        // Leaves the last member without equipment, and the next line queues the last unlocked
        // type for notice. Both lists must have an entry, or [^1] throws.
        PlayData.Member.AcquiredList[^1].SetGymEquipment(MemberPlayRow.NoEquipment);
        owned.AddNewEquipmentsToNotify(owned.UnlockedEquipments[^1]);
        TakeTab(studio, "usual");
        // Works because TakeTab leaves the shop tab open. The waits add up: the pictures fall 0.7
        // and about 2.7 seconds after the tap.
        studio.Player.Tap(studio.Player.Find<GymEquipmentShopSpecialSlot>());
        studio.Take("equipment-deal-bought", after: 0.7f);
        studio.Take("equipment-deal-sold-out", after: 2);
        TakeChooser(studio, "usual", owned.Rows[0]);
        TakeCatalogue(studio, "usual");
    }

    [Sample]
    static void EquipmentMaxed(Studio studio)
    {
        studio.Player.StartGame(Preset.Full);
        // Picked by position and not by comparing grades, so the order of rows in the Full preset
        // decides what is pictured.
        var best = PlayData.GymEquipment.Rows[^1];
        TakeTab(studio, "maxed");
        TakeChooser(studio, "maxed", best);
        studio.TakePopup<GymEquipmentInfoPopup>("equipment-info-maxed", "GYMEQUIPMENTINFO", popup => popup.Setup(best));
        TakeCatalogue(studio, "maxed");
    }

    [Sample]
    static void EquipmentPopups(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        // Needs a piece owned and at least two members in the Mid preset.
        var (piece, other) = (PlayData.GymEquipment.Rows[0], PlayData.Member.AcquiredList[1].Target);
        var spare = PlayData.GymEquipment.AddGymEquipment(3, record: false);
        Take<GymEquipmentInfoPopup>("info", "GYMEQUIPMENTINFO", popup => popup.Setup(piece));
        Take<GymEquipmentShopInfoPopup>("shop-info", "GYMEQUIPMENTSHOPINFO", popup => popup.Setup(26));
        Take<GymEquipmentAcquiredPopup>("acquired", "GYMEQUIPMENT_ACQUIRED", popup => popup.Setup(28));
        Take<GymEquipmentGachaInfoPopup>("rates", "GYMEQUIPMENTGACHAINFO");
        Take<GymEquipmentThrowOne>("sell", "GYMEQUIPMENT_THROW_ONE", popup => popup.Setup(piece));
        Take<GymEquipmentThrowNotUsingAll>("sell-spares", "GYMEQUIPMENT_THROW_NOTUSINGALL");
        // This and the next two share one popup class; the key chooses the variant.
        Take<GymEquipmentEquipPopup>("equip", "GYMEQUIPMENT_EQUIP_EQUIP", popup => popup.Setup(spare, other, null));
        Take<GymEquipmentEquipPopup>("give", "GYMEQUIPMENT_EQUIP_GIVE", popup => popup.Setup(piece, other, null));
        Take<GymEquipmentEquipPopup>("swap", "GYMEQUIPMENT_EQUIP_EXCHANGE", popup => popup.Setup(piece, other, null));
        Take<GymEquipmentListPopup>("list", "GYMEQUIPMENTLIST", popup => popup.Setup(other));
        // The popup is filled by hand here, with one slot for each unlocked type.
        Take<GymEquipmentShopPopup>("shop-popup", "GYMEQUIPMENTSHOP", popup =>
        {
            foreach (var type in PlayData.GymEquipment.UnlockedEquipments)
                popup.AddCatalogSlot().Require<GymEquipmentShopCatalogSlot>().Setup(null, type);
        });

        // This panel is created straight on the Base canvas group, not opened as a popup. Plain
        // Take doesn't close it, so it comes last.
        SetEquipmentPanel.Template.Create(TorvakUIManager.GetCanvasGroup(EUIGroup.Base)).Activate(spare);
        studio.Take("equipment-handing-out", after: 1);

        // T is inferred from the parameter's type, so a popup that needs no setup must name it.
        void Take<T>(string name, string key, Action<T>? setup = null)
            where T : class => studio.TakePopup($"equipment-{name}", key, setup);
    }

    [Sample]
    static void CatalogueEntries(Studio studio)
    {
        studio.Player.StartGame(Preset.Mid);
        studio.TakePopup<Library_MemberPopup>("catalogue-member", "LIBRARY_MEMBER", popup =>
            popup.Setup(T_Member.GwanJang)
        );
        studio.TakePopup<Library_GymEquipmentPopup>("catalogue-equipment", "LIBRARY_GYMEQUIPMENT", popup =>
            popup.Setup(8)
        );
        studio.TakePopup<Library_FacilityPopup>("catalogue-facility", "LIBRARY_FACILITY", popup => popup.Setup(1001));
        studio.TakePopup<Library_RemodelingPopup>("catalogue-look", "LIBRARY_REMODELING", popup => popup.Setup(2));
        studio.TakePopup<Library_LandPopup>("catalogue-land", "LIBRARY_LAND", popup => popup.Setup(2));
    }

    /// <summary>
    /// Ends with the shop tab showing, which EquipmentUsual relies on.
    /// </summary>
    static void TakeTab(Studio studio, string state)
    {
        MenuPanelTabButton.ForceClick(T_MenuPanelTab.GymEquipment);
        studio.Take($"equipment-storage-{state}", after: 1);
        studio.Player.TapKeyed("GYMEQUIPMENTTAB_SHOPTAB");
        studio.Take($"equipment-shop-{state}", after: 1);
    }

    static void TakeChooser(Studio studio, string state, GymEquipmentPlayRow piece) =>
        studio.TakePopup<GymEquipmentUserSelectPopup>($"equipment-chooser-{state}", "GYMEQUIPMENT_USERSELECT", popup =>
            popup.Setup(piece)
        );

    /// <summary>
    /// Photographs each tab, numbered from 1. The catalogue is left open, so samples call this
    /// last.
    /// </summary>
    static void TakeCatalogue(Studio studio, string state)
    {
        var tabs = TorvakUIManager.OpenPopup("LIBRARY")!.Object.InChildren<TorvakTabController>()!;
        studio.Player.Wait(0.5f);
        foreach (var (index, tab) in tabs._TabButtons.Index())
        {
            studio.Player.Tap(tab);
            studio.Take($"catalogue-{state}-{index + 1}", after: 0.5f);
        }
    }
}
