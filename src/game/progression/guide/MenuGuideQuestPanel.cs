namespace TorvakGym;

/// <summary>The guide quest riding on the menu's sheet, which covers the other one.</summary>
public sealed class MenuGuideQuestPanel() : GuideQuestPanel(620, 106)
{
    protected override bool IsInFront => MenuPanel.IsOpened;

    protected override void AnimationSetup() => (_rewardAnim, _completeAnim) = (Hop(50), Hop(20));
}
