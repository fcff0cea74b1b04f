namespace Torvak.Engine;

public sealed class TextQueueToastSlot : QueueToastSlot
{
    public static readonly Template Template = new("UI_QueueToast_Text", () => new TextQueueToastSlot());

    readonly TorvakLocalizedText _localizedText;

    TextQueueToastSlot() => this.Holding(_localizedText = Kit.Bright().Wrapped().Filling(new Edges(36, 10)));

    public void SetLocalizedText(string text, params object[]? parameters)
    {
        // A blank key leaves a label as it is, which here would be the previous toast.
        _localizedText.SetText("");
        _localizedText.SetLocalizedText(text, parameters ?? []);
        StartSequence();
    }
}
