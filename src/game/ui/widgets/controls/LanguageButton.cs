/*
 * Builds a button captioned with one language's name and tints it by comparing that language with
 * the one stored in the player's data. A click only asks for the stored language to be changed.
 * The tint is worked out again on enabling and at each LanguageChangeEvent.
 */
namespace TorvakGym;

/// <summary>Switches the game to one language, and lights up while that is the current one.</summary>
public sealed class LanguageButton : Component
{
    readonly Language language;
    readonly Button _button;

    public LanguageButton(Language language)
    {
        this.language = language;
        var ownName = language switch
        {
            Language.Korean => "한국어",
            Language.Japanese => "日本語",
            _ => language.ToString(),
        };
        _button = Kit.Button(Color.White, Kit.Caption().Literal(ownName)).OnClick(Select);
        _button.Add(this);
    }

    public static Language NowLanguage => PlayData.Common.Language;
    public Color activatedColor { get; init; } = Tone.Go;
    public Color inactivatedColor { get; init; } = Tone.Quiet;
    public bool IsApplied => NowLanguage == language;

    public void Refresh() => _button.Image.Color = IsApplied ? activatedColor : inactivatedColor;

    protected override void OnEnable()
    {
        CommonPlayData.LanguageChangeEvent += HandleChange;
        Refresh();
    }

    protected override void OnDisable() => CommonPlayData.LanguageChangeEvent -= HandleChange;

    /// <summary>
    /// Refresh compares with the stored language and not with the argument, so the tint comes out
    /// right only if the store is updated before the event is raised.
    /// </summary>
    void HandleChange(Language chosen) => Refresh();

    void Select()
    {
        if (!IsApplied)
            PlayData.Common.SetLanguage(language);
    }
}
