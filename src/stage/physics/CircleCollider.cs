/*
 * A circle around the collider's offset, for point queries and the simulation.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Stage;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 LocalSize => new(2 * Radius);

    private protected override bool Holds(Vector2 fromCentre) => fromCentre.Length() <= Radius;

    /// <summary>
    /// Under uneven scale the larger side counts: (2, 1) gives radius 1.
    /// </summary>
    private protected override Shape MakeShape(Vector2 size, Vector2 offset) =>
        new CircleShape(Math.Max(size.X, size.Y) / 2, 1) { Position = offset.ToAether() };
}
