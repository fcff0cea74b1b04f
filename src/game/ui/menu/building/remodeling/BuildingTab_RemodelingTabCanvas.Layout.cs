namespace TorvakGym;

public sealed partial class BuildingTab_RemodelingTabCanvas
{
    const float PreviewWidth = 390;

    public BuildingTab_RemodelingTabCanvas()
        : base(BuildingWork.Remodeling)
    {
        Fill(
            Kit.Column(
                    Kit.Row(
                        Kit.Column(
                                Kit.Row(Kit.Pill(_subText = Kit.Text()), _nameText = Kit.Heading().FontSize(48))
                                    .Packed(Side.Left),
                                _statText = Kit.Text().FontSize(38).Left()
                            )
                            .Spaced(4)
                            .Growing(),
                        Kit.Button(
                                Tone.Quiet,
                                Kit.IconText("calendar", Kit.Bright("BUILDINGTAB_REMODELINGTAB_HISTORY"), 52)
                            )
                            .Tall(100)
                            .Opening(RemodelingPopup.Template.Name)
                    ),
                    Kit.Row(
                            _currentButton = Framed(_buildingCurrent = new(PreviewWidth), Palette.Sky),
                            _buildingArrow = Kit.Icon("arrow_right", 76),
                            _nextButton = Framed(_buildingNext = new(PreviewWidth), Palette.Violet)
                        )
                        .Spaced(10)
                )
                .Spaced(12),
            _beginPanel = new(Work, "BUILDINGTAB_REMODELINGTAB_BEGIN"),
            _inProgressPanel = new(
                Work,
                "Building_Remodeling_TimeReduce",
                RemodelingTimeReduceByGoldPopup.Template.Name
            ),
            _completePanel = new(
                Work,
                "BUILDINGTAB_REMODELINGTAB_COMPLETE",
                "BUILDINGTAB_REMODELINGTAB_COMPLETE_DETAIL",
                "BUILDINGTAB_REMODELINGTAB_COMPLETE_BUTTON"
            ),
            _maxPanel = WorkCard.Finished("BUILDINGTAB_REMODELINGTAB_MAX", "BUILDINGTAB_REMODELINGTAB_MAX_DETAIL")
        );
        _buildingNext.SetSecretMode(true);
        _nextButton.Image.Holding(
            Kit.Big().Literal("?").FontSize(110).Tinted(Palette.Sun).Sized(140).At(0, -50).Bobbing(8)
        );
        onBeginRedevelopPanelShow += () => WorkCard.SpringIn(_beginPanel);
        onInProgressPanelShow += () => WorkCard.SpringIn(_inProgressPanel);
        onProgressCompletePanelShow += () => WorkCard.SpringIn(_completePanel);
        onMaxLevelPanelShow += () => WorkCard.SpringIn(_maxPanel);
    }

    static Button Framed(BuildingPreviewDisplay preview, Color color) =>
        Kit.Pressable(new Image(Skin.Panel(Palette.Pastel(color))).Holding(preview.Pinned(Side.Bottom, 0, 18)))
            .Tall(280)
            .Growing();
}
