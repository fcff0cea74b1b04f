/*
 * Each frame OnUpdate reads the touches and does nothing more when the first one lies over the UI.
 * One finger goes to Follow, which passes it through Touch to the topmost world object and then
 * raises the drag events; two go to Pinch, which raises zoom and scroll. _isTouching ties these
 * together: set by a touch that begins on the world, it lets later frames scroll or pinch.
 * OnInitialize has to come first, since it supplies the camera.
 */
namespace TorvakGym;

/// <summary>Turns the touches that miss the UI into taps on world objects, drags and zooms.</summary>
public sealed class TouchManager : Component, IGameManagerListener
{
    const float ZoomPerPixel = 0.01f;
    const float ZoomPerWheelNotch = 1;

    Camera _worldCamera = null!;
    bool _isTouching;
    bool _showsFingers;
    Collider? beforeHitted;

    /// <summary>Positive for fingers moving apart, and for the wheel turned away from the player.</summary>
    public static event Action<float>? ZoomEvent;

    /// <summary>How far the finger, or the middle of two, has moved in this frame, in world units.</summary>
    public static event Action<Vector2>? ScrollEvent;

    // The rest carry screen positions. The "world" ones are for touches that hit no object.
    public static event Action<Vector2>? TouchDownEvent;
    public static event Action<Vector2>? TouchUpEvent;
    public static event Action<Vector2>? TouchWorldDownEvent;
    public static event Action<Vector2>? TouchWorldUpEvent;
    public event Action<Vector2>? onTouchDown;
    public event Action<Vector2>? onTouchUp;
    public event Action<Vector2>? onWorldTouchDown;
    public event Action<Vector2>? onWorldTouchUp;

    public static bool IsInitialized { get; private set; }
    public static bool Active { get; set; } = true;

    public void OnInitialize()
    {
        _worldCamera = TorvakCamera.GetCamera("WORLD");
        _showsFingers = DebugManager.Available;
        IsInitialized = true;
    }

    /// <summary>Hands one finger to the topmost clickable object under it.</summary>
    public void Touch(Vector2 screenPosition, TouchPhase phase)
    {
        var point = _worldCamera.ScreenToWorld(screenPosition);
        var colliders = Physics.OverlapPoint(point, Layers.TouchMask);
        // The world events need a point with no collider at all on the touch layers; a collider
        // that Topmost passes over raises neither of them.
        if (colliders is [] && phase == TouchPhase.Began)
            Raise(TouchWorldDownEvent, onWorldTouchDown, screenPosition);
        else if (colliders is [] && phase == TouchPhase.Ended)
            Raise(TouchWorldUpEvent, onWorldTouchUp, screenPosition);

        if (Topmost(colliders) is not { Object: var target } hit)
        {
            // The finger is no longer on a clickable object, so the last one hit is told that its
            // touch has ended.
            beforeHitted.Alive()?.Object.Get<ITouchEnd>()?.TouchEndHandler(point);
            beforeHitted = null;
            return;
        }
        beforeHitted = hit;
        if (phase == TouchPhase.Began)
            target.Get<ITouchBegan>()?.TouchBeganHandler(point);
        else if (phase == TouchPhase.Ended)
            target.Get<ITouchEnd>()?.TouchEndHandler(point);
        // Runs after the end as well; a ClickableEntity has cleared its start flag by then and
        // returns at once.
        target.Get<ITouchKeep>()?.TouchKeepHanlder(point);
    }

    protected override void OnUpdate()
    {
        var touches = Input.Touches;
        // A finger that slides onto the UI ends the drag here without a touch-up event, and must
        // begin anew on the world before it scrolls again.
        if (!IsInitialized || !Active || (touches is [var first, ..] && first.Position.IsPointerOverUIObject()))
        {
            _isTouching = false;
            return;
        }
        if (touches is [var finger])
            Follow(finger);
        else if (_isTouching && touches is [var one, var other] && !other.Position.IsPointerOverUIObject())
            Pinch(one, other);
        if (Input.Wheel != 0 && !Input.PointerPosition.IsPointerOverUIObject())
            ZoomEvent?.Invoke(Input.Wheel * ZoomPerWheelNotch);
        if (_showsFingers)
            ShowFingers();
    }

    void ShowFingers()
    {
        var touches = Input.Touches;
        if (touches is not [var first, ..])
        {
            DebugManager.ClearText();
            return;
        }
        DebugManager.ShowText("BEFORE", $"beforeScrollVector: {_worldCamera.ScreenToWorld(first.Delta):F2}");
        DebugManager.ShowText("NOW", $"nowScrollVector: {first.Delta / _worldCamera.PixelsPerUnit:F2}");
        foreach (var (i, finger) in touches.Index())
        {
            DebugManager.ShowText($"TOUCHPOS{i}", $"touchPos: {finger.Position:F2}");
            DebugManager.ShowText($"TOUCHDELTAPOS{i}", $"touchDeltaPos: {finger.Delta:F2}");
        }
    }

    /// <summary>
    /// The layer is compared before the order, so layer 2 with order 0 beats layer 1 with order 50.
    /// With no candidate MaxBy gives null, which Touch takes as no hit.
    /// </summary>
    static Collider? Topmost(List<Collider> colliders) =>
        colliders
            .Where(collider => collider.Object.Get<ClickableEntity>()?.Renderer != null)
            .MaxBy(collider =>
            {
                var renderer = collider.Object.Require<ClickableEntity>().Renderer!;
                return (renderer.SortingLayer, renderer.SortingOrder);
            });

    static void Raise(Action<Vector2>? everywhere, Action<Vector2>? inScene, Vector2 position)
    {
        everywhere?.Invoke(position);
        inScene?.Invoke(position);
    }

    void Follow(Touch finger)
    {
        Touch(finger.Position, finger.Phase);
        if (finger.Phase == TouchPhase.Began)
        {
            Raise(TouchDownEvent, onTouchDown, finger.Position);
            _isTouching = true;
        }
        // A finger that began over the UI and slid off gets this far without the flag, so it
        // neither scrolls nor raises a touch-up.
        if (!_isTouching)
            return;
        _isTouching = finger.Phase != TouchPhase.Ended;
        if (_isTouching)
            ScrollEvent?.Invoke(finger.Delta / _worldCamera.PixelsPerUnit);
        else
            Raise(TouchUpEvent, onTouchUp, finger.Position);
    }

    void Pinch(Touch one, Touch other)
    {
        var span = one.Position - other.Position;
        // Taking off this frame's movement gives the earlier span. Fingers at x 300 and 100 that
        // moved by 10 and -10 span 200 against 180 before, so the zoom is 20 * 0.01 = 0.2, and the
        // opposite deltas cancel to no scroll.
        var spanBefore = span - (one.Delta - other.Delta);
        ZoomEvent?.Invoke((span.Length() - spanBefore.Length()) * ZoomPerPixel);
        ScrollEvent?.Invoke((one.Delta + other.Delta) / 2 / _worldCamera.PixelsPerUnit);
    }
}
