/*
 * Lays out the land page: a heading, the banner of the current land, and one panel for each state
 * that the other half of the class can choose. It also creates the fields which that half fills
 * in, and ties each panel's show event to the animation that springs it in.
 */
namespace TorvakGym;

public sealed partial class BuildingTab_LandTabCanvas
{
    public BuildingTab_LandTabCanvas()
        : base(BuildingWork.Redevelopment)
    {
        // The banner is three times as wide as it is tall, and the frame crops a little of its sky.
        _landBanner = new Image { Mode = ImageMode.Stretched }.AlongBottom(322);
        // The begin, progress and complete panels are given the same Work that the page reads, so
        // they all follow one piece of redevelopment. The member and max panels take no Work.
        Fill(
            WorkCard.Head(_subText = Kit.Text(), _nameText = Kit.Heading(), _statText = Kit.Text()),
            new Box(Palette.Ink, 30).Holding(Kit.Stack(_landBanner).With(new Mask { CornerRadius = 24 }).Filling(6)),
            _needMemberPanel = WorkCard.Of(
                "tab_members",
                Palette.Coral,
                "BUILDINGTAB_LANDTAB_NEEDMEMBER_TITLE",
                _needMember = WorkCard.Detail(),
                _needMemberButton = Kit.Button(Palette.Unusable, Kit.Icon("lock", 84))
                    .OnClick(() => SpawnManager.LocalizedToast("TOAST_BUILDING_LAND_MEMBERNOTENOUGH"))
            ),
            _redevelopBeginPanel = new(Work, "BUILDINGTAB_LANDTAB_BEGIN"),
            _redevelopInProgressPanel = new(
                Work,
                "Building_Land_TimeReduce",
                RedevelopTimeReduceByGoldPopup.Template.Name
            ),
            _redevelopCompletePanel = new(
                Work,
                "BUILDINGTAB_LANDTAB_COMPLETE",
                "BUILDINGTAB_LANDTAB_COMPLETE_DETAIL",
                "BUILDINGTAB_LANDTAB_COMPLETE_BUTTON"
            ),
            _maxPanel = WorkCard.Finished("BUILDINGTAB_LANDTAB_MAX", "BUILDINGTAB_LANDTAB_MAX_DETAIL")
        );
        // These are subscribed in the constructor because CreateMachine passes on the delegate as
        // it stands at that moment; a handler added later would miss a state already created.
        onMemberNotEnoughPanelShow += () => WorkCard.SpringIn(_needMemberPanel);
        onBeginRedevelopPanelShow += () => WorkCard.SpringIn(_redevelopBeginPanel);
        onInProgressPanelShow += () => WorkCard.SpringIn(_redevelopInProgressPanel);
        onProgressCompletePanelShow += () => WorkCard.SpringIn(_redevelopCompletePanel);
        onMaxLevelPanelShow += () => WorkCard.SpringIn(_maxPanel);
    }
}
