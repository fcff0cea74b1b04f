namespace TorvakGym;

/// <summary>Closes the popup on its object, on request or by a button that can be locked.</summary>
public sealed class PopupPanel(StateButton? exitButton = null) : Component
{
    public void Close() => Object.Require<TorvakPopup>().Close();

    protected override void OnEnable() => exitButton?.OnClick += Close;

    protected override void OnDisable() => exitButton?.OnClick -= Close;
}
