/*
 * Loops a press animation for the guide's hand and raises a touch event at the bottom of each
 * stroke. Enabling the component starts the loop through Setup with the current type, and
 * disabling it kills the loop. Calling Setup again switches the type and starts over from the
 * raised pose.
 */
namespace TorvakGym;

/// <summary>The hand that taps, or presses and holds, the point where this object stands.</summary>
public sealed class GuidePointerEntity : Component
{
    const float RaisedY = -50;
    const float RaisedScale = 1.2f;
    const float HoldSeconds = 0.6f;

    readonly Image _pointingRing = new Image(Sprite.Get("effects/ring")) { Color = Palette.Sun }
        .Sized(260)
        .Scaled(0);
    readonly SceneObject _pointer;
    readonly SceneObject _scaler;
    PointerType _current;
    Sequence? _currentSequence;
    Sequence? _ringSequence;

    public GuidePointerEntity()
    {
        var hand = Sprite.Get("ui/hand");
        _scaler = Kit.Picture(hand).Sized(170, 177).Pivoted(hand.Pivot).Scaled(RaisedScale).Object;
        _pointer = Kit.Stack(_scaler).At(0, RaisedY);
        this.Holding(_pointingRing, _pointer);
    }

    public enum PointerType
    {
        Normal = 0,
        Long = 1,
    }

    public event Action? onTouch;
    public event Action? onLongTouch;

    public bool IsHolding => _current == PointerType.Long;
    public PointerType _default { get; init; }
    public float _clickSpeed { get; init; } = 1;

    public void Setup(PointerType type)
    {
        _current = type;
        // Two loops must not move the same hand, and a killed one may stop halfway, hence the
        // reset to the raised pose below.
        _currentSequence?.Kill();
        _pointer.SetAnchorPosY(RaisedY);
        _scaler.Scaled(RaisedScale);

        // At speed 1 each stroke takes 0.5 s, so a normal cycle lasts 1 s and a long one 1.6 s
        // with the hold; speed 2 halves the strokes but not the hold.
        var phase = 0.5f / _clickSpeed;
        _currentSequence = new Sequence()
            .Append(_pointer.TweenAnchoredY(0, phase).Ease(Ease.InQuart))
            .Join(_scaler.TweenScale(1, phase).Ease(Ease.InBack))
            .AppendInterval(type == PointerType.Long ? HoldSeconds : 0)
            .AppendCallback(Press)
            .Append(_pointer.TweenAnchoredY(RaisedY, phase).Ease(Ease.OutQuart))
            .Join(_scaler.TweenScale(RaisedScale, phase).Ease(Ease.OutBack))
            .Loop()
            .For(this);
    }

    protected override void OnCreate() => _current = _default;

    protected override void OnEnable() => Setup(_current);

    protected override void OnDisable() => _currentSequence?.Kill();

    void Press()
    {
        // Built on the first press only, then kept and restarted, so later presses replay the same
        // ring from scale 0.
        _ringSequence ??= new Sequence()
            .Append(_pointingRing.Object.TweenScale(1, 1).From(0).Ease(Ease.OutExpo))
            .Join(_pointingRing.TweenFade(0, 1).From(1).Ease(Ease.OutQuad))
            .Keep()
            .For(this);
        _ringSequence.Restart();
        (_current == PointerType.Long ? onLongTouch : onTouch)?.Invoke();
    }
}
