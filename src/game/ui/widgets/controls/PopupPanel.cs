namespace TorvakGym;

/// <summary>Closes the popup on its object, on request or by a button that can be locked.</summary>
public sealed class PopupPanel(StateButton? _Btn_Exit = null) : Component
{
    public void Close() => Object.Require<TorvakPopup>().Close();

    protected override void OnEnable() => _Btn_Exit?.OnClick += Close;

    protected override void OnDisable() => _Btn_Exit?.OnClick -= Close;
}
