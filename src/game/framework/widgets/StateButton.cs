/*
 * Adds a lock to RepeatingButton. SetState only stores the state and tints the image, so a locked
 * button still receives clicks, and OnButtonClick decides which events they raise.
 */
namespace Torvak.Engine;

public enum EButtonState
{
    Available = 0,
    Lock = 1,
}

/// <summary>A button that can be locked. A locked one is grey and reports its clicks only with their state.</summary>
public class StateButton : RepeatingButton
{
    public event Action OnClick = delegate { };
    public event Action<EButtonState> OnClickState = delegate { };

    public EButtonState _State { get; private set; }
    public Color availableColor { get; init; } = Color.White;
    public Color lockColor { get; init; } = Color.Grey;

    /// <summary>
    /// Locking during a hold pauses the repeats; they go on if it is unlocked while still held.
    /// </summary>
    protected override bool MayRepeat => _State == EButtonState.Available;

    public void SetState(EButtonState state)
    {
        _State = state;
        Tint(Image, state, availableColor, lockColor);
    }

    /// <summary>
    /// Shared with TorvakButton. An undefined state leaves the colour as it is.
    /// </summary>
    internal static void Tint(Image image, EButtonState state, Color available, Color locked) =>
        image.Color = state switch
        {
            EButtonState.Available => available,
            EButtonState.Lock => locked,
            _ => image.Color,
        };

    protected override void OnEnable()
    {
        base.OnEnable();
        SetState(_State);
    }

    protected override void OnButtonClick()
    {
        if (_State == EButtonState.Available)
            OnClick();
        // Reads the state after OnClick has run, so if a handler there locks the button, this
        // reports Lock.
        OnClickState(_State);
    }
}
