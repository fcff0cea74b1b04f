namespace Stage;

/// <summary>Draws a particle system in the world.</summary>
public sealed class ParticleRenderer(ParticleSystem system) : Renderer
{
    public override Rect LocalBounds => system.Bounds;

    internal override bool IsBlank => system.Particles.IsEmpty;

    internal override bool IsBlankUntilRegathered => system.Particles.IsEmpty;

    protected internal override void Draw(Painter painter) => system.Paint(painter, Color);
}
