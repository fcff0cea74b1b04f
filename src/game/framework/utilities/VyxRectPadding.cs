namespace Torvak.Engine;

/// <summary>How far a UI rectangle lies inside its anchors.</summary>
public record struct VyxRectPadding(float Top, float Bottom, float Left, float Right)
{
    public static readonly VyxRectPadding Zero = new(0, 0, 0, 0);

    public VyxRectPadding(Vector2 offsetMin, Vector2 offsetMax)
        : this(-offsetMax.Y, offsetMin.Y, offsetMin.X, -offsetMax.X) { }

    public readonly Vector4 ToVector4() => new(Top, Bottom, Left, Right);
}
