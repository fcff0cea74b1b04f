namespace TorvakGym;

/// <summary>The dark box for what nobody speaks.</summary>
public sealed class NarrationDialoguePanel : Component
{
    readonly TorvakLocalizedText _dialogueText = Kit.Paragraph().FontSize(44).Tinted(Color.White).Tall(190);

    public NarrationDialoguePanel() => this.AsDialogueBox(Palette.Plum, _dialogueText).Overlaid(Kit.TapToGoOn());

    public void Setup(string key) => _dialogueText.SetLocalizedText(key);
}
