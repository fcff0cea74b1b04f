namespace Stage;

/// <summary>One playing or queued animation of a track.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(RigAnimation? animation, bool loop)
    {
        Animation = animation;
        Loop = loop;
    }

    /// <summary>Raised at the end of every loop, or once if the animation does not loop.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Null while the track fades to empty.</summary>
    public RigAnimation? Animation { get; }
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds into the current loop.</summary>
    public float Time { get; internal set; }

    /// <summary>An animation that does not loop has ended, and holds its last pose.</summary>
    public bool IsFinished { get; internal set; }

    internal TrackEntry? Next { get; set; }
    internal TrackEntry? Fading { get; set; }
    internal float FadeDuration { get; init; }
    internal int NextEvent { get; set; }

    internal void Complete() => Completed?.Invoke(this);
}
