namespace Torvak.Engine;

/// <summary>A banner across the screen with its text sliding through.</summary>
public sealed class BigToastEntity : TorvakUISpawnableObject
{
    public static readonly Template Template = new("FRONTUI_BIGTOAST", () => new BigToastEntity());

    const float _textStartPosX = -Screen.Width;
    const float _textEndPosX = Screen.Width;

    readonly Vector2 _initialBannerSizeDelta = new(Screen.Width + 120, 190);
    readonly SceneObject _object;
    readonly Image _bannerImage;
    readonly TorvakLocalizedText _localizedText;
    Sequence _sequence = null!;
    Action? _callback;
    bool _overPopup;

    BigToastEntity() =>
        this.Holding(
            _object = Kit.Stack(
                _bannerImage = new Image(Skin.Button(Palette.Coral)),
                _localizedText = Kit.Big().Wrapped().Sized(1000, 160).At(0, 6)
            )
        );

    public void SetLocalizedText(string text, params object[]? parameters)
    {
        Object.SetAsLastSibling();
        _localizedText.SetLocalizedText(text, parameters ?? []);
    }

    /// <summary>For news that opens a popup too, whose subject or title the banner would cover.</summary>
    public void KeepClearOfPopup() => _overPopup = true;

    /// <summary>Over the gym's sign, or in the stretch that no <see cref="ToastShield"/> covers, unless it makes way for a popup.</summary>
    public void Play(Action? callback)
    {
        _callback = callback;
        Object.SetAnchorPosY(_overPopup ? 760 : ToastShield.FreeY(380, _initialBannerSizeDelta.Y));
        _sequence.Restart();
    }

    public override void ResetObject()
    {
        _overPopup = false;
        _sequence.Rewind();
        Fold(shown: false);
    }

    protected override void OnCreate()
    {
        var (banner, text) = (_bannerImage.Object, _localizedText.Object);
        _sequence = new Sequence()
            .AppendInterval(0.01f)
            .AppendCallback(() => Fold(shown: true))
            .Append(banner.TweenSize(_initialBannerSizeDelta, 0.3f).Ease(Ease.OutQuint))
            .Join(text.TweenAnchoredX(0, 0.7f).Ease(Ease.OutBack))
            .AppendInterval(0.5f)
            .Append(Tween.Value(0, 1, 0.7f, Leave).Ease(Ease.InBack))
            .OnComplete(() =>
            {
                _callback?.Invoke();
                Remove();
            })
            .For(this)
            .Keep()
            .Paused();
    }

    // The text slides out and wipes the banner away behind it, so that no empty banner is left standing once it is gone.
    // Its left edge keeps pace with the words' left edge, and both are past the screen's right edge together.
    void Leave(float share)
    {
        _localizedText.Object.SetAnchorPosX(share * _textEndPosX);
        var (size, half) = (_initialBannerSizeDelta, _localizedText.RichText.TextBounds.Width / 2);
        var way = Math.Clamp(share * _textEndPosX / (Screen.Width / 2 + half), 0, 1);
        var gone = way * (size.X + Screen.Width) / 2;
        _bannerImage.Object.SizeDelta = size with { X = size.X - gone };
        _bannerImage.Object.SetAnchorPosX(gone / 2);
    }

    void Fold(bool shown)
    {
        _object.Active = shown;
        _bannerImage.Sized(0);
        _bannerImage.Object.SetAnchorPosX(0);
        _localizedText.Object.SetAnchorPosX(_textStartPosX);
    }
}
