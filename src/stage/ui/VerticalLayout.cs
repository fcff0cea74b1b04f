/*
 * Stacks children from the top down, with y growing upwards. ContentHeight and Place both get each
 * child's width from WidthIn, so a height is measured at the width the child is then given. Place
 * first adds up the fixed heights and the Grow shares, then sets the rectangles.
 */
namespace Stage;

/// <summary>A column. Children without a width of their own fill it; growing ones share the height left over.</summary>
public sealed class VerticalLayout : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float ContentWidth(List<SceneObject> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = Math.Max(widest, Layout.WidthOf(item));
        return widest;
    }

    private protected override float ContentHeight(List<SceneObject> items, float width)
    {
        // Max keeps an empty column at 0 instead of minus one Spacing. Growing children count at
        // their own height here, though Place starts them at 0.
        var total = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            total += Layout.HeightOf(item, WidthIn(item, width));
        return total;
    }

    private protected override void Place(List<SceneObject> items, Rect room)
    {
        Span<float> heights = stackalloc float[items.Count];
        var (spare, shares) = (room.Height - Spacing * (items.Count - 1), 0f);
        for (var i = 0; i < items.Count; i++)
        {
            heights[i] = items[i].Grow > 0 ? 0 : Layout.HeightOf(items[i], WidthIn(items[i], room.Width));
            spare -= heights[i];
            shares += items[i].Grow;
        }

        // Leftover height moves the stack only when nothing grows: 40 spare at Align.Y 0.5 starts
        // it 20 below the top.
        var top = room.Top - (shares > 0 ? 0 : spare * (1 - Align.Y));
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var width = WidthIn(item, room.Width);
            // With 80 spare, Grow 1 and 3 get 20 and 60. Negative spare gives growing children 0,
            // and the rest run past the bottom.
            var height = item.Grow > 0 ? Math.Max(0, spare) * item.Grow / shares : heights[i];
            item.PlaceByLayout(
                new(room.X + (room.Width - width) * (item.SelfAlign ?? Align.X), top - height, width, height)
            );
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A fixed width wins even over a narrower room; a self-aligned child keeps its own width, up
    /// to the room.
    /// </summary>
    static float WidthIn(SceneObject item, float room) =>
        item.FixedSize.X > 0 ? item.FixedSize.X
        : item.SelfAlign != null ? Math.Min(Layout.WidthOf(item), room)
        : room;
}
