/*
 * Contrasts a pay timer on the left, which keeps running out, with a fixed income per second on
 * the right. Only the timer moves: OnUpdate adds the frame's time, wraps at the end of the cycle
 * and redraws through the countdown shared with the other fee bar. Nothing has to be called from
 * outside.
 */
namespace TorvakGym;

/// <summary>A hint: a hectic pay timer, and the income per second that takes its place.</summary>
public sealed class MiniTutorialTemplate_NewMoneyMakingBar : Component
{
    const float Cycle = 1.5f;

    readonly TorvakFillBar _fillbar;
    readonly TorvakLocalizedText _timeText = Kit.Bright();
    float _elapsedTime;

    public MiniTutorialTemplate_NewMoneyMakingBar()
    {
        var income = Kit.Bright().FontSize(42).Filling(new Edges(16, 0));
        // A fixed sample figure, set once; it is not read from the player's income.
        income.SetLocalizedText("VALUEFORMAT_VALUEPERSECOND", 999);
        _fillbar = Kit.Bar(Palette.Mint, _timeText, 64).Wide(230);
        this.AsHint(
            "HINT_NEWFEE_TITLE",
            Cast.Acting(T_Member.Dove, 3, "idle", 270).At(-220, -30),
            _fillbar.At(-220, 112),
            Kit.HintArrow(),
            Cast.Acting(T_Member.Dove, 5, "idle_acquired", 270).At(220, -30),
            new Image(Skin.Capsule(Palette.Mint)).Sized(230, 68).Holding(income).At(220, 120).Pulsing()
        );
    }

    protected override void OnUpdate()
    {
        // The wrap comes before the drawing, and what runs over is dropped: 1.52 s becomes 0, not
        // 0.02. The text therefore goes back to 1.5 and does not show a negative time.
        if ((_elapsedTime += Frame.DeltaTime) >= Cycle)
            _elapsedTime = 0;
        _fillbar.ShowCountdown(_timeText, _elapsedTime, Cycle);
    }
}
