namespace Stage;

/// <summary>
/// Scrolls a child along one axis, by drag with inertia or by wheel. The content is pinned to the view's upper or left
/// edge; the view's object needs a <see cref="Mask"/> and a graphic that takes touches.
/// </summary>
public class ScrollView(SceneObject content, bool horizontal = false) : Component, IDraggable, IWheelScrolled
{
    const float SpeedKeptAfterASecond = 0.06f;
    const float PixelsPerNotch = 170;
    const float SettleRate = 16;
    const float Stretchiness = 0.35f;

    float _grip;
    float _lastOffset;
    float _wheelLeft;
    bool _dragging;

    public SceneObject Content => content;

    /// <summary>Pixels a second.</summary>
    public float Velocity { get; set; }

    /// <summary>Pixels scrolled from the start.</summary>
    public float Offset
    {
        get => Along(content.AnchoredPosition);
        set =>
            content.AnchoredPosition = horizontal
                ? content.AnchoredPosition with
                {
                    X = -value,
                }
                : content.AnchoredPosition with
                {
                    Y = value,
                };
    }

    public float MaxOffset => Math.Max(0, Math.Abs(Along(content.Size)) - Math.Abs(Along(Object.Size)));

    /// <summary>0 at the bottom or left end, 1 at the top or right end.</summary>
    public float NormalizedPosition
    {
        get => Flip(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set
        {
            Layout.Rebuild(content);
            StopMovement();
            Offset = Flip(value) * MaxOffset;
        }
    }

    public void StopMovement() => Velocity = _wheelLeft = 0;

    /// <summary>Brings something inside the content as near to the middle of the view as it can come.</summary>
    public void ScrollTo(INode item)
    {
        Layout.Rebuild(content);
        StopMovement();
        var away = Object.ToLocalPoint(item.Object.WorldRect.Center) - Object.Rect.Center;
        Offset = Math.Clamp(Offset - Along(away), 0, MaxOffset);
    }

    public virtual void OnBeginDrag(Pointer pointer)
    {
        StopMovement();
        _dragging = true;
        _grip = Offset - Along(pointer.In(Object));
    }

    public virtual void OnDrag(Pointer pointer)
    {
        var pulledTo = _grip + Along(pointer.In(Object));
        var inside = Math.Clamp(pulledTo, 0, MaxOffset);
        Offset = inside + (pulledTo - inside) * Stretchiness;
    }

    public virtual void OnEndDrag(Pointer pointer) => _dragging = false;

    public virtual void OnWheel(float notches)
    {
        Velocity = 0;
        _wheelLeft = Math.Clamp(Offset + _wheelLeft - notches * PixelsPerNotch, 0, MaxOffset) - Offset;
    }

    protected override void OnDisable()
    {
        StopMovement();
        _dragging = false;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Frame.RealDeltaTime;
        if (seconds <= 0)
            return;
        var settle = 1 - MathF.Exp(-SettleRate * seconds);
        if (_dragging)
            Velocity = float.Lerp(Velocity, (Offset - _lastOffset) / seconds, settle);
        else
            Glide(Math.Min(seconds, 0.1f), settle);
        _lastOffset = Offset;
    }

    void Glide(float seconds, float settle)
    {
        var byWheel = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * settle;
        _wheelLeft -= byWheel;
        var offset = Offset + byWheel + Velocity * seconds;
        var beyond = offset - Math.Clamp(offset, 0, MaxOffset);
        Velocity *=
            Math.Abs(Velocity) < 10 ? 0
            : beyond != 0 ? (1 - settle) * (1 - settle)
            : MathF.Pow(SpeedKeptAfterASecond, seconds);
        Offset = offset - (Math.Abs(beyond) < 0.5f ? beyond : beyond * settle);
    }

    float Along(Vector2 vector) => horizontal ? -vector.X : vector.Y;

    float Flip(float share) => horizontal ? share : 1 - share;
}
