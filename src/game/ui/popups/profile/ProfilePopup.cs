/*
 * Builds the profile window with two tabs, one for the gym's building and one for its members, and
 * fills both in OnStart. The nickname in the header needs no code here, since the attached
 * ProfileNicknameDisplay keeps it up to date.
 */
namespace TorvakGym;

/// <summary>The player's name over a picture of the gym and one of its members.</summary>
public sealed class ProfilePopup : Component
{
    public static readonly Template Template = Kit.Popup("PROFILE", window => new ProfilePopup(window));

    readonly TorvakTabController _TabCtrl;
    readonly BuildingLookSheet _building = new();
    readonly ScrollView _members = Kit.GridList(4, 250);

    ProfilePopup(PopupWindow window)
    {
        // The same roster object goes to its tab and to the pages, as _building does, so that the
        // tab refers to the very page that is laid out.
        var roster = Kit.Shelf(_members);
        _TabCtrl = Kit.Tabs(Kit.Tab("POPUP_PROFILE_GYM", _building), Kit.Tab("POPUP_PROFILE_MEMBERS", roster));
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
                Kit.Pages(_building.Packed(Side.Center), roster)
            );
    }

    protected override void OnStart()
    {
        _TabCtrl.Initialize();
        _building.Show(Blackboard.Building.NowRemodelingLevel);
        // Filled from the members acquired so far, in the order of AcquiredList.
        foreach (var member in PlayData.Member.AcquiredList)
            _members.Content.AddChild(new MemberSlotDisplay()).Setup(member.Target);
    }
}
