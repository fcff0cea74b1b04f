/*
 * Reveals a label's text in steps that a listener drives. Reveal resets the state and calls
 * Refresh, which shows the counted characters and reports the count. The listener answers with
 * Next, whose Roll waits, raises the counter and calls Refresh again, until the counter reaches
 * the length taken at the start.
 */
using System.Collections;

namespace Vyx.Engine;

/// <summary>A typewriter for the label beside it. Whoever hears <see cref="OnRevealVisibleCountOf"/> sets the pace with <see cref="Next"/>.</summary>
public sealed class TextRevealer : Component
{
    int counter;
    int last;
    bool skip;

    public event Action? OnStartReveal;
    public event Action<int>? OnRevealVisibleCountOf;
    public event Action? OnFinishReveal;

    public bool IsRevealing { get; private set; }

    Label Text => field ??= Object.Require<Label>();

    public void Reveal()
    {
        (counter, last, skip, IsRevealing) = (0, Text.CharacterCount, false, true);
        OnStartReveal?.Invoke();
        Refresh();
    }

    public void Refresh()
    {
        Text.MaxVisibleCharacters = counter;
        // A step of several characters may pass the end, and an empty text finishes at once.
        if (counter < last)
            OnRevealVisibleCountOf?.Invoke(counter);
        else
        {
            IsRevealing = false;
            OnFinishReveal?.Invoke();
        }
    }

    public void Next(float delay, int count) => StartRoutine(Roll(delay, count));

    public IEnumerator Roll(float delay, int count)
    {
        var stamp = 0f;
        while (!skip && stamp < delay)
        {
            stamp += Frame.DeltaTime;
            yield return null;
        }
        counter = skip ? last : counter + count;
        Refresh();
    }

    /// <summary>
    /// Moves nothing itself: a waiting Roll sees the mark on its next turn and jumps to the end.
    /// </summary>
    public void Skip() => skip = true;
}
