/*
 * Pairs an animation name with whether it repeats, and names the common pairs: the talk clips play
 * once, while idle and the moods loop. A value cannot be changed, so Once and Looped return a
 * copy.
 */
namespace TorvakGym;

/// <summary>What a speaker's figure does during a line. Talking plays once; a mood lasts.</summary>
public readonly record struct Gesture(string Animation, bool Loop)
{
    public static readonly Gesture Talk1 = new("talk/talk1", false);
    public static readonly Gesture Talk2 = new("talk/talk2", false);
    public static readonly Gesture Talk3 = new("talk/talk3", false);
    public static readonly Gesture LightTalk = new("talk/lighttalk", false);
    public static readonly Gesture Idle = new("idle", true);
    public static readonly Gesture Sullen = new("talk/sullen", true);
    public static readonly Gesture Embarrass = new("talk/embarrass", true);
    public static readonly Gesture Consider = new("talk/consider", true);
    public static readonly Gesture Awkward = new("talk/awkward", true);
    public static readonly Gesture Angry = new("talk/angry", true);

    /// <summary>
    /// Angry.Once() gives talk/angry with Loop false, and the shared Angry still loops.
    /// </summary>
    public Gesture Once() => this with { Loop = false };

    public Gesture Looped() => this with { Loop = true };
}
