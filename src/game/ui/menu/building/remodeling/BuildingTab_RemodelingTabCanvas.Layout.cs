/*
 * Lays out the remodeling page: a heading beside a history button, previews of the current and the
 * next building with an arrow between them, and the panels for beginning, progress, completion and
 * the maximum. The three work panels share the page's Work, and each panel springs in when its
 * show event is raised.
 */
namespace TorvakGym;

public sealed partial class BuildingTab_RemodelingTabCanvas
{
    /// <summary>
    /// Two previews, the arrow of 76 and two gaps of 10 come to 876, the least width the row needs.
    /// </summary>
    const float PreviewWidth = 390;

    public BuildingTab_RemodelingTabCanvas()
        : base(BuildingWork.Remodeling)
    {
        Fill(
            Kit.Row(
                WorkCard.Head(_subText = Kit.Text(), _nameText = Kit.Heading(), _statText = Kit.Text()).Growing(),
                Kit.SmallButton("calendar", "BUILDINGTAB_REMODELINGTAB_HISTORY", Tone.Quiet)
                    .Opening(RemodelingPopup.Template.Name)
            ),
            Kit.Row(
                    _currentButton = Framed(_buildingCurrent = new(PreviewWidth), Palette.Sky),
                    _buildingArrow = Kit.Icon("arrow_right", 76),
                    _nextButton = Framed(_buildingNext = new(PreviewWidth), Palette.Violet)
                )
                .Spaced(10),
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
        // Only the next building is kept secret; the current one is shown plainly.
        _buildingNext.SetSecretMode(true);
        // Joins the frame after its sunburst and preview, which Framed has already put there.
        _nextButton.Image.Holding(
            Kit.Big().Literal("?").FontSize(110).Tinted(Palette.Sun).Sized(140).At(0, -50).Bobbing(8)
        );
        onBeginRedevelopPanelShow += () => WorkCard.SpringIn(_beginPanel);
        onInProgressPanelShow += () => WorkCard.SpringIn(_inProgressPanel);
        onProgressCompletePanelShow += () => WorkCard.SpringIn(_completePanel);
        onMaxLevelPanelShow += () => WorkCard.SpringIn(_maxPanel);
    }

    /// <summary>
    /// Wraps a preview in a pressable panel. The inset of 6 keeps the sunburst off the panel's
    /// edge, and since both frames grow, they share the width that the arrow leaves.
    /// </summary>
    static Button Framed(BuildingPreviewDisplay preview, Color color) =>
        Kit.Pressable(
                new Image(Skin.Panel(Palette.Pastel(color))).Holding(
                    Kit.Sunburst(1100).Filling(6),
                    preview.Pinned(Side.Bottom, 0, 18)
                )
            )
            .Tall(320)
            .Growing();
}
