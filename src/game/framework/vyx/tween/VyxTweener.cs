/*
 * Runs a fraction between 0 and 1 over Duration and reports its starts, steps and ends.
 * VyxTweenForward and VyxTweenReverse either jump to an end through Rest or go through Head, which
 * sets State and direction and has Run start the Tweening routine. Tweening moves the fraction
 * each frame until it reaches an end, rests there and, by TweenType, starts the next run. These
 * methods share State, frac and onProgressing, so Rest sets the three together.
 */
using System.Collections;

namespace Vyx.Tween;

public enum VyxETweenType
{
    None,
    Loop,
    PingPong,
}

public enum VyxETweenState
{
    OnZero,
    Forwarding,
    OnOne,
    Reversing,
    NotInitialized,
}

/// <summary>Moves one fraction between 0 and 1, for the <see cref="VyxTweenData"/> components beside it.</summary>
public sealed class VyxTweener : Component
{
    /// <summary>
    /// Frame shares added up in floats may stop just short of 1, so anything above this counts as
    /// arrived.
    /// </summary>
    const float NearlyOne = 1 - 0.000001f;

    bool isInitialized;
    float frac;
    /// <summary>
    /// Set by Tweening and cleared by Rest and OnDisable, which ends its loop.
    /// </summary>
    bool onProgressing;
    int tweenDirection;

    /// <summary>Each step strictly between the ends. Reaching an end raises that end's event instead.</summary>
    public event Action<float>? OnUpdateTween;
    public event Action? OnForwardStartFromZero;
    public event Action? OnForwardEndAtOne;
    public event Action? OnReverseStartFromOne;
    public event Action? OnReverseEndAtZero;

    public float Duration { get; set; }
    public bool TweenOnEnable { get; set; }
    public bool AlwaysRestartFromZero { get; set; }
    public VyxETweenType TweenType { get; set; }
    public bool ForwardInstantly { get; set; }
    public bool ReverseInstantly { get; set; }
    public VyxETweenState State { get; set; } = VyxETweenState.NotInitialized;
    public float Fraction => Math.Clamp(frac, 0, 1);

    bool IsMoving => State is VyxETweenState.Forwarding or VyxETweenState.Reversing;

    /// <summary>
    /// Just the first call counts, so a first VyxTweenForward starts from 0 and a first
    /// VyxTweenReverse from 1.
    /// </summary>
    public void VyxInitializeTween(float startProgress)
    {
        if (isInitialized)
            return;
        isInitialized = true;
        frac = Math.Clamp(startProgress, 0, 1);
        if (frac == 0)
            State = VyxETweenState.OnZero;
        else if (frac > NearlyOne)
            State = VyxETweenState.OnOne;
    }

    public void VyxTweenForward(bool instantly)
    {
        VyxInitializeTween(0);
        if (AlwaysRestartFromZero)
            VyxTweenToZero(false);
        // A tweener already at one still raises its end event, and a Duration of 0 must not reach
        // the division in Tweening. A call while State is still Forwarding matches neither branch
        // and changes nothing.
        if (instantly || ForwardInstantly || Duration == 0 || State == VyxETweenState.OnOne)
            VyxTweenToOne(true);
        else if (State is VyxETweenState.OnZero or VyxETweenState.Reversing)
            Head(VyxETweenState.Forwarding, OnForwardStartFromZero);
    }

    public void VyxTweenReverse(bool instantly)
    {
        VyxInitializeTween(1);
        if (instantly || ReverseInstantly || Duration == 0 || State == VyxETweenState.OnZero)
            VyxTweenToZero(true);
        else if (State is VyxETweenState.OnOne or VyxETweenState.Forwarding)
            Head(VyxETweenState.Reversing, OnReverseStartFromOne);
    }

    public void VyxTweenToOne(bool invokeOnOne) =>
        Rest(1, VyxETweenState.OnOne, invokeOnOne ? OnForwardEndAtOne : null);

    public void VyxTweenToZero(bool invokeOnZero) =>
        Rest(0, VyxETweenState.OnZero, invokeOnZero ? OnReverseEndAtZero : null);

    public void VyxRestart()
    {
        VyxTweenToZero(false);
        VyxTweenForward(false);
    }

    public IEnumerator Tweening()
    {
        onProgressing = true;
        while (onProgressing && IsMoving)
        {
            // With a Duration of 2, a frame of 0.02 seconds moves the fraction by 0.01. The
            // direction is read anew each frame, so Head can turn a run round midway.
            frac += Frame.DeltaTime / Duration * tweenDirection;
            if (frac > NearlyOne)
                State = VyxETweenState.OnOne;
            else if (frac <= 0)
                State = VyxETweenState.OnZero;
            else
            {
                OnUpdateTween?.Invoke(frac);
                yield return null;
            }
        }

        if (State == VyxETweenState.OnOne)
        {
            VyxTweenToOne(true);
            // Lets a frame pass at the end, so an endless Loop or PingPong does not spin within
            // one frame.
            yield return null;
            if (TweenType == VyxETweenType.PingPong)
                VyxTweenReverse(false);
            else if (TweenType == VyxETweenType.Loop)
                VyxRestart();
        }
        else if (State == VyxETweenState.OnZero)
        {
            VyxTweenToZero(true);
            yield return null;
            // Loop has no part here, as it restarts from one alone.
            if (TweenType == VyxETweenType.PingPong)
                VyxTweenForward(false);
        }
    }

    protected override void OnStart()
    {
        if (TweenOnEnable && !isInitialized)
            VyxTweenForward(false);
    }

    protected override void OnEnable()
    {
        // The first run is left to OnStart; this serves later enablings.
        if (!TweenOnEnable || !isInitialized)
            return;
        if (AlwaysRestartFromZero)
            VyxRestart();
        else if (IsMoving)
            Run();
        else
            VyxTweenForward(false);
    }

    /// <summary>
    /// A run cut short is put at its end without an event, so the tweener is at rest when enabled
    /// again.
    /// </summary>
    protected override void OnDisable()
    {
        onProgressing = false;
        if (State == VyxETweenState.Forwarding)
            VyxTweenToOne(false);
        else if (State == VyxETweenState.Reversing)
            VyxTweenToZero(false);
    }

    protected override void OnDestroy()
    {
        OnUpdateTween = null;
        OnForwardStartFromZero = OnForwardEndAtOne = OnReverseStartFromOne = OnReverseEndAtZero = null;
    }

    // A run under way only turns round, without a start event.
    void Head(VyxETweenState heading, Action? started)
    {
        // Must be read before the next line changes State, which would make it false every time.
        var fromRest = !IsMoving;
        (State, tweenDirection) = (heading, heading == VyxETweenState.Forwarding ? 1 : -1);
        if (fromRest)
            started?.Invoke();
        if (fromRest || !onProgressing)
            Run();
    }

    // The event comes last, so that its handler can start the next run.
    void Rest(float end, VyxETweenState state, Action? ended)
    {
        (frac, State, onProgressing) = (end, state, false);
        ended?.Invoke();
    }

    void Run()
    {
        // Two routines at once would both move the fraction and double its speed.
        StopRoutines();
        StartRoutine(Tweening());
    }
}
