namespace Stage;

/// <summary>A rim of colour around a figure. Put it on a child of the figure's object, sorted behind the figure.</summary>
public sealed class RigOutline(Rig rig) : Renderer
{
    /// <summary>In pixels.</summary>
    public float Thickness { get; set; } = 7;

    public override Rect LocalBounds => rig.Bounds.Grow(Thickness).Transform(RigRenderer.ToUnits);

    protected internal override void Draw(Painter painter) =>
        rig.DrawSilhouette(painter, RigRenderer.ToUnits, Color, Thickness);
}
