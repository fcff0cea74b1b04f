/*
 * Lays out the shelf above the tab bar, with the goal box and the members' faces at the left and
 * the construct panel at the right. Each side has its own UIHider and leaves by the nearer edge.
 */
namespace TorvakGym;

public sealed partial class MainUI_Base
{
    const float ShelfY = Kit.TabBarHeight + 26;

    // The top of the goal box and the construct panel, from the bottom of the screen.
    const float ShelfTop = ShelfY + 150;

    /// <summary>
    /// The box is 140 high and the panel 148, both standing on ShelfY, so ShelfTop at 150 clears
    /// them.
    /// </summary>
    SceneObject AboveTabBar() =>
        Kit.Stack(
                Kit.Stack(
                        Kit.Gate("GUIDEQUEST", new MainGuideQuestPanel())
                            .Sized(620, 140)
                            .Pinned(Side.BottomLeft)
                            .With(new ToastShield()),
                        new MiniTutorialPanel().Pinned(Side.BottomLeft, 72, 230)
                    )
                    .Pinned(Side.BottomLeft, Kit.Margin, ShelfY)
                    .With(new UIHider(UIHider.T_HidingDirection.Left, 700)),
                _ConstructProgressPanel
                    .Pinned(Side.BottomRight, -Kit.Margin, ShelfY)
                    .With(new UIHider(UIHider.T_HidingDirection.Right, 460))
            )
            .Filling();
}
