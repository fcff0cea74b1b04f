/*
 * Lists the HUD and popup templates and sorts them into the groups of the registry from which the
 * UI's screens are created. MainScene passes Base and Popups to Registry and hands the result to
 * its ScreenStack. Both lists are built once, when the class is first used.
 */
namespace TorvakGym;

/// <summary>Every screen that the UI manager creates, at the start or by key.</summary>
public static class ScreenCatalog
{
    /// <summary>
    /// Registry has this group created on awake, and MainScene prepares such groups while the
    /// loading screen waits, so whatever is added here lengthens the loading.
    /// </summary>
    public static IReadOnlyList<Template> Base { get; } =
    [
        // The HUD, from back to front.
        MainUI_Base.Template,
    ];

    /// <summary>
    /// Names must differ within the list, since they serve as keys. SettingsPopup supplies two
    /// templates, so the second needs a name of its own.
    /// </summary>
    public static IReadOnlyList<Template> Popups { get; } =
    [
        // A popup's key is its template's name.
        ConfirmPopup.Template,
        QuestPopup.Template,
        DailyGoldPopup.Template,
        ReconnectRewardPopup.Template,
        LogoTitlePopup.Template,
        GameExitPopup.Template,
        SlotOpenedPopup.Template,
        RemodelingCompletePopup.Template,
        RemodelingInfoPopup.Template,
        RemodelingPopup.Template,
        RemodelingTimeReduceByGoldPopup.Template,
        RedevelopTimeReduceByGoldPopup.Template,
        GoldShopPopup.Template,
        SelectFacilityBuffPopup.Template,
        FacilityFeatureRegachaPopup.Template,
        FacilityBuffInfoPopup.Template,
        FacilityBuffAtlasPopup.Template,
        BusinessTripPopup.Template,
        BusinessTripRewardPopup.Template,
        DuplicateLoginPopup.Template,
        GymEquipmentInfoPopup.Template,
        GymEquipmentShopInfoPopup.Template,
        GymEquipmentGachaInfoPopup.Template,
        GymEquipmentShopPopup.Template,
        GymEquipmentAcquiredPopup.Template,
        GymEquipmentThrowOne.Template,
        GymEquipmentThrowNotUsingAll.Template,
        GymEquipmentUserSelectPopup.Template,
        GymEquipmentEquipPopup_Equip.Template,
        GymEquipmentEquipPopup_Give.Template,
        GymEquipmentEquipPopup_Exchange.Template,
        GymEquipmentListPopup.Template,
        LibraryPopup.Template,
        Library_MemberPopup.Template,
        Library_GymEquipmentPopup.Template,
        Library_FacilityPopup.Template,
        Library_RemodelingPopup.Template,
        Library_LandPopup.Template,
        NicknameSetterPopup.Template,
        NicknameChangerPopup.Template,
        ProfilePopup.Template,
        SettingsPopup.Template,
        SettingsPopup.PerformanceTemplate,
        IDFARequestPopup.Template,
        PostBoxPopup.Template,
        PostAdRewardPopup.Template,
        NotificationPopup.Template,
        TipPopup.Template,
        MemberAcquiredPopup.Template,
        MemberInfoPopup.Template,
        MemberBodyAtlasPopup.Template,
        BuildingBatchPopup.Template,
        MemberGymEquipmentSelectPopup.Template,
        MemberGymEquipmentSkinSelectPopup.Template,
        MemberGymEquipmentSkinExistsPopup.Template,
        SynergyPopup.Template,
        StatInfoPopup.Template,
        CashTruckPopup.Template,
        ConstructRefundPopup.Template,
        AntiAutoMousePopup.Template,
        CashBuffPopup.Template,
        SweatBuffPopup.Template,
    ];

    /// <summary>
    /// The HUD and the popups come from the caller, while the overlays are the same for every
    /// registry. The Base group alone is marked to be created, with its canvas enabled, on awake;
    /// the other two keep the defaults, so a popup that must exist from the start would need the
    /// flag set here.
    /// </summary>
    public static TorvakUIRegistry Registry(IReadOnlyList<Template> hud, IReadOnlyList<Template> popups) =>
        new(
            new(EUIGroup.Base, hud) { CreateOnAwake = true, CanvasEnableOnAwake = true },
            new(EUIGroup.Overlay, PopupWindow.Overlays),
            new(EUIGroup.Popup, popups)
        );
}
