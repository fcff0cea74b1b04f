namespace TorvakGym;

/// <summary>The rig that every member is drawn with.</summary>
public static class MemberRig
{
    /// <summary>Head to toe, with room for the largest body at rest.</summary>
    public static readonly Rect Standing = new(-100, -10, 200, 260);

    /// <summary>Room for every exercise and every cheer.</summary>
    public static readonly Rect Exercising = new(-125, -10, 250, 300);

    public static RigData Data => RigData.Get("member");
}
