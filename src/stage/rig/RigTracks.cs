namespace Stage;

/// <summary>What a figure is playing. A higher track overrides a lower one in whatever its animation keys.</summary>
public sealed class RigTracks
{
    readonly Rig _rig;
    readonly List<TrackEntry?> _tracks = [];

    internal RigTracks(Rig rig) => _rig = rig;

    /// <summary>An animation passed one of its named events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>One more than the highest track ever used.</summary>
    public int Count => _tracks.Count;

    public TrackEntry? this[int track] => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Replaces what the track plays and has queued, with no blend.</summary>
    public TrackEntry Play(int track, string animation, bool loop) => Start(track, new(Find(animation), loop));

    /// <summary>Plays when the track's last entry next reaches its end, or now if the track is empty.</summary>
    public TrackEntry Queue(int track, string animation, bool loop) => Append(track, new(Find(animation), loop));

    /// <summary>Fades the track out over <paramref name="mix"/> seconds and drops its queue.</summary>
    public void Clear(int track, float mix = 0) => Start(track, new(null, false) { FadeDuration = mix });

    /// <summary>Fades out every track but the first.</summary>
    public void ClearOverlays(float mix)
    {
        for (var track = 1; track < _tracks.Count; track++)
            Clear(track, mix);
    }

    public void QueueClear(int track, float mix) => Append(track, new(null, false) { FadeDuration = mix });

    /// <summary>Drops what is queued after the track's current entry.</summary>
    public void ClearQueue(int track) => this[track]?.Next = null;

    internal void Advance(float seconds)
    {
        for (var track = 0; track < _tracks.Count; track++)
            Advance(track, seconds);
    }

    internal void Apply(Bone[] bones, Slot[] slots)
    {
        foreach (var entry in _tracks)
            if (entry?.Fading is { } fading)
                fading.Animation!.Apply(bones, slots, fading.Time, 1 - entry.Time / entry.FadeDuration);
            else
                entry?.Animation?.Apply(bones, slots, entry.Time, 1);
    }

    RigAnimation Find(string name) =>
        _rig.Data.FindAnimation(name) ?? throw new ArgumentException($"The rig has no animation '{name}'.");

    TrackEntry Start(int track, TrackEntry entry)
    {
        while (_tracks.Count <= track)
            _tracks.Add(null);
        var current = _tracks[track];
        if (entry is { Animation: null, FadeDuration: > 0 } && current != null)
        {
            // A track that is already fading carries on, rather than jumping back to full strength.
            if (current.Animation == null)
            {
                current.Next = entry.Next;
                return current;
            }
            entry.Fading = current;
        }
        _tracks[track] = entry.Animation == null && entry.Fading == null ? entry.Next : entry;
        _rig.Invalidate();
        return entry;
    }

    TrackEntry Append(int track, TrackEntry entry)
    {
        if (this[track] is not { } last)
            return Start(track, entry);
        while (last.Next != null)
            last = last.Next;
        return last.Next = entry;
    }

    void Advance(int track, float seconds)
    {
        while (_tracks[track] is { } entry)
        {
            if (!entry.IsFinished)
            {
                var duration = entry.Animation?.Duration ?? entry.FadeDuration;
                var reached = entry.Time + seconds * Math.Max(entry.TimeScale, 0);
                entry.Time = Math.Min(reached, duration);
                _rig.Invalidate();
                if (!RaiseEvents(track, entry) || reached < duration)
                    return;
                seconds = entry.TimeScale > 0 ? (reached - duration) / entry.TimeScale : 0;
                if (entry.Loop)
                    (entry.Time, entry.NextEvent) = (0, 0);
                else
                    entry.IsFinished = true;
                entry.Complete();
                if (_tracks[track] != entry)
                    return;
            }
            if (entry.Animation == null)
                _tracks[track] = null;
            if (entry.Next != null)
                Start(track, entry.Next);
            else if (entry.IsFinished)
                return;
        }
    }

    /// <summary>False when a listener has put something else on the track.</summary>
    bool RaiseEvents(int track, TrackEntry entry)
    {
        var events = entry.Animation?.Events;
        while (entry.NextEvent < events?.Count && events[entry.NextEvent].Time <= entry.Time)
        {
            var name = events[entry.NextEvent++].Name;
            EventRaised?.Invoke(name);
            if (_tracks[track] != entry)
                return false;
        }
        return true;
    }
}
