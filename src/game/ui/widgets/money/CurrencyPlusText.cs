namespace TorvakGym;

/// <summary>An amount just gained, rising towards its counter and fading.</summary>
public sealed class CurrencyPlusText : Component
{
    const float Height = 44;
    const float Duration = 0.9f;

    public CurrencyPlusText() => (LocalizedText = Kit.Badge().Right()).Add(this);

    /// <summary>Raised once, at the end of the flight; its subscribers are then dropped.</summary>
    public event Action<CurrencyPlusText>? OnEnd;

    public TorvakLocalizedText LocalizedText { get; }

    public void PlayWith(Color color)
    {
        LocalizedText.Tinted(color).RichText.TweenFade(0, Duration).Ease(Ease.InCubic);
        Object.TweenAnchoredY(Height, Duration).Relative().Ease(Ease.OutSine).OnComplete(End);
    }

    void End()
    {
        OnEnd?.Invoke(this);
        OnEnd = null;
        Object.Active = false;
    }
}
