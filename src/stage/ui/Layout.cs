namespace Stage;

/// <summary>Content that has a size of its own.</summary>
public interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Sizes its object to its content, where no layout group above does so.</summary>
public sealed class SizeFitter : Component
{
    public bool Horizontal { get; init; }
    public bool Vertical { get; init; }

    /// <summary>Text wraps rather than grow beyond this.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;
}

/// <summary>Keeps track of which layouts are out of date, and redoes those before they are seen.</summary>
public static class Layout
{
    static readonly PriorityQueue<SceneObject, int> Pending = new();

    /// <summary>Brings every active layout up to date at once.</summary>
    public static void Flush()
    {
        // Outermost first: arranging a group resizes, and so queues, the groups inside it.
        while (Pending.TryDequeue(out var item, out _))
        {
            try
            {
                if (item.ActiveInHierarchy)
                    Arrange(item);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            item.AwaitsLayout = false;
        }
    }

    /// <summary>Lays a tree out at once, even an inactive one.</summary>
    public static void Rebuild(INode node)
    {
        Flush();
        ArrangeTree(node.Object);
        Flush();
    }

    /// <summary>What the object measures has changed, so the groups around it must look again.</summary>
    public static void ContentChanged(SceneObject item)
    {
        Request(item);
        if (item.FixedSize is not { X: > 0, Y: > 0 } && item is { Active: true, IgnoreLayout: false })
            ChildrenChanged(item.Parent);
    }

    internal static void ChildrenChanged(SceneObject? parent)
    {
        if (parent?.Group != null)
            ContentChanged(parent);
    }

    internal static void Request(SceneObject item)
    {
        if (item.AwaitsLayout || !item.ActiveInHierarchy || (item.Group == null && item.Fitter == null))
            return;
        item.AwaitsLayout = true;
        Pending.Enqueue(item, item.Depth);
    }

    internal static float WidthOf(SceneObject item) =>
        item.FixedSize.X > 0 ? item.FixedSize.X : Content(item)?.MeasureWidth() ?? 0;

    internal static float HeightOf(SceneObject item, float width) =>
        item.FixedSize.Y > 0 ? item.FixedSize.Y : Content(item)?.MeasureHeight(width) ?? 0;

    static IMeasured? Content(SceneObject item) => item.Group ?? item.Get<IMeasured>();

    static void ArrangeTree(SceneObject item)
    {
        Arrange(item);
        foreach (var child in item.Children)
            if (child.Active)
                ArrangeTree(child);
    }

    static void Arrange(SceneObject item)
    {
        var placedByParent = item is { IgnoreLayout: false, Parent.Group: not null };
        if (!placedByParent && item.Fitter is { Enabled: true } fitter && Content(item) is { } content)
        {
            var width = fitter.Horizontal ? Math.Min(content.MeasureWidth(), fitter.MaxWidth) : item.Size.X;
            item.SizeByLayout(new(width, fitter.Vertical ? content.MeasureHeight(width) : item.Size.Y));
        }
        if (item.Group is { Enabled: true } group)
            group.Arrange();
    }
}
