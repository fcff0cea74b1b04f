namespace TorvakGym;

/// <summary>Keeps texts and pictures in the language of the saved game.</summary>
public sealed class LocalizationManager : TorvakSingleton<LocalizationManager>
{
    public static void Initialize()
    {
        TorvakLocalizedText.Load(Data.Lib.Localization.Database, Blackboard.Language);
        TorvakLocalizedImage.Load(Data.Lib.Localization_Sprite.Database, Blackboard.Language);
    }

    protected override void OnEnable() => CommonPlayData.LanguageChangeEvent += HandleLanguageChangeEvent;

    protected override void OnDisable() => CommonPlayData.LanguageChangeEvent -= HandleLanguageChangeEvent;

    void HandleLanguageChangeEvent(Language language)
    {
        TorvakLocalizedText.SetLanguage(language);
        TorvakLocalizedImage.SetLanguage(language);
    }
}
