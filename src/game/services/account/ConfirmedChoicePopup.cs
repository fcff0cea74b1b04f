/*
 * Puts a second window with No and Yes on top of the first. A subclass fills Choices with buttons
 * that call Propose, which stores the decision and opens the second window; only Yes runs it, and
 * No returns to the choice.
 */
namespace TorvakGym;

/// <summary>An account popup whose choice throws a game away, and is therefore asked about once more.</summary>
public abstract class ConfirmedChoicePopup<T> : AccountPopup<T>
    where T : Component
{
    readonly TorvakLocalizedText _warning = Kit.Paragraph();
    readonly AccountWindow _confirmPopup;
    Action? resultDecision;

    protected ConfirmedChoicePopup(string titleKey, string picture, string badge)
    {
        _confirmPopup = new(
            "LOADING_POPUP_CONFIRM_TITLE",
            Kit.Icon("warning", 170).Aligned(),
            _warning,
            Kit.EvenRow(
                Kit.Button("COMMON_NO", Tone.Quiet).OnClick(HandleNoClick),
                Kit.Button("COMMON_YES", Tone.Danger).OnClick(HandleYesClick)
            )
        );
        Build(titleKey, AccountWindow.Picture(picture, badge), _content, Choices);
        // Held by the main window, so hiding that one takes the confirmation off the screen too.
        _object.Holding(_confirmPopup);
    }

    protected TorvakLocalizedText _content { get; } = Kit.Paragraph();

    /// <summary>The row for the buttons.</summary>
    protected SceneObject Choices { get; } = Kit.Row();

    protected void Show(string contentKey, params object?[] arguments)
    {
        // Yes hides only the outer window and leaves the confirmation active within it, so without
        // this a reopened popup would show the old question.
        _confirmPopup.Hide();
        _content.SetLocalizedText(contentKey, arguments);
        _object.Show();
    }

    protected void Propose(string warningKey, Action? decision)
    {
        resultDecision = decision;
        _warning.SetLocalizedText(warningKey);
        _confirmPopup.Show();
    }

    void HandleYesClick() => _object.Answer(resultDecision);

    void HandleNoClick()
    {
        // Forgets the refused decision; the main window stays open for another choice.
        resultDecision = null;
        _confirmPopup.Hide();
    }
}
