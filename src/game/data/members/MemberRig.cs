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

    const string Name = "member";

    public static RigData Data => RigData.Get(Name);

    /// <summary>Starts reading the rig on another thread, for the loading screen's figure.</summary>
    public static void ReadRigAhead() => Resources.ReadAhead<RigData>(Name);

    /// <summary>
    /// Asks for the pictures of every enrolled member as they look now. Each is a recoloured copy, read on the art's
    /// own thread once asked for, so that the gym's first frame need not read them itself.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (var row in PlayData.Member.AcquiredList)
        foreach (var key in row.NowSkin.SkinKeys)
            if (Data.FindSkin(key._SkinRoot) is { } skin)
                foreach (var _ in skin.Sprites) { }
    }
}
