namespace TorvakGym;

/// <summary>Rides up and down the building while the menu is open, by its slider or by dragging the world.</summary>
public sealed class BuildingScrollCamCommand(BuildingEntity building, Vector2 startPos, Slider slider) : CamCommand
{
    Vector2 _start = startPos;

    const float ScrollSpeed = 15;

    readonly TorvakCamera _camera = TorvakCamera.Get("WORLD");
    Vector2 _lerpTargetPos;
    Tween? _startTween;

    float MinY => _start.Y - 2;
    float MaxY => _start.Y + building.TotalFloorHeight;

    public override void OnStart()
    {
        _lerpTargetPos = _start;
        _startTween = new Sequence()
            .Append(_camera.Object.TweenPosition(_start, 0.3f).Ease(Ease.OutCubic))
            .Join(_camera.Camera.TweenSize(_camera.DefaultOrthoSize, 0.15f).Ease(Ease.OutCubic));
        SlideTo(_start.Y);
        slider.Changed += HandleSliderChange;
        TouchManager.ScrollEvent += HandleScrollEvent;
    }

    public override void OnEnd()
    {
        _startTween?.Kill();
        slider.Changed -= HandleSliderChange;
        TouchManager.ScrollEvent -= HandleScrollEvent;
    }

    public override void Update()
    {
        if (_startTween is not { IsAlive: true })
            Approach(_camera, _lerpTargetPos, ScrollSpeed);
    }

    /// <summary>Moves the foot of the ride, and the view with it, as the room above the sheet changes.</summary>
    public void MoveStart(Vector2 start)
    {
        var by = start.Y - _start.Y;
        _start = start;
        _lerpTargetPos = new(start.X, _lerpTargetPos.Y + by);
        SlideTo(_lerpTargetPos.Y);
    }

    void SlideTo(float y) => slider.Value = (y - MinY) / (MaxY - MinY);

    void HandleSliderChange(float value) => _lerpTargetPos.Y = float.Lerp(MinY, MaxY, value);

    void HandleScrollEvent(Vector2 delta) => SlideTo(_lerpTargetPos.Y - delta.Y);
}
