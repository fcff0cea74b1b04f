namespace TorvakGym;

/// <summary>The wait of a remodeling or of a move to new land: begun, counted down by the clock, then claimed.</summary>
public sealed class WorkTimer(BuildingPlayData owner, WorkEvents events)
{
    /// <summary>Begun, and not yet claimed. Set as stored by a load, which tells nobody.</summary>
    public bool Ready { get; internal set; }

    /// <summary>Seconds, never below 0. Set as stored by a load, which tells nobody.</summary>
    public long Left { get; internal set; }

    /// <summary>Over, and waiting to be claimed.</summary>
    public bool IsDone => Ready && Left <= 0;

    public void Begin(long seconds)
    {
        SetTime(seconds);
        SetReady(true);
    }

    public void SetTime(long seconds)
    {
        if (seconds == 0 && Ready)
            events.RaiseTimeComplete();
        Left = Math.Max(0, seconds);
        events.RaiseLeftTimeChanged();
        owner.SetDirty();
    }

    public void SetReady(bool ready)
    {
        Ready = ready;
        events.RaiseReadyChanged(ready);
        owner.SetDirty();
    }

    /// <summary>One second of the clock.</summary>
    public void Tick()
    {
        if (Ready && Left > 0)
            SetTime(Left - 1);
    }

    /// <summary>Time away. A clock set back lengthens the wait, which takes back what setting it forward gained.</summary>
    public void Pass(long seconds)
    {
        if (Ready)
            SetTime(Left - seconds);
    }
}
