namespace Stage;

/// <summary>
/// A rectangle of one colour whose alpha runs straight from stop to stop, from its top (0) to its bottom (1). Unlike a
/// stretched picture of a gradient, it costs the driver no reading of texels, which counts over a large area.
/// </summary>
public sealed class Gradient(params (float At, float Alpha)[] stops) : Graphic
{
    readonly (float At, float Alpha)[] _stops = stops;

    protected internal override void Draw(Painter painter) => painter.FillGradient(Object.Rect, Color, _stops);
}
