/*
 * Writes a translated text into a label. All instances share one static dictionary, filled by
 * SetDictionary, while each keeps its own key and format parameters. UpdateText does the lookup,
 * and runs at start, at every later enabling, after a key or parameter change, and on Refresh
 * while enabled.
 */
namespace Vyx.Localize;

/// <summary>Shows the text of its key in the one language that is loaded.</summary>
public sealed class VyxLocalization : Component
{
    const string MissingKey = "!@#$%^&*";

    object[]? parameters;
    /// <summary>
    /// Keeps the first OnEnable from writing a text, which OnStart does instead.
    /// </summary>
    bool initialized;

    public static event Action? OnRefresh;
    public event Action? OnFinishUpdateText;

    public static Dictionary<string, string> DicKeyText { get; private set; } = [];
    public static Language CurrentLanguage { get; set; } = Language.Unknown;

    public string? Key { get; set; } = "";

    /// <summary>The label on the same object, unless another is given.</summary>
    public Label RichText
    {
        get => field ??= Object.Require<Label>();
        init;
    }

    public string FinalText { get; set; } = "";

    /// <summary>
    /// Labels already showing keep their old text until Refresh is called.
    /// </summary>
    public static void SetDictionary(VyxLocalizationSettings.VyxLocalizationTestAssetData data)
    {
        // A text that does not parse must not leave the previous language behind.
        DicKeyText.Clear();
        DicKeyText = VyxJSON.Deserialize<Dictionary<string, string>>(data.TextAsset ?? "") ?? [];
        CurrentLanguage = data.Language;
    }

    public static void Refresh() => OnRefresh?.Invoke();

    /// <summary>
    /// An unknown key gives "No Key" here, whereas UpdateText shows MissingKey.
    /// </summary>
    public static string GetText(string? key) =>
        string.IsNullOrWhiteSpace(key) ? "" : DicKeyText.GetValueOrDefault(key, "No Key");

    /// <summary>
    /// Without parameters the text is shown as it stands, so braces in it are not read as
    /// placeholders. FinalText and the label are set before listeners are told.
    /// </summary>
    public void UpdateText()
    {
        RichText.Text = FinalText =
            string.IsNullOrWhiteSpace(Key) ? ""
            : !DicKeyText.TryGetValue(Key, out var text) ? MissingKey
            : parameters == null ? text
            : string.Format(text, parameters);
        OnFinishUpdateText?.Invoke();
    }

    public void SetKey(string? key, bool deleteParameters) =>
        SetKeyParameter(key, deleteParameters ? null : parameters);

    public void SetParameter(object[]? param) => SetKeyParameter(Key, param);

    public void SetKeyParameter(string? key, object[]? param)
    {
        (Key, parameters) = (key, param);
        UpdateText();
    }

    protected override void OnEnable()
    {
        OnRefresh += UpdateText;
        if (initialized)
            UpdateText();
    }

    protected override void OnStart()
    {
        initialized = true;
        UpdateText();
    }

    protected override void OnDisable() => OnRefresh -= UpdateText;
}
