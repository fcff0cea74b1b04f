/*
 * Runs a popup's life from OnEnable, which fetches the overlay, opens the popup and puts it on the
 * static PopupStack, to Remove, which takes it off and destroys the object. Close lies between: it
 * plays the closing animation through Animate and reaches Remove in the callback, unless a custom
 * method takes over. IsClosing and _isRemoved let each of these two steps run only once. The last
 * entry of the stack is the current popup, the one that the back key may close.
 */
namespace Torvak.Engine;

/// <summary>Opens, stacks and closes a popup. What the popup shows is another component on the same object.</summary>
public sealed class TorvakPopup : Component
{
    public static readonly LinkedList<TorvakPopup> PopupStack = [];

    Action? _customCloseMethod;
    bool _isRemoved;

    public TorvakPopup() => CanvasGroup = Object.Add<CanvasGroup>();

    public event Action OnPopupOpenStart = delegate { };
    public event Action OnPopupOpenEnd = delegate { };
    public event Action OnPopupCloseStart = delegate { };
    public event Action OnPopupCloseEnd = delegate { };
    public event Action<TorvakPopup> OnRemove = delegate { };

    public static TorvakPopup? CurrentPopup => PopupStack.Last?.Value;

    public string PopupKey { get; init; } = "";
    public string TargetOverlayKey { get; set; } = "";
    public bool OpenOnAwake { get; set; } = true;
    public bool CloseOnClickOverlay { get; set; } = true;
    public bool CloseOnClickBackButton { get; set; } = true;
    public bool UseExitButton => _Btn_Exit != null;
    /// <summary>
    /// Set it before the component is enabled and keep it until it is disabled, because OnEnable
    /// and OnDisable subscribe and unsubscribe whichever button is held then.
    /// </summary>
    public Button? _Btn_Exit { get; set; }
    public bool UseOpenTween { get; set; } = true;
    public TweenSettings OpenTween { get; set; }
    public bool UseCloseTween { get; set; } = true;
    public TweenSettings CloseTween { get; set; }
    public bool IsClosing { get; private set; }
    public TorvakOverlay? TargetOverlay { get; private set; }
    public CanvasGroup CanvasGroup { get; }
    public bool HasOverlay => TargetOverlayKey != "";
    public bool Interactable => CanvasGroup.Interactable;

    /// <summary>
    /// Tries only the newest popup: if that one refuses the back key, or is already closing, older
    /// ones stay open.
    /// </summary>
    public static void CloseCurrentPopup()
    {
        if (CurrentPopup is { CloseOnClickBackButton: true } popup)
            popup.Close();
    }

    /// <summary>Removes every popup at once, newest first, without animations or close events.</summary>
    public static void CloseAll()
    {
        foreach (var popup in PopupStack.Reverse().ToArray())
            popup.Remove();
    }

    /// <summary>Replaces the closing animation. The popup then stays until its own code calls <see cref="Remove"/>.</summary>
    public void SetCustomCloseMethod(Action closeMethod) => _customCloseMethod = closeMethod;

    public void SetOverlay()
    {
        if (!HasOverlay || TorvakUIManager.OpenOverlay(TargetOverlayKey) is not { } overlay)
            return;
        overlay.OpenFadeDuration = OpenTween.Duration;
        overlay.CloseFadeDuration = CloseTween.Duration;
        overlay.Object.SetParent(Object.Parent);
        overlay.Object.SiblingIndex = Object.SiblingIndex;
        TargetOverlay = overlay;
        if (CloseOnClickOverlay)
            overlay.OnClick += Close;
    }

    public void Open()
    {
        OnPopupOpenStart();
        CanvasGroup.Interactable = false;
        Animate(UseOpenTween, OpenTween, toAlpha: 1, Opened);

        void Opened()
        {
            // A Close during the opening animation has already locked the popup, and the late end
            // of that animation must not unlock it.
            CanvasGroup.Interactable = !IsClosing;
            OnPopupOpenEnd();
        }
    }

    public void Close()
    {
        if (IsClosing || _isRemoved)
            return;
        // Set before the event, so that a handler calling Close again returns at once.
        IsClosing = true;
        OnPopupCloseStart();
        CanvasGroup.Interactable = false;
        if (_customCloseMethod != null)
        {
            _customCloseMethod();
            return;
        }
        TargetOverlay.Alive()?.Disappear();
        // Forgotten here so that Remove, which deletes a remaining overlay at once, does not cut
        // its fade short.
        TargetOverlay = null;
        Animate(UseCloseTween, CloseTween, toAlpha: 0, Closed);

        void Closed()
        {
            OnPopupCloseEnd();
            Remove();
        }
    }

    public void Remove()
    {
        // It lives until the end of the frame, in which its closing animation may still end.
        if (_isRemoved)
            return;
        _isRemoved = true;
        OnRemove(this);
        TargetOverlay.Alive()?.Remove();
        TargetOverlay = null;
        _customCloseMethod = null;
        PopupStack.Remove(this);
        Object.Destroy();
    }

    protected override void OnEnable()
    {
        _Btn_Exit?.Clicked += Close;
        SetOverlay();
        if (OpenOnAwake)
            Open();
        PopupStack.AddLast(this);
    }

    protected override void OnDisable() => _Btn_Exit?.Clicked -= Close;

    protected override void OnDestroy() => PopupStack.Remove(this);

    /// <summary>
    /// Calls done before returning if nothing is animated, otherwise at the end of the scale tween;
    /// the fade runs beside it for the same duration and reports nothing.
    /// </summary>
    void Animate(bool animated, TweenSettings settings, float toAlpha, Action done)
    {
        if (!animated)
        {
            done();
            return;
        }
        Object.LocalScale = settings.StartScale;
        Object.TweenScale(settings.EndScale, settings.Duration).Ease(settings.EaseType).OnComplete(done);
        if (!settings.UseFade)
            return;
        // Ends a fade left over from opening, which would otherwise go on changing the same alpha.
        // The new one starts from the opposite end: 0 when fading to 1, and 1 when fading to 0.
        Tween.KillAll(CanvasGroup);
        CanvasGroup.Alpha = 1 - toAlpha;
        CanvasGroup.TweenFade(toAlpha, settings.Duration);
    }

    public readonly record struct TweenSettings(
        Vector2 StartScale,
        Vector2 EndScale,
        Ease EaseType,
        bool UseFade,
        float Duration
    );
}
