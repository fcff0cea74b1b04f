namespace Stage;

/// <summary>Keyed changes to a rig's bones and slots, and the named events on the way.</summary>
public sealed class RigAnimation(string name, float duration)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    internal List<BoneTimeline> Bones { get; } = [];
    internal List<(int Slot, (float Time, string? Name)[] Keys)> Slots { get; } = [];
    internal List<(float Time, string Name)> Events { get; } = [];

    internal void Apply(Bone[] bones, Slot[] slots, float time, float weight)
    {
        foreach (var timeline in Bones)
        {
            ref var value = ref bones[timeline.Bone].Animated[(int)timeline.Channel];
            value = Vector2.Lerp(value, timeline.At(time), weight);
        }
        if (weight < 0.5f)
            return;
        foreach (var (slot, keys) in Slots)
            for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
                slots[slot].Shown = keys[i].Name;
    }
}

enum BoneChannel
{
    Move,
    Turn,
    Scale,
    Blend,
}

/// <summary>A smooth curve that flows through its keys without overshooting them, and eases where it turns back.</summary>
sealed class BoneTimeline(int bone, BoneChannel channel, (float Time, Vector2 Value)[] keys)
{
    public int Bone => bone;
    public BoneChannel Channel => channel;

    public Vector2 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;
            var span = keys[i].Time - keys[i - 1].Time;
            var t = (time - keys[i - 1].Time) / span;
            return Vector2.Lerp(keys[i - 1].Value, keys[i].Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * (Slope(i - 1) * (1 - t) - Slope(i) * t);
        }
        return keys[^1].Value;
    }

    Vector2 Slope(int key)
    {
        var last = keys.Length - 1;
        // A curve that ends where it began is a loop, and flows through the join as well.
        if ((key == 0 || key == last) && keys[0].Value != keys[last].Value)
            return Vector2.Zero;
        var before = Rise(key == 0 ? last - 1 : key - 1);
        var after = Rise(key == last ? 0 : key);
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }

    Vector2 Rise(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
