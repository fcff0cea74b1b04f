namespace Stage;

/// <summary>Draws a particle system on a canvas.</summary>
public sealed class ParticleGraphic(ParticleSystem system) : Graphic
{
    protected internal override Rect DrawnRect => system.Bounds;

    protected internal override void Draw(Painter painter) => system.Paint(painter, Color);
}
