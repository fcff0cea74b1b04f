namespace TorvakGym;

/// <summary>Makes the button on its object open a popup that needs no setting up.</summary>
public sealed class PopupButton(string popupKey) : Component
{
    public void OnClickButton() => TorvakUIManager.OpenPopup(popupKey);

    protected override void OnEnable() => Object.Require<Button>().Clicked += OnClickButton;

    protected override void OnDisable() => Object.Require<Button>().Clicked -= OnClickButton;
}
