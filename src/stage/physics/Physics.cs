using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Stage;

/// <summary>
/// Falling and colliding, in world units. No two layers collide until <see cref="SetCollision"/> says so, which makes
/// a collider on any other layer a plain touch area.
/// </summary>
public static class Physics
{
    /// <summary>A longer frame is cut into steps no longer than this.</summary>
    internal const float LongestStep = 0.02f;

    static readonly int[] masks = new int[32];
    static readonly List<(Collider A, Collider B)> meetings = [];

    internal static readonly List<Collider> Colliders = [];
    internal static readonly List<Body> Bodies = [];
    internal static readonly World World = new(new AetherVector(0, -9.81f));

    static Physics()
    {
        World.ContactManager.ContactFilter = (a, b) => Collides(LayerOf(a), LayerOf(b));
        World.ContactManager.BeginContact = NoteMeeting;
    }

    public static void SetCollision(int layer, int otherLayer, bool collide = true)
    {
        masks[layer] = collide ? masks[layer] | 1 << otherLayer : masks[layer] & ~(1 << otherLayer);
        masks[otherLayer] = collide ? masks[otherLayer] | 1 << layer : masks[otherLayer] & ~(1 << layer);
    }

    /// <summary>Every enabled collider on those layers that holds the world point, simulated or not.</summary>
    public static List<Collider> OverlapPoint(Vector2 point, int layerMask = -1) =>
        Colliders.FindAll(collider => (layerMask >> collider.Object.Layer & 1) != 0 && collider.Contains(point));

    internal static int MaskOf(int layer) => masks[layer];

    internal static void Step(float seconds)
    {
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps && Bodies.Count > 0; i++)
        {
            foreach (var body in Bodies)
                body.FollowObject();
            foreach (var collider in Colliders)
                collider.FollowObject();
            World.Step(seconds / steps);
            foreach (var body in Bodies)
                body.MoveObject();
            ReportMeetings();
        }
    }

    internal static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    internal static Vector2 ToStage(this AetherVector vector) => new(vector.X, vector.Y);

    static bool Collides(int layer, int otherLayer) => (masks[layer] >> otherLayer & 1) != 0;

    static int LayerOf(Fixture fixture) => ((Collider)fixture.Tag).Object.Layer;

    // The world is locked during its step, so the game hears of a contact only afterwards.
    static bool NoteMeeting(Contact contact)
    {
        meetings.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
        return true;
    }

    static void ReportMeetings()
    {
        foreach (var (a, b) in meetings)
        {
            a.Body?.ReportCollision(b);
            b.Body?.ReportCollision(a);
        }
        meetings.Clear();
    }
}
