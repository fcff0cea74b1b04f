/*
 * Picks the starting language and hands its texts to VyxLocalization. Initialize turns
 * DefaultLanguage into a language and passes it to SetLanguage, which may also be called later to
 * switch. SetLanguage looks for an entry with text through Usable, first for the language asked
 * and then for FallbackLanguage.
 */
namespace Vyx.Localize;

/// <summary>The languages with their texts, and how the first one is chosen.</summary>
public sealed class VyxLocalizationSettings
{
    public const string ResourcePath = "VyxLocalization/VyxLocalizationSettings";

    public enum LocalizationSettings
    {
        ApplicationSystemLanguage,
        FallbackLanguage,
        FirstTextfileLanguage,
    }

    public LocalizationSettings DefaultLanguage { get; init; }
    public Language FallbackLanguage { get; init; } = Language.Unknown;
    public VyxLocalizationTestAssetData[] LocalizationData { get; init; } = [];

    public void Initialize()
    {
        // FirstTextfileLanguage needs at least one entry in LocalizationData. An undefined enum
        // value gives null, and no language is set.
        Language? first = DefaultLanguage switch
        {
            LocalizationSettings.ApplicationSystemLanguage => Device.Language,
            LocalizationSettings.FallbackLanguage => FallbackLanguage,
            LocalizationSettings.FirstTextfileLanguage => LocalizationData[0].Language,
            _ => null,
        };
        if (first is { } language)
            SetLanguage(language);
    }

    public void SetLanguage(Language language)
    {
        // If neither language has text, the error is logged and the dictionary in use stays.
        if ((Usable(language) ?? Usable(FallbackLanguage)) is not { } entry)
        {
            Log.Error(
                "Vyx Localization Settings Error : Check up Localization Fallback Settings or TextAsset Data Array."
            );
            return;
        }
        VyxLocalization.SetDictionary(entry);
        VyxLocalization.Refresh();
    }

    /// <summary>
    /// The search stops at the first entry of the language, so if that one has no TextAsset the
    /// result is null even when a later duplicate has one.
    /// </summary>
    VyxLocalizationTestAssetData? Usable(Language language) =>
        Array.Find(LocalizationData, entry => entry.Language == language) is { TextAsset: not null } found
            ? found
            : null;

    /// <param name="TextAsset">A JSON object of texts by key, as <see cref="Resources.ReadText"/> gives it.</param>
    public sealed record VyxLocalizationTestAssetData(Language Language = Language.Unknown, string? TextAsset = null)
    {
        public Language FallBackFont { get; init; } = Language.Unknown;
        public string? FontAsset { get; init; }
        public string[] FontMaterials { get; init; } = [];
    }
}
