/*
 * Gives special facilities their press feedback, landing and marker. The constructor builds the
 * structure and joins its object, and OnStart wires the button. While enabled, the entity calls
 * RefreshTracker every second, where subclasses decide through KeepTracker and DestroyTracker
 * whether the marker shows. SpecialFacilityModule creates the entity and takes it down through
 * Remove.
 */
namespace TorvakGym;

/// <summary>A special facility in the world: it gives under a finger, and a marker points at it when it has something to do.</summary>
public abstract class SpecialFacilityEntity : Component
{
    protected readonly SpecialFacilityEntityStructure _structure;
    Tween? _tween;
    Tween? _install;
    PositionTracker? _tracker;

    protected SpecialFacilityEntity(T_SpecialFacility target, SpriteRenderer figure, string markerIcon, float markerY)
    {
        Target = target;
        _structure = new(figure);
        // Joins the structure's object first, so that the head below is added to it and Remove
        // destroys the figure too.
        _structure.Object.Add(this);
        var head = Object.AddChild(new SceneObject("Head").At(0, markerY));
        TrackingTarget = this.Add(
            new TrackingTarget(_structure.FocusTarget, head, PositionTracker.Marker(markerIcon, Palette.Coral))
        );
    }

    public T_SpecialFacility Target { get; }
    public TrackingTarget TrackingTarget { get; }

    public abstract void OnClick(Vector2 clickPos);

    public abstract void RefreshTracker();

    public void PlayInstallAnimation(Action? completeCallback)
    {
        // Touch comes back only in the completion callback below, so a landing must be completed,
        // not just killed.
        TouchManager.Active = false;
        _install = Landing
            .Install(_structure.InstallAnimObject, _structure.FocusTarget, _structure.SmokeParticle)
            .OnComplete(() =>
            {
                TorvakUIManager.ShowAllCanvas();
                MainCameraManager.Instance.PrevCommand();
                TouchManager.Active = true;
                completeCallback?.Invoke();
            });
    }

    /// <summary>An arrival that is still playing ends first, so that it hands back what it borrowed.</summary>
    public void Remove()
    {
        _install?.Complete();
        Object.Destroy();
    }

    protected override void OnStart()
    {
        _structure.WorldButton.onButtonDown += _ => Press(0.95f, 0.1f);
        _structure.WorldButton.onButtonEnd += _ => Press(1, 0.3f);
        _structure.WorldButton.onClick += OnClick;
    }

    protected override void OnEnable()
    {
        TorvakTimeManager.OnSecondChanged += HandleSecondChanged;
        // Sets the marker at once instead of leaving it until the next second.
        RefreshTracker();
    }

    protected override void OnDisable()
    {
        TorvakTimeManager.OnSecondChanged -= HandleSecondChanged;
        DestroyTracker();
    }

    /// <summary>
    /// Creates a marker only when none is held, so the calls of every second share one.
    /// </summary>
    protected PositionTracker KeepTracker() => _tracker ??= PositionTracker.Create(TrackingTarget);

    protected void DestroyTracker()
    {
        _tracker?.Object.Destroy();
        // Forgotten as well as destroyed, or KeepTracker would hand out the dead marker.
        _tracker = null;
    }

    void HandleSecondChanged(DateTime _) => RefreshTracker();

    void Press(float scale, float seconds)
    {
        // A quick release can come before the 0.1 second press has ended, and two tweens would
        // then pull at the same scale.
        _tween?.Kill();
        _tween = _structure.ClickAnimObject.TweenScale(scale, seconds);
    }
}
