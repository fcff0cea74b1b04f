/*
 * Shows a question that has no speaker, without moving its box. Either answer runs its callback,
 * if there is one, and then finishes the step.
 */
namespace TorvakGym.Dialogue;

/// <summary>Asks, and waits for one of two answers.</summary>
public sealed class QuestionDialogue(
    string question,
    string yesAnswer,
    Action? yesCallback,
    string noAnswer,
    Action? noCallback
) : DialogueCommand
{
    public override void Command(DialoguePanel popup) =>
        popup
            .ShowBox(popup.QuestionDialoguePanel)
            .Setup(question, yesAnswer, ThenFinish(yesCallback, popup), noAnswer, ThenFinish(noCallback, popup));
}
