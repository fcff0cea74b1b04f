namespace TorvakGym;

/// <summary>A ripple under the finger, with the seconds that the touch took off every pay timer.</summary>
public sealed class ClickEffectEntity : EffectEntity
{
    public static readonly Template Template = new("CLICKEFFECT", () => new ClickEffectEntity());

    readonly TorvakLocalizedText _timeText = Kit.Caption().Tinted(Palette.Ice).Sized(260, 64);
    readonly Image _ripple = Kit.Picture(Sprite.Get("effects/ring")).Sized(170);
    Sequence? _motion;

    ClickEffectEntity() => Object.Holding(Kit.InWorld(_ripple, _timeText));

    public override void OnSpawn()
    {
        base.OnSpawn();
        _timeText.SetLocalizedText("COMMON_TOUCHREDUCETIME", Blackboard.TouchPassTime);
        _motion ??= new Sequence()
            .Append(_ripple.Object.TweenScale(1, 0.35f).From(0.2f).Ease(Ease.OutCubic))
            .Join(_ripple.TweenFade(0, 0.35f).Ease(Ease.InQuad))
            .Join(_timeText.Object.TweenAnchoredY(150, 0.8f).From(50).Ease(Ease.OutCubic))
            .Insert(0.5f, _timeText.RichText.TweenFade(0, 0.3f))
            .RealTime()
            .For(this)
            .Keep();
        _motion.Restart();
    }
}
