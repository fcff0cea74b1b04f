namespace Stage;

/// <summary>A rectangle of one colour, perhaps with round corners.</summary>
public sealed class Box : Image
{
    public Box(Color color, float cornerRadius = 0) => (Color, CornerRadius) = (color, cornerRadius);

    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var rect = Object.Rect;
        painter.FillRect(rect, Color, Math.Min(CornerRadius, Math.Min(rect.Width, rect.Height) / 2));
    }
}
