namespace TorvakGym;

/// <summary>What a remodeling or a move to new land tells. One of each lasts for good, though loads replace the part.</summary>
public sealed class WorkEvents
{
    public event Action? LevelChanged;
    public event Action? LeftTimeChanged;

    /// <summary>The running timer is about to be set to exactly 0. One that overshoots, as after an absence, ends silently.</summary>
    public event Action? TimeComplete;

    /// <summary>Begun, or no longer under way.</summary>
    public event Action<bool>? ReadyChanged;

    internal void RaiseLevelChanged() => LevelChanged?.Invoke();

    internal void RaiseLeftTimeChanged() => LeftTimeChanged?.Invoke();

    internal void RaiseTimeComplete() => TimeComplete?.Invoke();

    internal void RaiseReadyChanged(bool ready) => ReadyChanged?.Invoke(ready);
}
