namespace TorvakGym;

/// <summary>Owns the world camera: free to pan and zoom within a boundary, unless a command on its stack has it.</summary>
public sealed class MainCameraManager(TorvakCamera main, TorvakCamera emphasis)
    : TorvakSingleton<MainCameraManager>,
        IGameManagerListener
{
    const float ZoomPerDelta = 0.1f;

    readonly List<CamCommand> _commands = [];
    Vector2 _target;
    float zoomSize = 1;
    Tween? _emphasizingTween;

    public bool IsInitialize { get; private set; }
    public TorvakCamera mainCamera => main;
    public TorvakCamera emphasizeCamera => emphasis;
    public EmphasisVolume volume_Emphasize { get; } = new(emphasis.Camera);
    public float posLerpSpeed { get; init; } = 10;
    public float zoomLerpSpeed { get; init; } = 10;
    public Vector2 minBoundary { get; init; } = new(-10);

    /// <summary>Before the building's height is added.</summary>
    public Vector2 maxBoundary { get; init; } = new(10);
    public float MaxZoomSize { get; set; } = 2;

    /// <summary>Null while the camera is free.</summary>
    public CamCommand? NowCommand => _commands is [.., var newest] ? newest : null;

    /// <summary>Where the free camera is heading.</summary>
    public Vector2 Position
    {
        get => _target;
        set => _target = ConvertToValidPos(value);
    }

    /// <summary>The free camera's magnification.</summary>
    public float ZoomSize
    {
        get => zoomSize;
        set => zoomSize = Math.Max(MinZoomSize, Math.Min(value, MaxZoomSize));
    }

    public Vector2 FinalMinBoundary => minBoundary;
    public Vector2 FinalMaxBoundary =>
        BuildingManager.Instance?.Current is { isSetup: true } building
            ? maxBoundary + new Vector2(0, building.TotalFloorHeight)
            : maxBoundary;

    /// <summary>The zoom at which the view is as wide or as high as the boundary, whichever comes first.</summary>
    public float MinZoomSize
    {
        get
        {
            var (room, view) = (FinalMaxBoundary - minBoundary, 2 * HalfViewAt(1));
            return Math.Max(room.X > 0 ? view.X / room.X : 1, room.Y > 0 ? view.Y / room.Y : 1);
        }
    }

    public Vector2 MinPos => minBoundary + HalfViewAt(zoomSize);
    public Vector2 MaxPos => FinalMaxBoundary - HalfViewAt(zoomSize);

    // Before everything that follows the camera.
    protected override int UpdateOrder => -100;

    bool FollowsFingers => PanningToggleButton.CanPanning && NowCommand == null;

    public void OnInitialize() => IsInitialize = true;

    /// <summary>The nearest centre that keeps the view inside the boundary.</summary>
    public Vector2 ConvertToValidPos(Vector2 position)
    {
        var (min, max) = (MinPos, MaxPos);
        return new(Confine(position.X, min.X, max.X), Confine(position.Y, min.Y, max.Y));

        static float Confine(float value, float min, float max) =>
            max > min ? Math.Clamp(value, min, max) : (min + max) / 2;
    }

    public void Command(CamCommand command)
    {
        NowCommand?.OnEnd();
        _commands.Add(command);
        command.OnStart();
    }

    public void PrevCommand()
    {
        if (NowCommand is not { } running)
            return;
        _commands.RemoveAt(_commands.Count - 1);
        running.OnEnd();
        NowCommand?.OnStart();
    }

    public void ResetCommands()
    {
        NowCommand?.OnEnd();
        _commands.Clear();
    }

    public Tween Shake(float duration, float strength, int vibrato)
    {
        Tween.CompleteAll(main.Camera);
        return main.Camera.TweenShake(strength, duration, vibrato);
    }

    public void SetEmphasize(bool state, float duration, Action? completeCallback = null)
    {
        _emphasizingTween?.Kill();
        _emphasizingTween = Tween
            .Value(volume_Emphasize.Weight, state ? 1 : 0, duration, weight => volume_Emphasize.Weight = weight)
            .OnComplete(completeCallback)
            .For(this);
    }

    protected override void OnEnable()
    {
        TouchManager.ScrollEvent += HandleScrollEvent;
        TouchManager.ZoomEvent += HandleZoomEvent;
    }

    protected override void OnDisable()
    {
        TouchManager.ScrollEvent -= HandleScrollEvent;
        TouchManager.ZoomEvent -= HandleZoomEvent;
    }

    protected override void OnDestroy() => ResetCommands();

    protected override void OnLateUpdate()
    {
        if (!IsInitialize)
            return;
        if (NowCommand is { } command)
            command.Update();
        else
            MoveFreely();
        emphasis.SetPos(main.Object.Position);
        emphasis.Camera.Size = main.Camera.Size;
    }

    void MoveFreely()
    {
        // The limits move with the building, so both are clamped again.
        ZoomSize = zoomSize;
        Position = _target;
        CamCommand.Approach(main, _target, posLerpSpeed);
        main.Camera.Size = float.Lerp(main.Camera.Size, HalfViewAt(zoomSize).Y, CamCommand.Easing(zoomLerpSpeed));
    }

    Vector2 HalfViewAt(float zoom) => Screen.Size / Screen.Height * (main.DefaultOrthoSize / zoom);

    void HandleScrollEvent(Vector2 delta)
    {
        if (FollowsFingers)
            Position -= delta;
    }

    void HandleZoomEvent(float delta)
    {
        if (FollowsFingers)
            ZoomSize += delta * ZoomPerDelta;
    }
}
