namespace Torvak.Localize;

/// <summary>Gives the image on its object a key's sprite, and does so again whenever the language changes.</summary>
public sealed class TorvakLocalizedImage : Component
{
    public string key = "";

    bool _localize = true;

    public static Dictionary<string, Dictionary<Language, Sprite?>> DB { get; private set; } = [];
    public static Language Language { get; private set; } = Language.English;
    public static bool IsLoaded { get; private set; }

    public Image Image => field ??= Object.Require<Image>();

    public static void Load(Dictionary<string, Dictionary<Language, Sprite?>> db, Language language)
    {
        DB = db;
        IsLoaded = true;
        SetLanguage(language);
    }

    public static void SetLanguage(Language language)
    {
        Language = language;
        foreach (var image in Scene.FindAll<TorvakLocalizedImage>(includeInactive: true))
            image.Refresh();
    }

    public static Sprite? GetSprite(string key) => LocalizedTable.Look(DB, key, Language);

    /// <summary>Shows a sprite that a change of language leaves alone.</summary>
    public void SetText(Sprite? sprite) => (key, _localize, Image.Sprite) = ("", false, sprite);

    /// <param name="parameters">Ignored: a picture has no placeholders.</param>
    public void SetLocalizedText(string key, params object?[] parameters)
    {
        if (!IsLoaded)
            return;
        (this.key, _localize) = (key, true);
        if (!string.IsNullOrWhiteSpace(key))
            Image.Sprite = GetSprite(key);
    }

    public void Refresh()
    {
        if (_localize)
            SetLocalizedText(key);
    }

    protected override void OnStart() => Refresh();
}
