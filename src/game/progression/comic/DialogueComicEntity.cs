using System.Collections;

namespace TorvakGym.Comic;

/// <summary>A line as it is shown. Without a name nobody speaks it.</summary>
public sealed record Dialogue(string? Name, string Text);

/// <summary>A page whose lines come one to a tap.</summary>
public sealed class DialogueComicEntity(float dialogueDelay, params List<Dialogue> dialogues) : ComicEntity
{
    readonly float _DialogueDelay = dialogueDelay;
    readonly List<Dialogue> _Dialogues = dialogues;

    protected override IEnumerator ComicSequence()
    {
        yield return Wait.Seconds(_DialogueDelay);
        foreach (var line in _Dialogues)
        {
            ShowDialogue(line);
            yield return NextTouch();
        }
        Close();
    }

    void ShowDialogue(Dialogue line)
    {
        if (string.IsNullOrEmpty(line.Name))
            _manager.DialoguePanel.Show(line.Text, null);
        else
            _manager.DialoguePanel.Show(line.Name, line.Text, null);
    }
}
