namespace TorvakGym;

/// <summary>A truck on the street: marked while it is out of sight, audible while it drives, and easily sent flying.</summary>
public abstract class TruckEntity : Component
{
    const float EngineFade = 0.3f;

    /// <summary>The body, which may shake while the truck drives on.</summary>
    protected readonly SceneObject _object;

    readonly WorldObjectButton _button;
    readonly TrackingTarget _trackingTarget;
    Tween? _movingTween;
    AudioSource? _carLoopSFX;
    PositionTracker? _tracker;

    protected TruckEntity(string vehicleKey, string markerIcon, Color markerColor)
    {
        var vehicle = new Vehicle(vehicleKey);
        var middle = new SceneObject("Middle").At(0, vehicle.Body.Size.Y / 2);
        Object.Holding(
            _object = vehicle.Object,
            _button = WorldObjectButton.Over(vehicle.Body, vehicle.Body.Size, middle.LocalPosition),
            middle
        );
        _trackingTarget = this.Add(
            new TrackingTarget(middle, Object, PositionTracker.Marker(markerIcon, markerColor, hideInSight: true))
        );
    }

    protected abstract void HandleButtonDown(Vector2 touchPos);

    protected override void OnStart() => _button.onButtonDown += HandleButtonDown;

    protected override void OnEnable() => _tracker = PositionTracker.Create(_trackingTarget);

    protected override void OnDisable()
    {
        _tracker?.Object.Destroy();
        StopEngine();
    }

    /// <summary>Puts the truck at the start with its engine running, and returns its drive for the caller to fill.</summary>
    protected Sequence SetOff(Vector2 startPos)
    {
        Object.Position = startPos;
        _carLoopSFX = AudioManager.PlaySFX(EAudioClip_SFX.CarLoop, loop: true);
        _carLoopSFX?.TweenVolume(0, EngineFade).From();
        var drive = new Sequence().For(this);
        _movingTween = drive;
        return drive;
    }

    protected Tween DriveTo(Vector2 position, float seconds) =>
        Object.TweenPosition(position, seconds).Ease(Ease.Linear);

    protected void Leave()
    {
        if (ReleaseEngine() is { } engine)
            engine.TweenVolume(0, EngineFade).OnComplete(engine.Stop);
        Object.Destroy();
    }

    protected void StopEngine() => ReleaseEngine()?.Stop();

    protected Sequence FlyOff()
    {
        _tracker?.Object.Destroy();
        _tracker = null;
        _movingTween?.Kill();
        Landing.Shake();
        return new Sequence()
            .Append(Object.TweenX(-30, 0.7f).Relative().Ease(Ease.Linear))
            .Join(Object.TweenY(30, 0.7f).Relative().Ease(Ease.OutSine))
            .Join(Object.TweenRotation(3000, 0.65f).Relative().Ease(Ease.Linear).After(0.05f))
            .OnComplete(Object.Destroy);
    }

    // A stopped source is reused for other sounds, so neither the truck nor its fade may keep hold of it.
    AudioSource? ReleaseEngine()
    {
        var engine = _carLoopSFX;
        _carLoopSFX = null;
        if (engine != null)
            Tween.KillAll(engine);
        return engine;
    }
}
