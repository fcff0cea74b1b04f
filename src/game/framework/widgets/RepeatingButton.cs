namespace Torvak.Engine;

/// <summary>Sits beside a <see cref="Button"/> and passes on its clicks, again and again while it is held if so set.</summary>
public abstract class RepeatingButton : Component, IPointerDown, IPointerUp, IPointerExit
{
    float _clickingTime;
    float _intervalTime;

    public bool _Repeatable { get; init; }
    public float _StartDelay { get; init; } = 0.5f;
    public float _Interval { get; init; } = 0.1f;

    /// <summary>Held down. Clearing it stops the repetition.</summary>
    public bool isClicking { get; set; }

    public Image Image => Btn.Image;

    protected Button Btn => field ??= Object.Require<Button>();
    protected virtual bool MayRepeat => true;

    public virtual void OnPointerDown(Pointer eventData) => PointerInListener();

    public virtual void OnPointerUp(Pointer eventData) => PointerOutListener();

    public virtual void OnPointerExit(Pointer eventData) => PointerOutListener();

    protected abstract void OnButtonClick();

    protected override void OnEnable() => Btn.Clicked += OnButtonClick;

    protected override void OnDisable()
    {
        Btn.Clicked -= OnButtonClick;
        PointerOutListener();
    }

    protected override void OnUpdate()
    {
        if (!_Repeatable || !isClicking || !MayRepeat || !Btn.Interactable)
            return;
        _clickingTime += Frame.DeltaTime;
        if (_clickingTime < _StartDelay)
            return;
        _intervalTime += Frame.DeltaTime;
        if (_intervalTime < _Interval)
            return;
        _intervalTime = 0;
        OnButtonClick();
    }

    void PointerInListener()
    {
        // The interval starts full, so that the first repeat comes as soon as the delay is over.
        if (MayRepeat)
            (isClicking, _clickingTime, _intervalTime) = (true, 0, _Interval);
    }

    void PointerOutListener() => isClicking = false;
}
