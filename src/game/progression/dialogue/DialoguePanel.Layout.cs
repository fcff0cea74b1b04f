/*
 * Stacks the layers of a dialogue: the fade and the screen button, then the three anchor
 * positions, the hints, the speech and question panels, and the pointing layer. The order of the
 * children matters, because a screen button placed after the question panels would take the taps
 * meant for their answers.
 */
namespace TorvakGym;

public sealed partial class DialoguePanel
{
    /// <summary>
    /// The constructor is private, so other classes get their panels through this template, a new
    /// one for each Create.
    /// </summary>
    public static readonly Template<DialoguePanel> Template = new(() => new());

    // The screen button lies under the answers and whatever the hand lifts; nothing else here takes touches.
    DialoguePanel() =>
        this.Filling()
            .Holding(
                _fadeImage = new Box(Palette.Plum.WithAlpha(0)).Filling(),
                _btnScreen = Kit.ScreenButton(),
                Pos_Top = new SceneObject("Top").At(0, 500),
                Pos_Middle = new SceneObject("Middle"),
                Pos_Bottom = new SceneObject("Bottom").At(0, -606),
                _templateParent = Kit.Stack().Named("Hints").Filling(),
                MemberDialoguePanel = new(),
                NarrationDialoguePanel = new(),
                QuestionDialoguePanel = new(),
                MemberQuestionDialoguePanel = new(),
                PointingPanel = Kit.Stack().Named("Pointing").Filling()
            );
}
