/*
 * Draws a tree of UI objects and finds the graphic under a touch, in two recursive walks that must
 * agree. DrawTree paints a parent before its children, so later ones lie on top; HitTest asks in
 * the opposite order and stops at the first graphic that takes the touch. Both read an object's
 * components through Parts, which relies on the Roles noted on that object. Canvases with a camera
 * stay in OnScreen while enabled, and HitTestAll searches that list.
 */
namespace Stage;

/// <summary>
/// Draws the graphics on and below its object, in hierarchy order and in pixels. With a camera it covers that camera's
/// screen; without one it is a piece of UI in the world (scale its object by 0.01), or, inside another canvas, a switch:
/// while it is disabled its objects go on running, unseen and untouchable.
/// </summary>
public sealed class Canvas(Camera? camera = null) : Renderer
{
    // Outlines and shadows reach a little beyond their rectangles.
    const float Overhang = 24;

    /// <summary>
    /// Holds only canvases that have a camera, in the order they were enabled; HitTestAll counts on
    /// both.
    /// </summary>
    static readonly List<Canvas> OnScreen = [];

    public Camera? Camera => camera;
    public bool TakesInput { get; set; } = true;

    public override Rect LocalBounds => Object.Rect;

    /// <summary>The camera whose screen a UI object is on.</summary>
    public static Camera? CameraOf(SceneObject? item) =>
        item == null ? null : item.Get<Canvas>()?.Camera ?? CameraOf(item.Parent);

    /// <summary>Where a UI object is, in screen pixels.</summary>
    public static Rect ScreenRectOf(SceneObject item) =>
        CameraOf(item) is { } seenBy
            ? Rect.Between(seenBy.WorldToScreen(item.WorldRect.Min), seenBy.WorldToScreen(item.WorldRect.Max))
            : default;

    internal static Graphic? HitTestAll(Vector2 position)
    {
        (Graphic? Graphic, (int, int, int) Rank) top = default;
        foreach (var canvas in OnScreen)
        {
            var rank = (canvas.Camera!.Order, canvas.SortingLayer, canvas.SortingOrder);
            // Ranks compare the camera's order first, then the layer, then the order within it:
            // (1, 0, 0) beats (0, 5, 9). Equal ranks are not skipped, so of two level canvases the
            // one enabled later wins if it is hit.
            if (!canvas.Camera.IsRunning || (top.Graphic != null && rank.CompareTo(top.Rank) < 0))
                continue;
            // Only a hit replaces the top, so a touch that misses an upper canvas falls through to
            // a lower one.
            if (HitTest(canvas.Object, canvas.Camera.ScreenToWorld(position)) is { } hit)
                top = (hit, rank);
        }
        return top.Graphic;
    }

    protected override void OnCreate() => FollowCamera();

    protected override void OnEnable()
    {
        if (camera != null)
            OnScreen.Add(this);
    }

    protected override void OnDisable() => OnScreen.Remove(this);

    protected internal override void Draw(Painter painter)
    {
        // Repeated at each drawing because the camera may have moved or the screen changed size.
        FollowCamera();
        DrawTree(Object, Alpha, painter);
    }

    void FollowCamera()
    {
        if (camera == null)
            return;
        Object.SizeDelta = Screen.Size;
        // Makes one canvas unit one screen pixel: at 100 pixels per unit the scale is 0.01.
        Object.LocalScale = new(1 / camera.PixelsPerUnit);
        Object.Position = camera.Object.Position;
    }

