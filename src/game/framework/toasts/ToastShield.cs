namespace Torvak.Engine;

/// <summary>
/// Keeps toasts off its object, such as a popup's window, a sheet with its tabs or the goal box, and off what stands out of
/// it by up to <paramref name="reach"/> pixels.
/// </summary>
public sealed class ToastShield(float reach = 0) : Component
{
    static readonly List<ToastShield> Shown = [];

    // The stack follows its place every frame while toasts are up, so the search makes no garbage.
    static readonly List<Rect> Covered = [];
    static readonly Comparison<Rect> ByBottom = (one, other) => one.Y.CompareTo(other.Y);

    // How much of the way a toast goes in a second.
    const float Following = 12;

    readonly float _reach = reach;

    /// <summary>
    /// The tallest stretch across the screen that no shield in sight reaches, in pixels from the bottom. Toasts go there,
    /// so that they cover no picture, tab or goal of the screen they speak about.
    /// </summary>
    public static (float Bottom, float Top) FreeBand()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Covered.Clear();
        foreach (var shield in Shown)
            if (
                shield.IsSeen
                && Canvas.ScreenRectOf(shield.Object).Grow(shield._reach).Intersect(screen)
                    is { Width: > 0, Height: > 0 } rect
            )
                Covered.Add(rect);
        Covered.Sort(ByBottom);
        var (best, floor) = ((Bottom: 0f, Top: 0f), 0f);
        foreach (var rect in Covered)
        {
            if (rect.Y - floor > best.Top - best.Bottom)
                best = (floor, rect.Y);
            floor = Math.Max(floor, rect.Top);
        }
        return Screen.Height - floor > best.Top - best.Bottom ? (floor, Screen.Height) : best;
    }

    /// <summary>
    /// Where something of that height, which usually stands that far above the middle of the screen, goes: there if it
    /// fits in that stretch, else in the middle of it.
    /// </summary>
    public static float FreeY(float usual, float height)
    {
        var (bottom, top) = FreeBand();
        var middle = usual + Screen.Height / 2f;
        return middle - height / 2 >= bottom && middle + height / 2 <= top ? usual : (bottom + top - Screen.Height) / 2;
    }

    /// <summary>One frame's step of a toast's height toward its place, when a sheet, a popup or a dialogue comes or goes.</summary>
    public static void Follow(SceneObject toast, float place)
    {
        var now = toast.AnchoredPosition.Y;
        if (now != place)
            toast.SetAnchorPosY(
                Math.Abs(place - now) < 1 ? place : now + (place - now) * Math.Min(1, Following * Frame.DeltaTime)
            );
    }

    // A hidden canvas or a faded group keeps its objects running, unseen.
    bool IsSeen
    {
        get
        {
            for (var item = Object; item != null; item = item.Parent)
                if (item.Get<Canvas>() is { Enabled: false } || item.Get<CanvasGroup>() is { Alpha: <= 0 })
                    return false;
            return Canvas.CameraOf(Object) is { Enabled: true };
        }
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
