namespace TorvakGym;

/// <summary>The sign on the roof, which carries the player's nickname.</summary>
public sealed partial class SignEntity : Component
{
    readonly SpriteRenderer _board;
    readonly Canvas _lettering;
    readonly TorvakLocalizedText _Text;
    Tween? _alphaTween;

    static readonly List<SignEntity> _shown = [];

    public static IReadOnlyList<SignEntity> Shown => _shown;

    public SpriteRenderer Board => _board;

    /// <summary>With the number of characters shown.</summary>
    public event Action<int>? _onTextUpdated;

    public static Color SuffixColor => BuildingManager.NowRemodelingData.RepresentativeColor;

    /// <summary>The key of a text that wraps the nickname; without one the nickname stands alone.</summary>
    public string? _nicknameFormat { get; init; }

    public void Setup(string? name)
    {
        Letter(_Text, _nicknameFormat ?? "COMMON_VALUE", name);
        _onTextUpdated?.Invoke(_Text.RichText.CharacterCount);
    }

    /// <summary>Writes the name into the key's text, or the default name, in the language shown, while there is none.</summary>
    public static void Letter(TorvakLocalizedText text, string key, string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            text.SetLocalizedText(key, () => [TorvakLocalizedText.GetText("NICKNAME_DEFAULT")]);
        else
            text.SetLocalizedText(key, name);
    }

    public void SetAlpha(float alpha)
    {
        _alphaTween?.Kill();
        ApplyAlpha(alpha);
    }

    public Tween TweenAlpha(float end, float duration, Ease ease)
    {
        _alphaTween?.Kill();
        return _alphaTween = Tween.Value(_board.Alpha, end, duration, ApplyAlpha).Ease(ease).For(this);
    }

    public void ApplyAlpha(float alpha)
    {
        _board.Alpha = _lettering.Alpha = Math.Clamp(alpha, 0, 1);
        _onTextUpdated?.Invoke(_Text.RichText.CharacterCount);
    }

    protected override void OnEnable()
    {
        _shown.Add(this);
        ProfilePlayData.OnNicknameChanged += Setup;
    }

    protected override void OnDisable()
    {
        _shown.Remove(this);
        ProfilePlayData.OnNicknameChanged -= Setup;
    }
}
