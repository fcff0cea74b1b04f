/*
 * Sets anchors, pivot and offsets of UI rectangles. The Stretch overloads all end in the one that
 * takes four floats, which turns insets into offsets.
 */
namespace Torvak.Engine;

/// <summary>Anchoring and stretching UI rectangles.</summary>
public static class VyxUIExtensions
{
    /// <summary>The anchored position stays, so the object moves with its anchors.</summary>
    public static void Anchor(this SceneObject rect, Vector2 anchorMin, Vector2 anchorMax) =>
        (rect.AnchorMin, rect.AnchorMax) = (anchorMin, anchorMax);

    public static void Anchor(this SceneObject rect, Vector2 anchor) => rect.Anchor(anchor, anchor);

    public static void Pivot(this SceneObject rect, Vector2 pivot) => rect.Pivot = pivot;

    /// <summary>
    /// Positive insets shrink the rectangle on each side, so right and top are negated for the
    /// upper corner.
    /// </summary>
    public static void Stretch(this SceneObject rect, float top, float bottom, float left, float right) =>
        rect.SetOffsets(new(left, bottom), new(-right, -top));

    /// <summary>
    /// The order is top, bottom, left, right, as VyxRectPadding.ToVector4 writes it.
    /// </summary>
    public static void Stretch(this SceneObject rect, Vector4 insets) =>
        rect.Stretch(insets.X, insets.Y, insets.Z, insets.W);

    public static void Stretch(this SceneObject rect, VyxRectPadding padding) => rect.Stretch(padding.ToVector4());

    public static Vector3 ToZeroDepth(this Vector3 vector) => vector with { Z = 0 };
}
