namespace Torvak.Localize;

/// <summary>The game's texts in the language shown.</summary>
public sealed class TorvakLocalizedText
{
    public static Dictionary<string, Dictionary<Language, string>> DB { get; private set; } = [];
    public static Language Language { get; private set; } = Language.English;
    public static bool IsLoaded { get; private set; }

    public static void Load(Dictionary<string, Dictionary<Language, string>> db, Language language)
    {
        DB = db;
        IsLoaded = true;
        SetLanguage(language);
    }

    public static void SetLanguage(Language language) => Language = language;

    public static string GetText(string key) => LocalizedTable.Look(DB, key, Language) ?? "";
}
