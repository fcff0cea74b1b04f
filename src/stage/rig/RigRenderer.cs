namespace Stage;

/// <summary>Plays a figure and draws it in the world, with its origin on the object.</summary>
public sealed class RigRenderer(RigData data) : Renderer
{
    internal static readonly Matrix3x2 ToUnits = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    public Rig Rig { get; } = new(data);

    public override Rect LocalBounds => Rig.Bounds.Transform(ToUnits);

    protected override void OnUpdate() => Rig.Advance(Frame.DeltaTime);

    protected internal override void Draw(Painter painter) => Rig.Draw(painter, ToUnits, Color);
}
