namespace TorvakGym;

/// <summary>Stops an automatic clicker: it goes only when a button, placed at random, is held for a moment.</summary>
public sealed partial class AntiAutoMousePopup : Component
{
    const float HoldSeconds = 0.5f;

    readonly TorvakPopup _popup;
    readonly Button _button;
    readonly TorvakFillCircle _progress;
    Action? _closeCallback;
    bool _isTouching;
    float _touchTime;
    bool _isEnd;

    public void Setup(Action? closeCallback)
    {
        _closeCallback = closeCallback;
        Layout.Rebuild(this);
        var reach = (_button.Object.Parent!.Size - _button.Object.Size) / 2;
        _button.At(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y));
    }

    public void OnButtonDown() => (_isTouching, _touchTime) = (true, 0);

    public void OnButtonUp() => LetGo();

    /// <summary>The pointer slid off the button, which ends the hold as lifting it does.</summary>
    public void OnButtonExit() => LetGo();

    void LetGo()
    {
        if (_isTouching)
            (_isTouching, _touchTime) = (false, 0);
    }

    protected override void OnUpdate()
    {
        if (_isEnd)
            return;
        if (_isTouching)
            _touchTime += Frame.DeltaTime;
        _progress.SetFillAmount(_touchTime / HoldSeconds);
        if (_touchTime <= HoldSeconds)
            return;
        _isEnd = true;
        _popup.Close();
        _closeCallback?.Invoke();
    }
}
