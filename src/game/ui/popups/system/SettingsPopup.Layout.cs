/*
 * Builds the settings window and a second popup of performance switches out of shared row and tile
 * helpers. The constructor fills the window once with sliders, switches, language buttons and a
 * grid of tiles, whose clicks lead to the handlers in the other half of the class. The sliders,
 * the nickname label and the privacy button are kept in fields because OnStart and Refresh set
 * them after the layout exists.
 */
namespace TorvakGym;

public sealed partial class SettingsPopup
{
    /// <summary>
    /// Names both the popup and the tile that opens it, so the two cannot drift apart.
    /// </summary>
    const string PerformanceKey = "SETTINGS_PERFORMANCE_ADVANCED";

    public static readonly Template Template = Kit.Popup("SETTINGS", window => new SettingsPopup(window));

    /// <summary>
    /// Needs no component class of its own, since each switch carries a check box bound to its
    /// settings key.
    /// </summary>
    public static readonly Template PerformanceTemplate = Kit.Popup(PerformanceKey, window =>
    {
        window.Fill(
            Kit.Title("POPUP_PERFORMANCE_TITLE"),
            Kit.Intro(Kit.Icon("bolt", 150), "POPUP_PERFORMANCE_EXPLAIN"),
            Switch("cash", "POPUP_PERFORMANCE_CASH", "Performance_CashAmount").InWell(),
            Switch("sweat", "POPUP_PERFORMANCE_SWEAT", "Performance_SweatAmount").InWell(),
            Switch("tap", "POPUP_PERFORMANCE_TIME", "Performance_TimeReduceEffect").InWell()
        );
    });

    readonly Slider sliderBGM = Kit.Slider();
    readonly Slider sliderSFX = Kit.Slider();
    readonly TorvakLocalizedText nicknameText = Kit.Bright();
    /// <summary>
    /// Stays hidden until OnStart finds that privacy options are required. The handler can be named
    /// in a field initialiser because it is static.
    /// </summary>
    readonly SceneObject privacyButtonObject = Kit.Button("POPUP_SETTINGS_PRIVACY", Tone.Quiet)
        .OnClick(ShowPrivacyOptions)
        .Hidden()
        .Object;

    /// <summary>
    /// Field initialisers run before this body, so the sliders, label and privacy button already
    /// exist when they are placed here.
    /// </summary>
    SettingsPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_SETTINGS_TITLE"),
            Kit.Column(
                    Volume("music", "POPUP_SETTINGS_BGM", sliderBGM),
                    Volume("sound", "POPUP_SETTINGS_SFX", sliderSFX),
                    Kit.Divider(),
                    Switch("cash", "POPUP_SETTINGS_CASHSOUND", "SFX_CashEarn"),
                    Switch("sweat", "POPUP_SETTINGS_SWEATSOUND", "SFX_SweatEarn")
                )
                .Spaced(10)
                .InWell(),
            Kit.EvenRow(
                new LanguageButton(Language.English),
                new LanguageButton(Language.Korean),
                new LanguageButton(Language.Japanese)
            ),
            Kit.Grid(
                3,
                210,
                Tile("profile", Kit.Bright("POPUP_PROFILE_TITLE")).Opening("PROFILE"),
                Tile("pencil", nicknameText).OnClick(EditNickname),
                Tile("cloud", Kit.Bright("POPUP_SETTINGS_SERVERSAVE")).OnClick(SaveToServer),
                Tile("powersave", Kit.Bright("POPUP_SETTINGS_POWERSAVE"))
                    .OnClick(() => PowerSavePanel.Instance.Activate()),
                Tile("bolt", Kit.Bright("POPUP_PERFORMANCE_TITLE")).Opening(PerformanceKey),
                Tile("mail", Kit.Bright("POPUP_SETTINGS_INQUIRY")).OnClick(WriteToSupport)
            ),
            Kit.Row(
                privacyButtonObject.Wide(400),
                Kit.Button("POPUP_SETTINGS_LOGOUT", Tone.Quiet).Wide(400).OnClick(LogOut)
            )
        );

    /// <summary>
    /// The fixed label width makes both sliders start at the same place, and each takes the rest of
    /// its row.
    /// </summary>
    static SceneObject Volume(string icon, string labelKey, Slider slider) =>
        Kit.Row(Kit.Icon(icon, 72), Kit.Subheading(labelKey).Left().Wide(170), slider.Growing());

    /// <summary>
    /// The default of true means that a switch with no stored value shows as on.
    /// </summary>
    static SceneObject Switch(string icon, string labelKey, string settingsKey) =>
        Kit.Row(
            Kit.Icon(icon, 72),
            Kit.Subheading(labelKey).Left().Growing(),
            Kit.CheckBox().With(new KeyValueSettingsCheckBox(settingsKey, defaultValue: true))
        );

    static Button Tile(string icon, TorvakLocalizedText label) => Kit.Button(Tone.Primary, Kit.Icon(icon, 112), label);
}
