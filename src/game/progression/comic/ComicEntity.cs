/*
 * Gives a comic page its life cycle. Show activates the page's object, whose OnEnable starts
 * ComicSequence; the sequence waits for taps through NextTouch and calls Close when it is done.
 * Initialize must come first, because Close needs the manager.
 */
using System.Collections;

namespace TorvakGym;

/// <summary>One page of a comic. Its sequence runs from the moment it is shown.</summary>
public abstract class ComicEntity : Component
{
    Routine? _runningSequence;
    bool _touched;

    public event Action OnShow = delegate { };
    public event Action OnClose = delegate { };

    protected ComicSceneManager _manager { get; private set; } = null!;

    public void Initialize(ComicSceneManager manager)
    {
        // A page left active would start its sequence before its turn.
        Object.Active = false;
        _manager = manager;
    }

    public void Show()
    {
        Object.Active = true;
        ShowHandler();
        OnShow();
    }

    public void Close()
    {
        _manager.DialoguePanel.Close();
        Object.Active = false;
        CloseHandler();
        // Raised last, because the manager answers by showing the next page at once, and that page
        // may use the same dialogue box.
        OnClose();
    }

    public virtual void TouchInput() => _touched = true;

    protected virtual void ShowHandler() { }

    protected virtual void CloseHandler() => _runningSequence?.Stop();

    protected abstract IEnumerator ComicSequence();

    /// <summary>Earlier taps are forgotten.</summary>
    protected Wait NextTouch()
    {
        _touched = false;
        return Wait.Until(() => _touched);
    }

    protected override void OnEnable() => _runningSequence = StartRoutine(ComicSequence());
}
