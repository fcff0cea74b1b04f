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

    /// <summary>
    /// The centre nearest to the one asked for from which a view at that zoom takes in the building from wall to wall, or,
    /// closer up, shows nothing past its walls, so that the sign stays whole; but never so far aside that the point of
    /// interest, <paramref name="keep"/> units to either side of the centre asked for, leaves the view.
    /// </summary>
    /// <remarks>
    /// Of the <paramref name="company"/>, the spans along the floor of others who speak or ask to be tapped, in the order
    /// that they matter, it also keeps as many in view as it can: the speaker and those around it matter more to a player
    /// than the sign.
    /// </remarks>
    public Vector2 Framed(
        Vector2 centre,
        float zoom,
        float keep,
        IReadOnlyList<(float Left, float Right)>? company = null
    )
    {
        var (half, x, y) = (HalfViewAt(zoom), centre.X, centre.Y);
        if (BuildingManager.Instance?.Current is { isSetup: true } building)
        {
            var (outline, sign) = (building.Outline, building.CurrentSign.Board.Bounds);
            x = Within(x, outline.X + half.X, outline.Right - half.X);
            x = Within(x, sign.X - SignMargin + half.X, sign.Right + SignMargin - half.X);
            // A sign that reaches into the view from above is taken in whole.
            if (sign.Y < y + half.Y && sign.Top + SignMargin > y + half.Y)
                y = Math.Min(sign.Top + SignMargin - half.Y, centre.Y + Math.Max(0, half.Y - keep));
        }
        var room = Math.Max(0, half.X - keep);
        var (lowest, highest) = (centre.X - room, centre.X + room);
        for (var i = 0; i < (company?.Count ?? 0); i++)
            if (
                Math.Max(lowest, company![i].Right + CompanyMargin - half.X) is var low
                && Math.Min(highest, company[i].Left - CompanyMargin + half.X) is var high
                && low <= high
            )
                (lowest, highest) = (low, high);
        return new(Math.Clamp(x, lowest, highest), y);

        // Where the view is narrower than the span, it keeps within it; where wider, it takes all of it in.
        static float Within(float value, float a, float b) => Math.Clamp(value, Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>
    /// Puts the free camera where the player first sees the gym, between bands of the HUD so many screen pixels deep at
    /// the top and at the bottom: as high as keeps the road whole above the lower band, with the upper band over the sky
    /// above the sign, or across a storey's wall above its members' timers; drawn back as little as that takes.
    /// </summary>
    public void Rest(float topPixels, float bottomPixels)
    {
        if (BuildingManager.Instance?.Current is not { isSetup: true } building)
            return;
        var road = GroundEntity.GetGround(T_Ground.Main).Position.Y - RoadDepth;
        for (var zoom = 1f; zoom >= LeastRestZoom; zoom -= RestZoomStep)
        {
            var (half, perPixel) = (HalfViewAt(zoom).Y, 2 * HalfViewAt(zoom).Y / Screen.Height);
            var y = Math.Max(road + half - bottomPixels * perPixel, FinalMinBoundary.Y + half);
            if (!IsClearCut(building, y + half - topPixels * perPixel))
                continue;
            (zoomSize, _target) = (zoom, new(0, y));
            main.SetPos(_target);
            main.Camera.Size = half;
            return;
        }
    }

    // Between another's figure and the screen's edge, room for the tail of its bubble, in world units.
    const float CompanyMargin = 0.3f;

    // Between the sign and the screen's edge, in world units.
    const float SignMargin = 0.15f;

    // Below the ground, the road and the trucks' wheels on it, in world units.
    const float RoadDepth = 2.4f;

    const float LeastRestZoom = 0.85f;
    const float RestZoomStep = 0.005f;

    // The line where the HUD's upper band begins passes over the sign, or through no storey's members.
    static bool IsClearCut(BuildingEntity building, float line)
    {
        if (line >= building.CurrentSign.Board.Bounds.Top)
            return true;
        if (line >= building.LastFloor.InteriorBounds.Top)
            return false;
        foreach (var floor in building.Floors)
            if (line >= floor.InteriorBounds.Y && line <= floor.InteriorBounds.Y + FloorEntity.Busy)
                return false;
        return true;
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
