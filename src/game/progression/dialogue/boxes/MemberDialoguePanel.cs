/*
 * Joins a speaker to a tap hint; Setup takes finished text, where the box for a member's question
 * takes a key.
 */
namespace TorvakGym;

/// <summary>The box in which a member speaks.</summary>
public sealed class MemberDialoguePanel : Component
{
    readonly DialogueSpeaker _speaker = new();

    public MemberDialoguePanel() => this.AsDialogueBox(Palette.Cream, _speaker).Overlaid(Kit.TapToGoOn());

    public void Setup(T_Member member, string text, string animation, bool loop)
    {
        _speaker.Show(member, animation, loop);
        _speaker.Line.SetText(text);
    }
}
