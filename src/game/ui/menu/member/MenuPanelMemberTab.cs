namespace TorvakGym;

/// <summary>The members and their valuables.</summary>
public sealed class MenuPanelMemberTab : MenuPanelTab
{
    public MenuPanelMemberTab()
    {
        panelHeight = 1040;
        Fill();
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Member;
}
