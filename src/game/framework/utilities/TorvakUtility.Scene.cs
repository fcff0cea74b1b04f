namespace Torvak.Engine;

public static partial class TorvakUtility
{
    /// <summary>Destroys the children at once, and tells how many there were.</summary>
    public static int DestroyAllChildren(this SceneObject target)
    {
        var children = target.Children.ToList();
        children.ForEach(child => child.DestroyNow());
        return children.Count;
    }

    /// <summary>Destroys at once the active descendants that carry a T. The count includes a T on the target itself.</summary>
    public static int DestroyAllChildren<T>(this SceneObject target)
        where T : Component
    {
        if (target.Children.Count == 0)
            return 0;
        var found = target.AllInChildren<T>();
        foreach (var component in found.Where(component => component.Object != target))
            component.Object.DestroyNow();
        return found.Count;
    }

    public static void SetLayerAll(this SceneObject target, int layer)
    {
        target.Layer = layer;
        foreach (var child in target.Children)
            child.SetLayerAll(layer);
    }

    /// <summary>1 for an object at the top of the scene, 2 for its children, and so on.</summary>
    public static int HierarchyStep(this SceneObject target) => 1 + (target.Parent?.HierarchyStep() ?? 0);

    /// <summary>Settles every layout group on and below the object within this frame.</summary>
    public static void LayoutRebuildWithChild(this SceneObject target) => Layout.Rebuild(target);

    /// <summary>The content's local position that centres the child, as far as the content's edges allow.</summary>
    public static Vector2 GetSnapPosToChild(this ScrollView target, INode child)
    {
        target.Object.LayoutRebuildWithChild();
        var offset = target.Offset;
        target.ScrollTo(child);
        var position = target.Content.LocalPosition;
        target.Offset = offset;
        return position;
    }

    /// <summary>Glides until the child is centred. The view takes no drags meanwhile, so killing the tween leaves it off.</summary>
    public static Tween SetScrollTo(
        this ScrollView target,
        INode child,
        Action? onComplete = null,
        float duration = 0.5f,
        Ease easeType = Ease.OutCubic
    ) =>
        target
            .Content.TweenLocalPosition(target.GetSnapPosToChild(child), duration)
            .Ease(easeType)
            .OnStart(() => target.Enabled = false)
            .OnComplete(() =>
            {
                target.Enabled = true;
                onComplete?.Invoke();
            });

    public static void SetAnchorPosX(this SceneObject target, float val) =>
        target.AnchoredPosition = new(val, target.AnchoredPosition.Y);

    public static void SetAnchorPosY(this SceneObject target, float val) =>
        target.AnchoredPosition = new(target.AnchoredPosition.X, val);

    public static void Alpha(this Graphic target, float alpha) => target.Alpha = alpha;

    public static void Alpha(this Renderer target, float alpha) => target.Alpha = alpha;

    public static ((float Min, float Max) X, (float Min, float Max) Y) GetWorldArea(this Camera target)
    {
        var view = target.View;
        return ((view.X, view.Right), (view.Y, view.Top));
    }

    /// <summary>Whether the object lies more than the margin inside the camera's view.</summary>
    public static bool IsInWorldCameraArea(this SceneObject target, Camera camera, float margin = 0)
    {
        var (area, at) = (camera.View.Grow(-margin), target.Position);
        return at.X > area.X && at.X < area.Right && at.Y > area.Y && at.Y < area.Top;
    }

    public static bool IsPointerOverUIObject(this Vector2 touchPos) => UiEvents.HitTest(touchPos) != null;

    /// <summary>The point of a canvas, in its own space, that covers a point of the world on screen.</summary>
    public static Vector2 ToUIPoint(
        this Vector2 position,
        Camera world_camera,
        Camera ui_camera,
        SceneObject rect_uicanvas
    ) => rect_uicanvas.ToLocalPoint(ui_camera.ScreenToWorld(world_camera.WorldToScreen(position)));

    public static Vector2 ToUIPoint(
        this SceneObject target,
        Camera world_camera,
        Camera ui_camera,
        SceneObject rect_uicanvas
    ) => target.Position.ToUIPoint(world_camera, ui_camera, rect_uicanvas);

    /// <summary>The point of the world that a piece of UI covers on screen.</summary>
    public static Vector2 ToWorldPoint(this SceneObject target, Camera world_camera, Camera ui_camera) =>
        world_camera.ScreenToWorld(ui_camera.WorldToScreen(target.Position));
}
