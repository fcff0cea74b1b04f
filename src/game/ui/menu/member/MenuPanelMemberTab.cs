/*
 * Puts the member list and the valuables list into two sub-tabs of a low panel, each overlaid with
 * its own notifier. Just the valuables tab is given a third argument, its key.
 */
namespace TorvakGym;

/// <summary>The members and their valuables.</summary>
public sealed class MenuPanelMemberTab : MenuPanelTab
{
    readonly MemberTab_MemberTabCanvas _memberTab = new();

    public MenuPanelMemberTab()
    {
        panelHeight = LowPanel;
        Fill(
            SubTab("MEMBERTAB_MEMBERTAB", _memberTab).Overlaid(new TodoNotifier_Member_Member()),
            SubTab("MEMBERTAB_VALUABLESTAB", new MemberTab_ValuablesTabCanvas(), "MEMBERTAB_VALUABLESTAB")
                .Overlaid(new TodoNotifier_Member_Valuables())
        );
    }

    public override T_MenuPanelTab Flag => T_MenuPanelTab.Member;
}
