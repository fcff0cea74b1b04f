/*
 * Puts a speaker and two answer buttons in one box, without a tap hint, because only an answer
 * goes on. Setup replaces both callbacks, so those of an earlier question cannot run again.
 */
namespace TorvakGym;

/// <summary>The box in which a member asks.</summary>
public sealed class MemberQuestionDialoguePanel : Component
{
    readonly DialogueSpeaker _speaker = new();
    readonly DialogueAnswers _answers = new();

    public MemberQuestionDialoguePanel() => this.AsDialogueBox(Palette.Cream, _speaker, _answers).At(0, -440);

    public void Setup(
        T_Member member,
        string textKey,
        string animation,
        bool loop,
        string yesKey,
        Action? yes,
        string noKey,
        Action? no
    )
    {
        _speaker.Show(member, animation, loop);
        _speaker.Line.SetLocalizedText(textKey);
        _answers.Offer(yesKey, yes, noKey, no);
    }
}
