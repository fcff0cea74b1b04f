namespace TorvakGym;

/// <summary>The measurements of the gym's plot, in world units. They are the same in every look and on every land.</summary>
public static class Site
{
    public const float GroundY = -3.6f;

    /// <summary>Where things outside the building stand.</summary>
    public const float PavementY = -3.8f;

    public const float RoadY = -5.9f;

    /// <summary>The inside of a storey.</summary>
    public static readonly Vector2 Room = new(9.6f, 3.4f);

    /// <summary>An unseen obstacle.</summary>
    public static BoxCollider Barrier(string name, int layer, Rect area) =>
        new BoxCollider { Size = area.Size, Offset = area.Center }
            .Named(name)
            .OnLayer(layer);
}
