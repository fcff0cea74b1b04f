/*
 * Reports clicks with the button's flag and state through a static event, and shrinks the button
 * while it is pressed. Static members of a generic class exist once per type argument, so each
 * enum type has its own OnClick. Locked buttons report too, so subscribers must check the state.
 */
namespace Torvak.Engine;

/// <summary>A button known by a flag. One subscriber hears every button of the same flag type.</summary>
public class TorvakButton<E>(E _Flag) : Component, IPointerDown, IPointerUp
    where E : Enum
{
    static readonly Color availableColor = Color.White;
    static readonly Color lockColor = Color.Grey;

    public static event Action<E, EButtonState> OnClick = delegate { };

    public EButtonState _State { get; private set; }
    public bool _ClickAnimation { get; init; } = true;

    Button Btn => field ??= Object.Require<Button>();

    public void SetState(EButtonState state)
    {
        _State = state;
        StateButton.Tint(Btn.Image, state, availableColor, lockColor);
    }

    public virtual void OnPointerDown(Pointer eventData)
    {
        if (_State == EButtonState.Available)
            Animate(0.7f, 0.1f, Ease.OutSine);
    }

    /// <summary>
    /// Does not ask for the state, so a button locked while pressed still returns to full size.
    /// </summary>
    public virtual void OnPointerUp(Pointer eventData) => Animate(1, 0.3f, Ease.OutBack);

    protected override void OnEnable()
    {
        Btn.Clicked += Report;
        SetState(_State);
    }

    protected override void OnDisable() => Btn.Clicked -= Report;

    void Report() => OnClick(_Flag, _State);

    void Animate(float scale, float seconds, Ease ease)
    {
        if (!_ClickAnimation)
            return;
        // Ends the press animation before the release one starts, so that the two do not fight
        // over the scale.
        Tween.KillAll(Object);
        Object.TweenScale(scale, seconds).Ease(ease);
    }
}
