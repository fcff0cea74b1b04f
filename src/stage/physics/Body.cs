using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Stage;

/// <summary>
/// Lets its object fall, tumble and come to rest, in the shape of the colliders on the same object. Code may still
/// place the object. Disabling takes away all motion, so a pooled body comes back still.
/// </summary>
public sealed class Body : Component
{
    Vector2 _position;
    float _rotation;

    /// <summary>Raised after the step in which the body first touched that collider.</summary>
    public event Action<Collider>? Collided;

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;

    public float Drag
    {
        get => Aether.LinearDamping;
        set => Aether.LinearDamping = value;
    }

    public float AngularDrag
    {
        get => Aether.AngularDamping;
        set => Aether.AngularDamping = value;
    }

    /// <summary>Collisions do not turn it.</summary>
    public bool FixedRotation
    {
        get => Aether.FixedRotation;
        set => Aether.FixedRotation = value;
    }

    /// <summary>While off, the body stays where it is and nothing hits it; point queries still find it.</summary>
    public bool Simulated
    {
        get => Aether.Enabled;
        set => Aether.Enabled = value;
    }

    public Vector2 Velocity
    {
        get => Aether.LinearVelocity.ToStage();
        set => Aether.LinearVelocity = value.ToAether();
    }

    /// <summary>In degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Aether.AngularVelocity);
        set => Aether.AngularVelocity = float.DegreesToRadians(value);
    }

    internal AetherBody Aether { get; } = new() { BodyType = BodyType.Dynamic };

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse in the object's own directions.</summary>
    public void AddRelativeImpulse(Vector2 impulse) =>
        AddImpulse(Vector2.Transform(impulse, Matrix3x2.CreateRotation(float.DegreesToRadians(Object.WorldRotation))));

    /// <summary>One twist, as if the torque acted for a fiftieth of a second. Without a shape the inertia is 1.</summary>
    public void AddTorque(float torque) =>
        Aether.AngularVelocity += torque * Physics.LongestStep / (Aether.Inertia > 0 ? Aether.Inertia : 1);

    protected override void OnEnable()
    {
        Physics.World.Add(Aether);
        Physics.Bodies.Add(this);
        Place();
    }

    protected override void OnDisable()
    {
        // Aether cannot take a shape off a body that has left its world.
        while (Aether.FixtureList.Count > 0)
            ((Collider)Aether.FixtureList[0].Tag).Dismantle();
        Physics.Bodies.Remove(this);
        Physics.World.Remove(Aether);
        Aether.ResetDynamics();
    }

    internal void FollowObject()
    {
        if (!Simulated)
            return;
        if (Object.Position != _position || Object.WorldRotation != _rotation)
            Place();
        if (Aether.Awake)
            Aether.ApplyForce(Physics.World.Gravity * (Aether.Mass * (GravityScale - 1)));
    }

    internal void MoveObject()
    {
        if (!Simulated || !Aether.Awake)
            return;
        Object.Position = Aether.Position.ToStage();
        Object.WorldRotation = float.RadiansToDegrees(Aether.Rotation);
        (_position, _rotation) = (Object.Position, Object.WorldRotation);
    }

    internal void ReportCollision(Collider other)
    {
        // An earlier callback of this step may have taken the body out.
        if (IsRunning && Simulated)
            Engine.Guard(() => Collided?.Invoke(other));
    }

    void Place()
    {
        (_position, _rotation) = (Object.Position, Object.WorldRotation);
        Aether.SetTransform(_position.ToAether(), float.DegreesToRadians(_rotation));
        Aether.Awake = true;
    }
}
