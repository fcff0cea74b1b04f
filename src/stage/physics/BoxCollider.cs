/*
 * A rectangle centred on the collider's offset, tested unscaled for point queries and built as a
 * polygon for the simulation.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Stage;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 LocalSize => Size;

    private protected override bool Holds(Vector2 fromCentre) => Rect.Around(Vector2.Zero, Size).Contains(fromCentre);

    /// <summary>
    /// CreateRectangle takes half sides; Collider.Build replaces the density of 1.
    /// </summary>
    private protected override Shape MakeShape(Vector2 size, Vector2 offset) =>
        new PolygonShape(PolygonTools.CreateRectangle(size.X / 2, size.Y / 2, offset.ToAether(), 0), 1);
}
