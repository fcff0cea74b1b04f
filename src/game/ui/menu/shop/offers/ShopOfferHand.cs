namespace TorvakGym;

/// <summary>Points at an offer for a moment, each time it is switched on.</summary>
public sealed class ShopOfferHand : Component
{
    const float Seconds = 2.5f;

    Tween? _leave;

    public ShopOfferHand() => this.Hidden().Holding(Kit.Icon("hand", 140).Bobbing(24, 0.6f));

    protected override void OnEnable()
    {
        _leave?.Kill();
        _leave = Tween.Delay(Seconds, () => Object.Active = false).For(this);
    }
}
