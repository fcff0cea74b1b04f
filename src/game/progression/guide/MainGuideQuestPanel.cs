/*
 * Shows the guide quest while the menu is closed; MenuGuideQuestPanel answers the opposite
 * condition, so just one of the two is in front at a time. The base class holds the progressing
 * and completed views and the animation slots, and this class lays a title tag on each view and an
 * invisible white sheet over the whole for flashes. AnimationSetup has to run before
 * ShowTutorialMissionOpen has anything to play; until then that call does nothing.
 */
namespace TorvakGym;

/// <summary>The guide quest above the tab bar.</summary>
public sealed class MainGuideQuestPanel : GuideQuestPanel
{
    readonly TorvakLocalizedText _titleText_Progressing = Kit.Text();
    readonly TorvakLocalizedText _titleText_Complete = Kit.Text();
    /// <summary>
    /// Each play starts at an alpha of 0.9 and ends at 0, the value the image is built with, so the
    /// sheet is unseen between plays.
    /// </summary>
    readonly TweenAnimation _shinyAnim = new(shine => shine.Require<Image>().TweenFade(0, 0.6f).From(0.9f));
    Sequence? _tutorialMissionOpenAnim;

    public MainGuideQuestPanel()
        : base(620, 140)
    {
        _object_Progressing.Overlaid(Tag(_titleText_Progressing, Palette.Coral));
        _object_Completed.Overlaid(Tag(_titleText_Complete, Palette.Leaf));
        _object_Parent.Holding(
            new Image(Skin.Panel(Color.White)) { Alpha = 0 }
                .Filling()
                .With(_shinyAnim)
        );

        static SceneObject Tag(TorvakLocalizedText title, Color color) =>
            Kit.Pill(title, color).Tall(44).Pinned(Side.TopRight, -20, 26);
    }

    protected override bool IsInFront => !MenuPanel.IsOpened;

    public void ShowTutorialMissionOpen() => _tutorialMissionOpenAnim?.Restart();

    protected override void AnimationSetup()
    {
        _completeAnim = Hop(100);
        _rewardAnim = Animation()
            .Append(_object_Parent.TweenScale(1.5f, 0.15f).Ease(Ease.OutCubic))
            .Append(_object_Parent.TweenScale(1, 0.7f).Ease(Ease.OutBounce));
        // Grows from nothing to 1.5 in 0.5 s, holds for 0.7 s, and settles at 1 in 0.3 s. The hold
        // outlasts the 0.6 s flash, so the fade is over before the panel shrinks. The scale is
        // zeroed inside the sequence so that a replay starts from nothing too.
        _tutorialMissionOpenAnim = Animation()
            .AppendCallback(() => _object_Parent.Scaled(0))
            .Append(_object_Parent.TweenScale(1.5f, 0.5f).Ease(Ease.OutQuint))
            .AppendCallback(_shinyAnim.Restart)
            .AppendInterval(0.7f)
            .Append(_object_Parent.TweenScale(1, 0.3f).Ease(Ease.InQuint));
    }

    protected override void Refresh(bool animate)
    {
        base.Refresh(animate);
        // Chosen anew at each refresh, so the tags change over once the tutorial is completed.
        var title = Blackboard.IsTutorialCompleted ? "MAIN_GUIDEQUEST_MINIGOAL" : "MAIN_GUIDEQUEST_TUTORIAL";
        _titleText_Progressing.SetLocalizedText(title);
        _titleText_Complete.SetLocalizedText(title);
    }
}
