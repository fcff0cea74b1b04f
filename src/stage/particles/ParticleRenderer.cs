namespace Stage;

/// <summary>Draws a particle system in the world, from the system's own object (see <see cref="ParticleSystem.InWorld"/>).</summary>
public sealed class ParticleRenderer : Renderer
{
    readonly ParticleSystem _system;

    // On another object, it would not be regathered when the system starts emitting.
    internal ParticleRenderer(ParticleSystem system) => _system = system;

    public override Rect LocalBounds => _system.Bounds;

    internal override bool IsBlank => _system.Particles.IsEmpty;

    internal override bool IsBlankUntilRegathered => _system.Particles.IsEmpty;

    protected internal override void Draw(Painter painter) => _system.Paint(painter, Color);
}
