namespace TorvakGym;

public sealed partial class PositionTracker
{
    /// <summary>How far the badge leans toward its target: at the screen's edge, off the members and onto the wall.</summary>
    const float Lean = 42;

    /// <summary>A round badge with the picture in it, and a tip that turns toward the target.</summary>
    public PositionTracker(INode picture, Color color)
    {
        Main = new Box(Palette.Ink, 40)
            .Sized(80)
            .Holding(new Box(color, 40).Filling(5), new Box(Palette.Cream, 40).Filling(10), picture.Filling(14))
            .Pulsing(1.08f)
            .Hidden()
            .Object;
        Pointer = Kit.Stack(Kit.Tail(color).Scaled(0.8f).At(Lean + 45, 0).Rotated(90)).Hidden();
        Object.Holding(Pointer, Main);
    }

    /// <summary>A template for a <see cref="TrackingTarget"/>, with one of content/art/icons.</summary>
    public static Template Marker(string icon, Color color, bool hideInSight = false) =>
        new(nameof(PositionTracker), () =>
            new PositionTracker(Kit.Icon(icon), color)
            {
                hideMainByTargeting = hideInSight,
                hidePointerByTargeting = hideInSight,
            }
        );
}
