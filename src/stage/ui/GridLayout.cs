/*
 * Derives the rows, the total size and the place of each cell from one column count, so measuring
 * and placing agree as long as both use the same width.
 */
namespace Stage;

/// <summary>Equal cells, filled row by row from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>With a width of 0, the cells share the grid's width.</summary>
    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>With 0, as many as fit.</summary>
    public int Columns
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float ContentWidth(List<SceneObject> items) =>
        Span(Columns > 0 ? Columns : items.Count, CellSize.X, Spacing.X);

    /// <summary>
    /// Rounds up to whole rows: 7 items in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private protected override float ContentHeight(List<SceneObject> items, float width) =>
        Span((items.Count + ColumnsIn(width) - 1) / ColumnsIn(width), CellSize.Y, Spacing.Y);

    private protected override void Place(List<SceneObject> items, Rect room)
    {
        var columns = ColumnsIn(room.Width);
        // Three columns in a room of 320 with a spacing of 10 are 330 / 3 - 10 = 100 wide.
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.Width + Spacing.X) / columns - Spacing.X };
        var left = room.X + (room.Width - Span(columns, cell.X, Spacing.X)) * Align.X;
        var top = room.Top - (room.Height - ContentHeight(items, room.Width)) * (1 - Align.Y);
        var stride = cell + Spacing;
        for (var i = 0; i < items.Count; i++)
            items[i]
                .PlaceByLayout(new(new(left + i % columns * stride.X, top - i / columns * stride.Y - cell.Y), cell));
    }

    /// <summary>
    /// The last cell needs no gap after it, so one is added to the width; 0.01 keeps rounding from
    /// losing a column that just fits. Never below 1, as callers divide by it.
    /// </summary>
    int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing.X + 0.01f) / Math.Max(1, CellSize.X + Spacing.X)));

    static float Span(int count, float cell, float spacing) => Math.Max(0, count * (cell + spacing) - spacing);
}
