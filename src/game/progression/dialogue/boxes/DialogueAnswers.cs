namespace TorvakGym;

/// <summary>The two buttons under a question. Each question replaces what the last one's buttons did.</summary>
sealed class DialogueAnswers : Component
{
    readonly TorvakLocalizedText _yesText = Kit.Caption();
    readonly TorvakLocalizedText _noText = Kit.Caption();
    Action? _yes;
    Action? _no;

    public DialogueAnswers()
    {
        var buttonNo = Kit.Button(Tone.Quiet, _noText).OnClick(() => _no?.Invoke());
        var buttonYes = Kit.Button(Tone.Go, _yesText).OnClick(() => _yes?.Invoke());
        this.AsRow().Holding(buttonNo.Growing(), buttonYes.Growing());
    }

    public void Offer(string yesKey, Action? yes, string noKey, Action? no)
    {
        _yesText.SetLocalizedText(yesKey);
        _noText.SetLocalizedText(noKey);
        (_yes, _no) = (yes, no);
    }
}
