namespace TorvakGym;

/// <summary>Hands the text and picture tables to their widgets, and keeps those in the player's language.</summary>
public sealed class LocalizationManager : TorvakSingleton<LocalizationManager>
{
    /// <summary>Runs whenever the saved game has been read, since that holds the language.</summary>
    public static void Initialize()
    {
        Markup.InlineSprites = InlineIcons.Find;
        TorvakLocalizedText.Load(Data.Lib.Localization.Database, Blackboard.Language);
        TorvakLocalizedImage.Load(Data.Lib.Localization_Sprite.Database, Blackboard.Language);
    }

    protected override void OnEnable() => CommonPlayData.LanguageChangeEvent += HandleLanguageChangeEvent;

    protected override void OnDisable() => CommonPlayData.LanguageChangeEvent -= HandleLanguageChangeEvent;

    static void HandleLanguageChangeEvent(Language language)
    {
        TorvakLocalizedText.SetLanguage(language);
        TorvakLocalizedImage.SetLanguage(language);
    }
}
