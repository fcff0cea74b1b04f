/*
 * Shows a member's line, whose text is fetched only when the step runs. After the duration isEnd
 * turns true, and the next tap goes on.
 */
namespace TorvakGym.Dialogue;

/// <summary>A member speaks until a tap.</summary>
public sealed class MemberDialogue(
    T_Member member,
    Func<string> dialogue,
    T_DialoguePanelPos pos,
    string animation,
    bool loop,
    float duration
) : DialogueCommand
{
    public override void Command(DialoguePanel popup)
    {
        popup.ShowBox(popup.MemberDialoguePanel, pos).Setup(member, dialogue(), animation, loop);
        AllowTapAfter(duration, popup);
    }
}