    static void DrawTree(SceneObject item, float alpha, Painter painter)
    {
        var parts = new Parts(item);
        // Alpha multiplies down the tree: a group at 0.5 inside another at 0.5 draws at 0.25, and
        // at 0 the whole branch can be left out.
        alpha *= parts.Group?.Alpha ?? 1;
        if (parts.Canvas is { Enabled: false } || alpha <= 0 || item.LocalScale.X == 0 || item.LocalScale.Y == 0)
            return;
        // Being out of view skips this graphic alone, since children may reach outside their
        // parent's rectangle.
        if (
            parts.Graphic is { Alpha: > 0 } graphic
            && graphic.DrawnRect.Grow(Overhang).Transform(item.ToWorld).Overlaps(painter.View)
        )
        {
            painter.Enter(item, alpha);
            try
            {
                graphic.Draw(painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Switched off so that it does not fail again at every frame. Catching here also
                // lets the walk go on to the PopClip of any mask above.
                graphic.Enabled = false;
            }
        }
        if (parts.Mask is { } mask)
        {
            // Nothing below can show outside the mask, so the whole branch is dropped. This has to
            // come before PushClip, or the clip would stay without its PopClip.
            if (!item.WorldRect.Overlaps(painter.View))
                return;
            // The graphic may have been absent or skipped, so the painter is not sure to be in
            // this object's space, in which the clip is given.
            painter.Enter(item, alpha);
            painter.PushClip(item.Rect, mask.CornerRadius);
        }
        foreach (var child in item.ChildSpan)
            if (child.Active)
                DrawTree(child, alpha, painter);
        if (parts.Mask != null)
            painter.PopClip();
    }

    static Graphic? HitTest(SceneObject item, Vector2 world)
    {
        var parts = new Parts(item);
        if (parts.Canvas is { Enabled: false } or { TakesInput: false } || parts.Group is { BlocksTouches: false })
            return null;
        if (parts.Mask != null && !Covers(item, item.Rect, world))
            return null;
        // The last child is drawn on top and so is asked first; the object's own graphic lies
        // beneath them all and comes last.
        for (var i = item.Children.Count - 1; i >= 0; i--)
            if (item.Children[i].Active && HitTest(item.Children[i], world) is { } hit)
                return hit;
        return parts.Graphic is { TakesTouches: true } own && Covers(item, item.Rect.Grow(own.TouchMargin), world)
            ? own
            : null;
    }

    /// <summary>
    /// Takes the point into the object's own space, which allows for rotation and scale. An object
    /// scaled to 0 has no inverse and covers nothing.
    /// </summary>
    static bool Covers(SceneObject item, Rect rect, Vector2 world) =>
        Matrix3x2.Invert(item.ToWorld, out var toLocal) && rect.Contains(Vector2.Transform(world, toLocal));

    /// <summary>
    /// What counts on one object for both walks. Graphic, Group and Mask are null unless running,
    /// but Canvas is kept even when disabled, because the walks must see it to stop there.
    /// </summary>
    readonly struct Parts
    {
        public readonly Graphic? Graphic;
        public readonly Canvas? Canvas;
        public readonly CanvasGroup? Group;
        public readonly Mask? Mask;

        public Parts(SceneObject item)
        {
            ref readonly var roles = ref item.UiRoles;
            if (!roles.Doubled)
            {
                (Graphic, Canvas, Group, Mask) = (
                    Running(roles.Graphic),
                    roles.Canvas,
                    Running(roles.Group),
                    Running(roles.Mask)
                );
                return;
            }
            // If the first graphic is off and the second runs, Roles knows only the first, so
            // every component is looked at in order.
            foreach (var component in item.ComponentSpan)
            {
                Canvas ??= component as Canvas;
                if (!component.IsRunning)
                    continue;
                Graphic ??= component as Graphic;
                Group ??= component as CanvasGroup;
                Mask ??= component as Mask;
            }
        }

        static T? Running<T>(T? component)
            where T : Component => component is { IsRunning: true } ? component : null;
    }

    /// <summary>The first component of each kind that <see cref="Parts"/> looks for.</summary>
    internal struct Roles
    {
        public Graphic? Graphic;
        public Canvas? Canvas;
        public CanvasGroup? Group;
        public Mask? Mask;

        /// <summary>Two of a kind, of which the first that runs counts: only a look at each one can tell.</summary>
        public bool Doubled;

        /// <summary>
        /// The first of a kind keeps its role, so components must be noted in their order on the
        /// object. A second one only sets Doubled.
        /// </summary>
        public void Note(Component component) =>
            Doubled |= component switch
            {
                Graphic graphic => Take(ref Graphic, graphic),
                Canvas canvas => Take(ref Canvas, canvas),
                CanvasGroup group => Take(ref Group, group),
                Mask mask => Take(ref Mask, mask),
                _ => false,
            };

        /// <summary>Whether there was one already.</summary>
        static bool Take<T>(ref T? role, T component)
            where T : Component
        {
            var had = role != null;
            role ??= component;
            return had;
        }
    }
}
