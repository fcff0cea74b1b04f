namespace TorvakGym;

/// <summary>A marker over a world object, which waits at the screen's edge while the object is out of sight.</summary>
public sealed partial class PositionTracker : Component
{
    static readonly List<PositionTracker> _shown = [];

    Camera _worldCamera = null!;
    Camera _uiCamera = null!;
    SceneObject _gameUICanvasRect = null!;

    /// <summary>How far inside the view it keeps, in hundredths of a world unit.</summary>
    public static float BorderMargin { get; set; } = 100;

    public static IReadOnlyList<PositionTracker> Shown => _shown;

    public SceneObject Main { get; }
    public SceneObject Pointer { get; }
    public TrackingTarget? target { get; set; }
    public bool isActiveGuide { get; set; } = true;

    // "By targeting" is while the target is in sight.
    public bool hideMainByTargeting { get; init; }
    public bool hidePointerByTargeting { get; init; }
    public bool showObjectsByTargeting { get; init; }
    public List<SceneObject> showObjectListByTargeting { get; } = [];

    /// <summary>The caller destroys its object when it is no longer wanted.</summary>
    public static PositionTracker Create(TrackingTarget target)
    {
        var tracker = target.trackerPrefab.Create<PositionTracker>(
            ObjectLinkManager.GetWorld("PARENT_POSITIONTRACKER")
        );
        tracker.target = target;
        return tracker;
    }

    public void SetGuide(bool active) => isActiveGuide = active;

    protected override void OnEnable() => _shown.Add(this);

    protected override void OnDisable() => _shown.Remove(this);

    protected override void OnStart()
    {
        _worldCamera = TorvakCamera.GetCamera("WORLD");
        _uiCamera = TorvakCamera.GetCamera("UI");
        _gameUICanvasRect = TorvakCanvas.Root!.Object;
    }

    protected override void OnLateUpdate()
    {
        if (target is not { IsDestroyed: false })
            return;
        var inset = BorderMargin * 0.01f;
        var onScreen = target.head.IsInWorldCameraArea(_worldCamera, inset);
        var place = onScreen
            ? target.HeadWorldPosition
            : OnBorder(_worldCamera.View.Grow(-inset), target.HeadWorldPosition);
        Object.AnchoredPosition = place.ToUIPoint(_worldCamera, _uiCamera, _gameUICanvasRect);

        Main.Active = isActiveGuide && !(onScreen && hideMainByTargeting);
        Pointer.Active = isActiveGuide && !(onScreen && hidePointerByTargeting);
        if (showObjectsByTargeting)
            foreach (var item in showObjectListByTargeting)
                item.Active = onScreen;

        var way = _worldCamera.WorldToScreen(target.TargetWorldPosition) - _uiCamera.WorldToScreen(Pointer.Position);
        var angle = MathF.Atan2(way.Y, way.X);
        Pointer.Rotation = float.RadiansToDegrees(angle);
        Main.AnchoredPosition = Lean * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    /// <summary>Where the line from the area's centre to a point outside it crosses its edge.</summary>
    static Vector2 OnBorder(Rect area, Vector2 point)
    {
        var way = point - area.Center;
        var overshoot = Vector2.Abs(way) / (area.Size / 2);
        return area.Center + way / Math.Max(overshoot.X, overshoot.Y);
    }
}
