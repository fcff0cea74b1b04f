/*
 * Runs a one-second pay timer that starts over when it is full and makes the bill hop each time.
 * OnUpdate advances the time, restarts if needed and then redraws, so the bar is not drawn past
 * its end. Touching the hand adds time through AddTime and leaves the restart to the next update.
 * OnStart turns click mode off, so a caller who wants it has to turn it on after that.
 */
namespace TorvakGym;

/// <summary>A hint: the pay timer runs out and a bill hops. In click mode a hand shows how to hurry it.</summary>
public sealed class MiniTutorialTemplate_MoneyMakingBar : Component
{
    /// <summary>
    /// Four touches fill the timer by themselves: three make 0.9 s and the fourth 1.2 s.
    /// </summary>
    const float SecondsPerClick = 0.3f;

    readonly TorvakFillBar _fillbar;
    readonly TorvakLocalizedText _timeText = Kit.Bright();
    readonly SceneObject _money = Kit.Icon("cash", 170).Object;
    readonly GuidePointerEntity _clickPointer = Kit.HintHand();
    readonly SceneObject _clickText = Kit.Heading("HINT_FEE_CLICK").Tinted(Palette.Coral).Sized(480, 60).Object;
    float _elapsedTime;
    Sequence? _moneyAnim;

    public MiniTutorialTemplate_MoneyMakingBar()
    {
        _fillbar = Kit.Bar(Palette.Mint, _timeText, 80).Wide(320);
        _clickPointer.onTouch += () => AddTime(SecondsPerClick);
        this.AsHint(
            "HINT_FEE_TITLE",
            Cast.Acting(T_Member.GwanJang, 1, "idle", 330).At(-300, 10),
            _fillbar.At(-10, 0),
            Kit.Stack(_money).At(280, 0),
            _clickText.At(-10, 90),
            _clickPointer.At(60, -60)
        );
    }

    public void SetClickMode(bool state) => _clickPointer.Object.Active = _clickText.Active = state;

    public void AddTime(float time)
    {
        // Only the time moves here. A touch at 0.8 s makes 1.1 s, and the next update sees that it
        // is over 1 and restarts.
        _fillbar.Flash(0.1f);
        _elapsedTime += time;
    }

    public void Restart()
    {
        _elapsedTime = 0;
        // Built on the first restart and kept, so that later ones replay it instead of making
        // another. It lasts 0.6 s, less than the one-second cycle, so without touches a hop ends
        // before the next begins.
        _moneyAnim ??= new Sequence()
            .Append(_money.TweenAnchoredY(70, 0.1f).Ease(Ease.OutCubic))
            .Append(_money.TweenAnchoredY(0, 0.5f).Ease(Ease.OutBounce))
            .Keep()
            .For(this);
        _moneyAnim.Restart();
    }

    public void Refresh() => _fillbar.ShowCountdown(_timeText, _elapsedTime, 1);

    protected override void OnStart() => SetClickMode(false);

    protected override void OnUpdate()
    {
        if ((_elapsedTime += Frame.DeltaTime) >= 1)
            Restart();
        Refresh();
    }
}
