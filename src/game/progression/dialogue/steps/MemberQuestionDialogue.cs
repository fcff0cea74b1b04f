/*
 * Shows a member's question and finishes through either answer. The answer's own callback runs
 * before Finish, so the next step starts after its effects; with a null callback, Finish runs
 * alone.
 */
namespace TorvakGym.Dialogue;

/// <summary>A member asks, and waits for one of two answers.</summary>
public sealed class MemberQuestionDialogue(
    T_Member member,
    Func<string> dialogue,
    string animation,
    bool loop,
    string yesAnswer,
    Action? yesCallback,
    string noAnswer,
    Action? noCallback
) : DialogueCommand
{
    public override void Command(DialoguePanel popup) =>
        popup
            .ShowBox(popup.MemberQuestionDialoguePanel)
            .Setup(
                member,
                dialogue(),
                animation,
                loop,
                yesAnswer,
                ThenFinish(yesCallback, popup),
                noAnswer,
                ThenFinish(noCallback, popup)
            );
}
