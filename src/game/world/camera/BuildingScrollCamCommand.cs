namespace TorvakGym;

/// <summary>Rides up and down the building while the menu is open, by its slider or by dragging the world.</summary>
public sealed class BuildingScrollCamCommand(BuildingEntity building, Vector2 startPos, Slider slider) : CamCommand
{
    const float ScrollSpeed = 15;

    readonly TorvakCamera _camera = TorvakCamera.Get("WORLD");
    Vector2 _lerpTargetPos;
    Tween? _startTween;

    float MinY => startPos.Y - 2;
    float MaxY => startPos.Y + building.TotalFloorHeight;

    public override void OnStart()
    {
        _lerpTargetPos = startPos;
        _startTween = new Sequence()
            .Append(_camera.Object.TweenPosition(startPos, 0.3f).Ease(Ease.OutCubic))
            .Join(_camera.Camera.TweenSize(_camera.DefaultOrthoSize, 0.15f).Ease(Ease.OutCubic));
        SlideTo(startPos.Y);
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

    void SlideTo(float y) => slider.Value = (y - MinY) / (MaxY - MinY);

    void HandleSliderChange(float value) => _lerpTargetPos.Y = float.Lerp(MinY, MaxY, value);

    void HandleScrollEvent(Vector2 delta) => SlideTo(_lerpTargetPos.Y - delta.Y);
}
