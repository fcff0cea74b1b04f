namespace TorvakGym;

public sealed partial class BuildingTab_LandTabCanvas
{
    public BuildingTab_LandTabCanvas()
        : base(BuildingWork.Redevelopment)
    {
        _landBanner = new Image { Mode = ImageMode.Stretched }.Filling();
        Fill(
            Kit.Column(
                    new Box(Palette.Ink, 30)
                        .Growing()
                        .Holding(
                            Kit.Stack(_landBanner).With(new Mask { CornerRadius = 24 }).Filling(6),
                            Kit.Row(Kit.Pill(_subText = Kit.Text()), _nameText = Kit.Big())
                                .Packed(Side.Left)
                                .AlongTop(84, inset: 18, sides: 26)
                        ),
                    _statText = Kit.Heading().FontSize(46).Tall(64)
                )
                .Spaced(12),
            _needMemberPanel = WorkCard.Of(
                "tab_members",
                Palette.Coral,
                "BUILDINGTAB_LANDTAB_NEEDMEMBER_TITLE",
                _needMember = WorkCard.Detail(),
                Kit.Button(Palette.Unusable, Kit.Icon("lock", 84))
                    .Sized(220, 150)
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
        onMemberNotEnoughPanelShow += () => WorkCard.SpringIn(_needMemberPanel);
        onBeginRedevelopPanelShow += () => WorkCard.SpringIn(_redevelopBeginPanel);
        onInProgressPanelShow += () => WorkCard.SpringIn(_redevelopInProgressPanel);
        onProgressCompletePanelShow += () => WorkCard.SpringIn(_redevelopCompletePanel);
        onMaxLevelPanelShow += () => WorkCard.SpringIn(_maxPanel);
    }
}
