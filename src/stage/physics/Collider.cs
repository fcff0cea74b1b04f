using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Stage;

/// <summary>A shape that point queries find and bodies hit. Without a body on its object it is a fixed obstacle.</summary>
public abstract class Collider : Component
{
    const float SmallestSide = 0.01f;

    AetherBody? _holder;
    Fixture? _fixture;
    (Vector2 Size, Vector2 Offset, int Mask) _built;

    // What the shape last followed: the object's placement, and the collider's own size and offset.
    (int Placement, Vector2 Size, Vector2 Offset) _followed = (-1, default, default);

    public Vector2 Offset { get; set; }

    /// <summary>Off for a touch area that nothing should bump into, whatever its layer.</summary>
    public bool Solid { get; set; } = true;
    public float Friction { get; init; } = 0.4f;

    /// <summary>From 0, a dead stop, to 1, a rebound as fast as the hit.</summary>
    public float Bounciness { get; init; }

    internal Body? Body { get; private set; }

    private protected abstract Vector2 LocalSize { get; }

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Object.ToWorld, out var toLocal) && Holds(Vector2.Transform(worldPoint, toLocal) - Offset);

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable()
    {
        Physics.Colliders.Remove(this);
        Dismantle();
    }

    private protected abstract bool Holds(Vector2 fromCentre);

    private protected abstract Shape MakeShape(Vector2 size, Vector2 offset);

    /// <summary>Brings the simulated shape up to date with the object's place, scale and layer.</summary>
    internal void FollowObject()
    {
        var mask = Solid ? Physics.MaskOf(Object.Layer) : 0;
        if (mask == 0 || Object.Get<Body>() is { IsRunning: false })
        {
            Dismantle();
            return;
        }
        // Most colliders stand still: a floor, a drop at rest, a member's touch area.
        if (_holder != null && mask == _built.Mask && _followed == (Object.PlacementVersion, LocalSize, Offset))
            return;
        var scale = Object.WorldScale;
        var size = Vector2.Max(Vector2.Abs(LocalSize * scale), new(SmallestSide));
        var offset = Offset * scale;
        // The world scale of a turning object wavers in its last digits.
        var changed = Vector2.Distance(size, _built.Size) + Vector2.Distance(offset, _built.Offset) > 0.001f;
        if (_holder == null || changed || mask != _built.Mask)
            Build(size, offset, mask);

        var (position, rotation) = (Object.Position.ToAether(), float.DegreesToRadians(Object.WorldRotation));
        if (Body == null && (_holder!.Position != position || _holder.Rotation != rotation))
            _holder.SetTransform(position, rotation);
        _followed = (Object.PlacementVersion, LocalSize, Offset);
    }

    void Build(Vector2 size, Vector2 offset, int mask)
    {
        Dismantle();
        _built = (size, offset, mask);
        Body = Object.Get<Body>();
        _holder = Body?.Aether ?? Physics.World.CreateBody();
        var shape = MakeShape(size, offset);
        shape.Density = (Body?.Mass ?? 1) / shape.MassData.Area;
        _fixture = _holder.CreateFixture(shape);
        (_fixture.Tag, _fixture.Friction, _fixture.Restitution) = (this, Friction, Bounciness);
    }

    internal void Dismantle()
    {
        if (_holder == null)
            return;
        if (Body == null)
            Physics.World.Remove(_holder);
        else
            _holder.Remove(_fixture);
        (_holder, _fixture) = (null, null);
    }
}
