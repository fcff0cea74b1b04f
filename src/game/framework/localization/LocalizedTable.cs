namespace Torvak.Localize;

static class LocalizedTable
{
    /// <summary>The entry of a key in a language; null, with an error logged, when there is none.</summary>
    public static T? Look<T>(Dictionary<string, Dictionary<Language, T>> db, string key, Language language)
    {
        if (!db.TryGetValue(key, out var byLanguage))
            Log.Error($"[TorvakLocalizedText] Cannot find key named \"{key}\".");
        else if (byLanguage.TryGetValue(language, out var entry))
            return entry;
        else
            Log.Error($"[TorvakLocalizedText] Language({language}) does not exists.");
        return default;
    }
}
