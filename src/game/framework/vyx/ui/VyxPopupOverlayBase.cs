/*
 * Shows and hides the overlay and passes its button's clicks to OnClickOverlay. Appear connects
 * the handlers and plays the tween forward; both ways of disappearing go through Leave, which
 * disconnects them before it animates. The object is deactivated when the tween reports its return
 * to zero, or at once if there is no tweener.
 */
using Vyx.Tween;

namespace Vyx.Engine;

/// <summary>The veil behind a popup. It reports taps from appearing until it begins to disappear.</summary>
public class VyxPopupOverlayBase : Component
{
    Action? listener;

    public event Action? OnClickOverlay;

    public string OverlayKey { get; init; } = "";
    public Button? OverlayAsButton { get; private set; }
    public VyxTweener? AppearTweener { get; private set; }

    public void Appear()
    {
        // Hands over the handlers subscribed at this moment; one added later is heard only from
        // the next Appear.
        Listen(OnClickOverlay);
        AppearTweener?.VyxTweenForward(false);
    }

    public void Disappear() => Leave(tweener => tweener.VyxTweenReverse(false));

    public void DisappearInstantly() => Leave(tweener => tweener.VyxTweenToZero(true));

    public void OnDisappearFinish() => Object.Active = false;

    protected override void OnCreate()
    {
        OverlayAsButton = Object.Get<Button>();
        AppearTweener = Object.Get<VyxTweener>();
        AppearTweener?.OnReverseEndAtZero += OnDisappearFinish;
    }

    void Leave(Action<VyxTweener> animate)
    {
        Listen(null);
        if (AppearTweener != null)
            animate(AppearTweener);
        else
            OnDisappearFinish();
    }

    void Listen(Action? handlers)
    {
        // Delegates are immutable, so OnClickOverlay may be a different one by now. Only the
        // remembered listener removes exactly what was added.
        OverlayAsButton?.Clicked -= listener;
        listener = handlers;
        OverlayAsButton?.Clicked += listener;
    }
}
