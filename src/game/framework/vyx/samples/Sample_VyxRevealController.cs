/*
 * Starts or skips a reveal on the release of Space and answers each reported count with the next
 * step of one character.
 */
namespace Vyx.Engine;

/// <summary>Shows how to drive a <see cref="TextRevealer"/>: Space starts or skips, and the middle of the text comes slowly.</summary>
public sealed class Sample_VyxRevealController : Component
{
    const float Quick = 0.02f;
    const float Slow = 0.1f;

    float delay = Quick;

    TextRevealer Revealer => field ??= Object.Require<TextRevealer>();

    protected override void OnCreate()
    {
        Revealer.OnStartReveal += () => Log.Info("Reveal started.");
        Revealer.OnFinishReveal += () => Log.Info("Reveal finished.");
        Revealer.OnRevealVisibleCountOf += ChangeDelay;
    }

    protected override void OnUpdate()
    {
        if (!Input.WasReleased(Key.Space))
            return;
        if (Revealer.IsRevealing)
            Revealer.Skip();
        else
        {
            // A skip between 30 and 60 leaves the slow delay behind, so it is reset here.
            delay = Quick;
            Revealer.Reveal();
        }
    }

    void ChangeDelay(int visibleCount)
    {
        delay = visibleCount switch
        {
            30 => Slow,
            60 => Quick,
            _ => delay,
        };
        // The reveal goes on only through this call, and steps of one make sure that 30 and 60 are
        // met exactly.
        Revealer.Next(delay, 1);
    }
}
