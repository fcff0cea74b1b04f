/*
 * Fades a veil through its CanvasGroup and passes clicks on as events. A popup sets the two
 * durations and subscribes to OnClick. Disappear runs the closing fade and ends in Remove, whereas
 * Remove called directly skips the fade and the close events.
 */
namespace Torvak.Engine;

/// <summary>The veil directly under a popup, which catches the clicks beside it.</summary>
public sealed class TorvakOverlay : TorvakUIBase, IPointerClick
{
    public TorvakOverlay() => CanvasGroup = Object.Add<CanvasGroup>();

    public event Action OnOverlayOpenStart = delegate { };
    public event Action OnOverlayOpenEnd = delegate { };
    public event Action OnOverlayCloseStart = delegate { };
    public event Action OnOverlayCloseEnd = delegate { };
    public event Action OnClick = delegate { };
    public event Action<TorvakOverlay> OnRemove = delegate { };

    public string OverlayKey { get; init; } = "";
    public float OpenFadeDuration { get; set; }
    public float CloseFadeDuration { get; set; }
    public CanvasGroup CanvasGroup { get; }

    public void Initialize() { }

    public void Appear()
    {
        OnOverlayOpenStart();
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenFade(1, OpenFadeDuration).OnComplete(() => OnOverlayOpenEnd());
    }

    public void Disappear()
    {
        OnOverlayCloseStart();
        // Switched off before the fade, so that a vanishing veil no longer takes clicks.
        CanvasGroup.BlocksTouches = false;
        // Starts from full even if the opening fade had not finished.
        CanvasGroup.Alpha = 1;
        CanvasGroup
            .TweenFade(0, CloseFadeDuration)
            .OnComplete(() =>
            {
                OnOverlayCloseEnd();
                Remove();
            });
    }

    public void Remove()
    {
        // Raised before the destruction, so that subscribers still receive a living overlay.
        OnRemove(this);
        Object.Destroy();
    }

    public void OnPointerClick(Pointer pointer) => OnClick();
}
