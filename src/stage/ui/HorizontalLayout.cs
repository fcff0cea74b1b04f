/*
 * Lays children out from left to right in widths that Share settles. Measuring the height and
 * placing both go through Share, so a child is measured at the very width it will get.
 */
namespace Stage;

/// <summary>
/// A row. Growing children share the width left over; when there is too little, those without a fixed width give way.
/// Children with no height of their own fill the row's.
/// </summary>
public sealed class HorizontalLayout : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    private protected override float ContentWidth(List<SceneObject> items)
    {
        var total = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            total += Layout.WidthOf(item);
        return total;
    }

    /// <summary>
    /// Widths come first because a child's height can depend on its width, as with wrapped text.
    /// </summary>
    private protected override float ContentHeight(List<SceneObject> items, float width)
    {
        Span<float> widths = stackalloc float[items.Count];
        Share(items, width, widths);
        var tallest = 0f;
        for (var i = 0; i < items.Count; i++)
            tallest = Math.Max(tallest, Layout.HeightOf(items[i], widths[i]));
        return tallest;
    }

    private protected override void Place(List<SceneObject> items, Rect room)
    {
        Span<float> widths = stackalloc float[items.Count];
        var x = room.X + Share(items, room.Width, widths) * Align.X;
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var height = Layout.HeightOf(item, widths[i]);
            // A fixed height is kept even if it overflows; a measured one gives way to the row's
            // when it is missing or too tall.
            if (item.FixedSize.Y <= 0 && (height <= 0 || height > room.Height))
                height = room.Height;
            item.PlaceByLayout(
                new(x, room.Y + (room.Height - height) * (item.SelfAlign ?? Align.Y), widths[i], height)
            );
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Fills in the widths and returns the room still unused.</summary>
    float Share(List<SceneObject> items, float room, Span<float> widths)
    {
        var (spare, shares, yielding) = (room - Spacing * (items.Count - 1), 0f, 0f);
        for (var i = 0; i < items.Count; i++)
        {
            // Growing children start from 0 and live off the spare room alone, so they vanish when
            // there is none.
            widths[i] = items[i].Grow > 0 ? 0 : Layout.WidthOf(items[i]);
            spare -= widths[i];
            shares += items[i].Grow;
            yielding += items[i].FixedSize.X > 0 ? 0 : widths[i];
        }

        var unused = spare;
        for (var i = 0; i < items.Count; i++)
        {
            // With 90 to spare, children growing by 1 and 2 get 30 and 60. With 50 too little,
            // unfixed widths of 150 and 100 lose 30 and 20. The limit of -1 keeps a width from
            // falling below 0.
            var extra =
                spare > 0 && shares > 0 ? spare * items[i].Grow / shares
                : spare < 0 && yielding > 0 && items[i].FixedSize.X <= 0 ? widths[i] * Math.Max(-1, spare / yielding)
                : 0;
            widths[i] += extra;
            unused -= extra;
        }
        // About 0 once growing children took the rest, and negative if the row still overflows.
        return unused;
    }
}
