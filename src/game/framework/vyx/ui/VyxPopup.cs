/*
 * Opens and closes a popup along with its overlay and its tweener. Open starts the forward run;
 * Close and CloseInstantly go through BeginClosing, which takes the popup off the stack of
 * VyxPopupManager, and then run or jump to zero. The tweener's end event calls OnCloseFinish,
 * which switches the object off. Clicks on the overlay and the back button lead to Close if their
 * settings allow it.
 */
using Vyx.Tween;

namespace Vyx.Engine;

/// <summary>A popup that the tweener beside it brings in and out. Closing hides it until the next opening.</summary>
public class VyxPopup : Component
{
    TweenerBinding? binding;

    // The tweener raises the first three too, but only for handlers added before the popup entered the scene.
    public event Action? OnPopupInStart;
    public event Action? OnPopupInFinish;
    public event Action? OnPopupOutStart;
    public event Action? OnPopupOutFinish;

    public string PopupKey { get; init; } = "";

    /// <summary>Blank for no overlay.</summary>
    public string TargetOverlayKey { get; init; } = "";
    public string TargetCanvasKey { get; init; } = VyxCanvas.DefaultKey;
    public bool CloseOnClickOverlay { get; set; } = true;
    public bool CloseOnClickBackButton { get; set; } = true;
    public VyxPopupOverlayBase? Overlay { get; private set; }
    public VyxTweener? InOutTweener => binding?.Tweener;

    /// <summary>
    /// The popup's own object is not switched on here, so the caller must have made it active.
    /// </summary>
    public void Open()
    {
        OnPopupInStart?.Invoke();
        Overlay?.Object.SetActive(true);
        Overlay?.Appear();
        InOutTweener?.VyxTweenForward(false);
    }

    public void Close()
    {
        BeginClosing();
        Overlay?.Disappear();
        InOutTweener?.VyxTweenReverse(false);
    }

    public void CloseInstantly()
    {
        BeginClosing();
        Overlay?.DisappearInstantly();
        // Raises the end event within this call, so with a tweener OnCloseFinish has already run
        // on return.
        InOutTweener?.VyxTweenToZero(true);
    }

    public void SubscribeOverlay(VyxPopupOverlayBase overlay)
    {
        Overlay = overlay;
        overlay.OnClickOverlay += OnClickOverlay;
    }

    public void OnClickOverlay()
    {
        if (CloseOnClickOverlay)
            Close();
    }

    public void OnClickBackButton() => CloseByBackButton();

    public void CloseByBackButton()
    {
        if (CloseOnClickBackButton)
            Close();
    }

    public void OnCloseFinish()
    {
        OnPopupOutFinish?.Invoke();
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        if (Object.Get<VyxTweener>() is { } tweener)
            binding = new TweenerBinding(
                tweener,
                OnPopupInStart,
                OnPopupInFinish,
                OnPopupOutStart,
                OnCloseFinish
            ).Bind();
    }

    protected override void OnDestroy()
    {
        binding?.Unbind();
        VyxPopupManager.StackPopups.Remove(this);
    }

    void BeginClosing()
    {
        // Done before the run to zero, so a popup on its way out is no longer on the stack.
        VyxPopupManager.StackPopups.Remove(this);
        OnPopupOutStart?.Invoke();
    }
}
