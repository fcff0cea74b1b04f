namespace Vyx.Engine;

/// <summary>Gives the release of Escape to the newest popup, or without one to the current page.</summary>
public sealed class VyxBackButton : Component
{
    protected override void OnUpdate()
    {
        if (!Input.WasReleased(Key.Escape))
            return;
        if (VyxPopupManager.CurrentPopup is { } popup)
            popup.OnClickBackButton();
        else
            VyxPage.OnClickBackButton();
    }
}
