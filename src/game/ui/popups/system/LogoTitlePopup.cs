/*
 * Slides the title in, waits for a tap, slides it out and then hands over to the game. OnStart
 * hides the world's canvas and the base group, Continue starts the exit, and Leave shows the
 * canvases again, runs the callback given to Setup and removes the popup.
 */
namespace TorvakGym;

/// <summary>The title, over the running gym. No player gets into the game without tapping it.</summary>
public sealed partial class LogoTitlePopup : Component
{
    const float FadeSeconds = 0.3f;
    const float SlideSeconds = 0.7f;
    const float OffScreen = 500;

    readonly CanvasGroup _gradations = new();
    readonly SceneObject _logo;
    readonly SceneObject _text;
    readonly Button _button;
    readonly TorvakPopup _popup;
    Action? _continueCallback;
    Sequence? _currentSequence;

    public void Setup(Action continueCallback) => _continueCallback = continueCallback;

    protected override void OnStart()
    {
        // Marks in the log how long the start took, and tells a driving tool when to click.
        Log.Info("[LogoTitlePopup] The title is up.");
        _button.Clicked += Continue;
        WorldUI.Canvas.Enabled = false;
        TorvakUIManager.HideCanvas(EUIGroup.Base);
        // From makes each tween start at the given value and end where the layout put it: the logo
        // moves from 500 to -400.
        _currentSequence = new Sequence()
            .Append(_gradations.TweenFade(0, FadeSeconds).From())
            .Join(_logo.TweenAnchoredY(OffScreen, SlideSeconds).From().Ease(Ease.OutBack))
            .Join(_text.TweenAnchoredY(-OffScreen, SlideSeconds).From().Ease(Ease.OutBack));
    }

    void Continue()
    {
        // A second tap would kill the exit and start it over.
        _button.Interactable = false;
        // The tap may come while the entrance still runs, and the two must not move the same
        // objects.
        _currentSequence?.Kill();
        _currentSequence = new Sequence()
            .Append(_gradations.TweenFade(0, FadeSeconds))
            .Join(_logo.TweenAnchoredY(OffScreen, SlideSeconds).Ease(Ease.InBack))
            .Join(_text.TweenAnchoredY(-OffScreen, SlideSeconds).Ease(Ease.InBack))
            .OnComplete(Leave);
    }

    void Leave()
    {
        // Done before the callback, so that it finds the canvases shown.
        WorldUI.Canvas.Enabled = true;
        TorvakUIManager.ShowAllCanvas();
        _continueCallback?.Invoke();
        _popup.Remove();
    }
}
