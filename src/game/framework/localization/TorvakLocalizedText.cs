using System.Globalization;

namespace Torvak.Localize;

/// <summary>Fills the label on its object with a key's text, and does so again whenever the language changes.</summary>
public sealed class TorvakLocalizedText : Component
{
    public string key = "";

    /// <summary>If not blank, a wrapper whose {0} receives the text before the text's own placeholders are filled.</summary>
    public string format = "";

    public object?[]? parameters;

    /// <summary>Asked for fresh arguments at every rendering.</summary>
    public Func<object?[]>? paramFunc;

    bool _localize = true;

    public static Dictionary<string, Dictionary<Language, string>> DB { get; private set; } = [];
    public static Language Language { get; private set; } = Language.English;

    /// <summary>Until then, every localised set is ignored.</summary>
    public static bool IsLoaded { get; private set; }

    public Label RichText => field ??= Object.Require<Label>();

    public static void Load(Dictionary<string, Dictionary<Language, string>> db, Language language)
    {
        DB = db;
        IsLoaded = true;
        SetLanguage(language);
    }

    public static void SetLanguage(Language language)
    {
        Language = language;
        foreach (var text in Scene.FindAll<TorvakLocalizedText>(includeInactive: true))
            text.Refresh();
    }

    /// <summary>The key's text in the language shown; empty, with an error logged, when there is none.</summary>
    public static string GetText(string key) => LocalizedTable.Look(DB, key, Language) ?? "";

    /// <summary>Shows a literal text, which a change of language leaves alone.</summary>
    public void SetText(string text)
    {
        (key, format, parameters, paramFunc, _localize) = ("", "", null, null, false);
        RichText.Text = text;
    }

    public void SetLocalizedText(string key, params object?[] parameters) =>
        SetLocalizedFormatText(key, "", parameters);

    public void SetLocalizedText(string key, Func<object?[]>? paramFunc) =>
        Localize(key, "", null, paramFunc, "<color=red>NULL</color>");

    public void SetLocalizedFormatText(string key, string format, params object?[]? parameters) =>
        Localize(key, format, parameters, null, "NULL");

    public void Refresh()
    {
        if (!_localize)
            return;
        if (paramFunc != null)
            SetLocalizedText(key, paramFunc);
        else
            SetLocalizedFormatText(key, format, parameters);
    }

    protected override void OnStart() => Refresh();

    void Localize(string key, string format, object?[]? parameters, Func<object?[]>? paramFunc, string whenBlank)
    {
        if (!IsLoaded)
            return;
        (this.key, this.format, this.parameters, this.paramFunc, _localize) = (
            key,
            format,
            parameters,
            paramFunc,
            true
        );
        if (string.IsNullOrWhiteSpace(key))
            return;

        var text = GetText(key);
        if (!string.IsNullOrWhiteSpace(format))
            text = string.Format(format, text);
        if (string.IsNullOrWhiteSpace(text))
            text = whenBlank;
        var arguments = paramFunc?.Invoke() ?? parameters;
        RichText.Text = arguments == null ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }
}
