namespace TorvakGym;

/// <summary>The members and their valuables.</summary>
public sealed class MenuPanelMemberTab : MenuPanelTab
{
    public MenuPanelMemberTab()
    {
        panelHeight = 1040;
        Fill(
            SubTab("MEMBERTAB_MEMBERTAB", new MemberTab_MemberTabCanvas()).Overlaid(new TodoNotifier_Member_Member()),
            SubTab("MEMBERTAB_VALUABLESTAB", new MemberTab_ValuablesTabCanvas(), "MEMBERTAB_VALUABLESTAB")
                .Overlaid(new TodoNotifier_Member_Valuables())
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Member;
}
