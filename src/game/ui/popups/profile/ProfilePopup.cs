namespace TorvakGym;

/// <summary>The player's name over a picture of the gym and one of its members.</summary>
public sealed class ProfilePopup : Component
{
    public static readonly Template Template = Kit.Popup("PROFILE", window => new ProfilePopup(window));

    readonly TorvakTabController _TabCtrl;
    readonly BuildingPreviewDisplay _building = new(800);
    readonly TorvakLocalizedText _buildingName = Kit.Heading();
    readonly ScrollView _members = Kit.GridList(3, 310);

    ProfilePopup(PopupWindow window)
    {
        var gym = Kit.Column(
            Kit.Stack(_building).With(new Image(Skin.Panel(Palette.Pastel(Palette.Sky)))).Growing(),
            Kit.Well(_buildingName)
        );
        _TabCtrl = Kit.Tabs(Kit.Tab("POPUP_PROFILE_GYM", gym), Kit.Tab("POPUP_PROFILE_MEMBERS", _members));
        window
            .Large(1320)
            .Fill(
                Kit.Title("POPUP_PROFILE_TITLE"),
                Kit.Well(
                    Kit.Frame(Palette.Sun, 150, Kit.Icon("profile")),
                    Kit.Column(
                            Kit.Note("POPUP_PROFILE_BOSS").Left(),
                            Kit.Big().Left().With(new ProfileNicknameDisplay())
                        )
                        .Spaced(4)
                        .Packed(Side.Left)
                        .Growing()
                ),
                _TabCtrl,
                Kit.Pages(gym, _members)
            );
    }

    protected override void OnStart()
    {
        _TabCtrl.Initialize();
        var look = Blackboard.Building.NowRemodelingLevel;
        _building.Setup(look);
        _buildingName.SetLocalizedText("MAIN_LEFTTOP_BUILDINGINFO", () =>
            [Blackboard.Building.NowConstructLevel, TorvakLocalizedText.GetText(Data.Lib.Remodeling.Get(look).Name)]
        );
        foreach (var (index, member) in PlayData.Member.AcquiredList.Index())
            _members.Content.AddChild(new MemberSlotDisplay(Palette.Backdrop(index))).Setup(member.Target);
    }
}
