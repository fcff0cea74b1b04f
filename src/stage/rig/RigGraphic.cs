namespace Stage;

/// <summary>Plays a figure and draws it in the UI.</summary>
public sealed class RigGraphic(RigData data) : Graphic
{
    public Rig Rig { get; } = new(data);

    /// <summary>
    /// The part of the figure's space that is fitted into the object's rectangle. Without one, the figure stands on the
    /// object's pivot at its own size.
    /// </summary>
    public Rect? View { get; set; }

    protected internal override Rect DrawnRect => Rig.Bounds.Transform(Placement);

    Matrix3x2 Placement
    {
        get
        {
            if (View is not { } view)
                return Matrix3x2.Identity;
            var fit = Object.Size / view.Size;
            return Matrix3x2.CreateTranslation(-view.Center)
                * Matrix3x2.CreateScale(Math.Min(fit.X, fit.Y))
                * Matrix3x2.CreateTranslation(Object.Rect.Center);
        }
    }

    protected override void OnUpdate() => Rig.Advance(Frame.DeltaTime);

    protected internal override void Draw(Painter painter) => Rig.Draw(painter, Placement, Color);
}
