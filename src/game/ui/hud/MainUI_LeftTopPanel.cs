/*
 * Shows two lines on a card: the members against the building's slots, and the construct level
 * with the name of the remodeling level. Initialize fills both lines. While the panel is enabled,
 * each event rewrites only the line that shows the changed value.
 */
namespace TorvakGym;

/// <summary>The card that counts the members and names the building.</summary>
public sealed class MainUI_LeftTopPanel : Component
{
    readonly TorvakLocalizedText _text_MemberCount = Kit.Heading().Left();
    readonly TorvakLocalizedText _nowBuildingInfo = Kit.Note().FontSize(28).Left();

    public MainUI_LeftTopPanel()
    {
        // The second line has the same gate key as the construct panel, inside the gate of the
        // whole card.
        var lines = Kit.Column(_text_MemberCount, Kit.Gate("MAIN_LEFTTOP_BUILDING", _nowBuildingInfo));
        var card = Kit.Card(Kit.Icon("tab_members", 80), lines.Spaced(0).Growing())
            .Spaced(10)
            .Padded(new Edges(14, 12, 16, 6))
            .Sized(424, 112);
        this.AsColumn().Holding(Kit.Gate("MAIN_LEFTTOP_MEMBER", card));
    }

    public void Initialize()
    {
        RefreshMemberCount();
        RefreshBuildingInfo();
    }

    /// <summary>
    /// With 12 members and 20 slots the line reads 12/20, so it depends on both the member and the
    /// slot event.
    /// </summary>
    public void RefreshMemberCount() =>
        _text_MemberCount.SetText($"{Blackboard.Member.NowCount}/{Blackboard.Building.NowBuildingSlot}");

    /// <summary>
    /// The level and the name are read when the lambda is called, not when it is passed.
    /// </summary>
    public void RefreshBuildingInfo() =>
        _nowBuildingInfo.SetLocalizedText("MAIN_LEFTTOP_BUILDINGINFO", () =>
            [
                Blackboard.Building.NowConstructLevel,
                TorvakLocalizedText.GetText(Data.Lib.Remodeling.Get(Blackboard.Building.NowRemodelingLevel).Name),
            ]
        );

    protected override void OnEnable()
    {
        MemberPlayData.OnMemberAdded += RefreshMemberCount;
        BuildingPlayData.BuildingSlotChangeEvent += RefreshMemberCount;
        BuildingPlayData.RemodelingLevelChangeEvent += RefreshBuildingInfo;
        BuildingPlayData.ConstructLevelChangeEvent += RefreshBuildingInfo;
    }

    protected override void OnDisable()
    {
        MemberPlayData.OnMemberAdded -= RefreshMemberCount;
        BuildingPlayData.BuildingSlotChangeEvent -= RefreshMemberCount;
        BuildingPlayData.RemodelingLevelChangeEvent -= RefreshBuildingInfo;
        BuildingPlayData.ConstructLevelChangeEvent -= RefreshBuildingInfo;
    }
}
