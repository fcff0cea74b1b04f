namespace TorvakGym;

public sealed partial class PositionTracker
{
    /// <summary>A round badge with the picture in it, and a tip that turns toward the target.</summary>
    public PositionTracker(INode picture, Color color)
    {
        Main = new Box(Palette.Ink, 60)
            .Sized(120)
            .Holding(new Box(color, 60).Filling(6), new Box(Palette.Cream, 60).Filling(14), picture.Filling(22))
            .Pulsing(1.08f)
            .Hidden()
            .Object;
        Pointer = Kit.Stack(Kit.Tail(color).Scaled(1.3f).At(72, 0).Rotated(90)).Hidden();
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
