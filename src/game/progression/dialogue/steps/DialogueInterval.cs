/*
 * Goes on after a delay in seconds; until then isEnd stays false and taps do nothing.
 */
namespace TorvakGym.Dialogue;

/// <summary>Waits, in real time.</summary>
public sealed class DialogueInterval(float interval) : DialogueCommand
{
    public override void Command(DialoguePanel popup) =>
        Tween.Delay(interval, () => Finish(popup)).RealTime().For(popup);
}
