/*
 * Puts a localized question and two answer buttons in one box. It has no tap hint, since the step
 * that uses it ends only through an answer.
 */
namespace TorvakGym;

/// <summary>The dark box for a question that nobody speaks.</summary>
public sealed class QuestionDialoguePanel : Component
{
    readonly TorvakLocalizedText _questionText = Kit.Narration();
    readonly DialogueAnswers _answers = new();

    public QuestionDialoguePanel() => this.AsDialogueBox(Palette.Plum, _questionText, _answers);

    public void Setup(string questionKey, string yesKey, Action? yes, string noKey, Action? no)
    {
        _questionText.SetLocalizedText(questionKey);
        _answers.Offer(yesKey, yes, noKey, no);
    }
}
