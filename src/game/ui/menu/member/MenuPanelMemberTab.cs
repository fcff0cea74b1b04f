namespace TorvakGym;

/// <summary>The members and their valuables.</summary>
public sealed class MenuPanelMemberTab : MenuPanelTab
{
    public MenuPanelMemberTab()
    {
        panelHeight = 1040;
        Fill(
            SubTab("MEMBERTAB_MEMBERTAB", new MemberTab_MemberTabCanvas()),
            SubTab("MEMBERTAB_VALUABLESTAB", new MemberTab_ValuablesTabCanvas(), "MEMBERTAB_VALUABLESTAB")
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Member;
}
