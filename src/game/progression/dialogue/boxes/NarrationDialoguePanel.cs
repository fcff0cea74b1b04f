/*
 * Shows one localized text with a tap hint over it; Setup takes the key, not finished text.
 */
namespace TorvakGym;

/// <summary>The dark box for what nobody speaks.</summary>
public sealed class NarrationDialoguePanel : Component
{
    readonly TorvakLocalizedText _dialogueText = Kit.Narration();

    public NarrationDialoguePanel() => this.AsDialogueBox(Palette.Plum, _dialogueText).Overlaid(Kit.TapToGoOn());

    public void Setup(string key) => _dialogueText.SetLocalizedText(key);
}
