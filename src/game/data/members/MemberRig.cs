namespace TorvakGym;

/// <summary>The rig that every member is drawn with.</summary>
public static class MemberRig
{
    /// <summary>The folder of the exercises' animations and the equipment's skins.</summary>
    public const string Exercises = "gymequipment/";

    /// <summary>How long an animation takes to let go of the body.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>Head to toe, with room for the largest body at rest.</summary>
    public static readonly Rect Standing = new(-100, -10, 200, 270);

    /// <summary>Room to exercise and cheer; only the tallest loads poke out at the top.</summary>
    public static readonly Rect Exercising = new(-125, -10, 250, 310);

    public static RigData Data => RigData.Get("member");
}
