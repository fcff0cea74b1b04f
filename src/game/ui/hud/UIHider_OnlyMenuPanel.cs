namespace TorvakGym;

/// <summary>Hides from the menu only, and comes back when a member's sheet opens over that.</summary>
public sealed class UIHider_OnlyMenuPanel(UIHider.T_HidingDirection direction, float hideDistance)
    : UIHider(direction, hideDistance)
{
    protected override bool HasRoom => !MenuPanel.IsOpened || MemberInfoPopup.IsOpened;
}
