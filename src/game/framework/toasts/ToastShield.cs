namespace Torvak.Engine;

/// <summary>Keeps toasts off its object, such as a popup's window, a sheet with its tabs or the goal box.</summary>
public sealed class ToastShield : Component
{
    static readonly List<ToastShield> Shown = [];

    /// <summary>
    /// The tallest stretch across the screen that no shield in sight reaches, in pixels from the bottom. Toasts go there,
    /// so that they cover no picture, tab or goal of the screen they speak about.
    /// </summary>
    public static (float Bottom, float Top) FreeBand()
    {
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var covered = Shown
            .Where(shield => shield.IsSeen)
            .Select(shield => Canvas.ScreenRectOf(shield.Object).Intersect(screen))
            .Where(rect => rect is { Width: > 0, Height: > 0 })
            .OrderBy(rect => rect.Y);
        var (best, floor) = ((Bottom: 0f, Top: 0f), 0f);
        foreach (var rect in covered)
        {
            if (rect.Y - floor > best.Top - best.Bottom)
                best = (floor, rect.Y);
            floor = Math.Max(floor, rect.Top);
        }
        return Screen.Height - floor > best.Top - best.Bottom ? (floor, Screen.Height) : best;
    }

    /// <summary>The middle of that stretch, from the middle of the screen.</summary>
    public static float FreeMiddle
    {
        get
        {
            var (bottom, top) = FreeBand();
            return (bottom + top - Screen.Height) / 2;
        }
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
