/*
 * Lays out the children of Layout as a grid by setting their anchors as fractions of the
 * container, so the cells follow its size without a new pass. SetLayout reads the children afresh
 * and turns each index into a column and a row, and SetContentLayout places one child. Call it
 * again after changing the children, Tiling, Padding or Direction.
 */
namespace Vyx.Engine;

/// <summary>Divides a container evenly among its children, from the top left. Cells without a child stay empty.</summary>
public sealed class VyxTilingLayout : Component
{
    public enum TilingLayoutDirection
    {
        HorizontalFirst,
        VerticalFirst,
    }

    public required SceneObject Layout { get; init; }
    public VyxRectPadding Padding { get; set; }

    /// <summary>Columns and rows.</summary>
    public (int X, int Y) Tiling { get; set; }
    public TilingLayoutDirection Direction { get; set; }
    public SceneObject[] Contents { get; private set; } = [];

    public void Refresh() => SetLayout();

    public void SetLayout()
    {
        Contents = [.. Layout.Children];
        Layout.Pivoted(Side.Center).Filling().Stretch(Padding);
        var (columns, rows) = Tiling;
        // Without this, a zero would reach the division and remainder below.
        if (columns <= 0 || rows <= 0)
            return;
        // Children beyond the number of cells are in Contents but keep their old place.
        foreach (var (i, child) in Contents.Take(columns * rows).Index())
            if (Direction == TilingLayoutDirection.HorizontalFirst)
                SetContentLayout(child, i % columns, i / columns);
            else
                SetContentLayout(child, i / rows, i % rows);
    }

    /// <summary>
    /// Anchors count upwards while rows count downwards, hence the subtraction from 1. With Tiling
    /// (3, 2), child 4 going horizontally is column 1, row 1, and spans (1/3, 0) to (2/3, 1/2).
    /// </summary>
    public void SetContentLayout(SceneObject rect, float x, float y)
    {
        rect.Anchor(new(x / Tiling.X, 1 - (y + 1) / Tiling.Y), new((x + 1) / Tiling.X, 1 - y / Tiling.Y));
        rect.Pivoted(Side.Center).Stretch(VyxRectPadding.Zero);
    }
}
