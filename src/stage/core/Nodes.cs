namespace Stage;

/// <summary>Words for writing a tree as one expression. Each returns what it was called on.</summary>
public static class Nodes
{
    extension<T>(T node)
        where T : class, INode
    {
        /// <summary>Appends children.</summary>
        public T Holding(params ReadOnlySpan<INode?> children)
        {
            foreach (var child in children)
                child?.Object.SetParent(node);
            return node;
        }

        /// <summary>Adds components to the same object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Object.Add(component);
            return node;
        }

        /// <summary>Appends a child that a layout group on this object leaves alone.</summary>
        public T Overlaid(INode child) => node.Holding(child.Floating());

        public T Floating() => node.Set(o => o.IgnoreLayout = true);

        public T Named(string name) => node.Set(o => o.Name = name);

        public T Tagged(string tag) => node.Set(o => o.Tag = tag);

        public T OnLayer(int layer) => node.Set(o => o.Layer = layer);

        public T Hidden() => node.Set(o => o.Active = false);

        public T At(float x, float y) => node.Set(o => o.AnchoredPosition = new(x, y));

        public T Scaled(float scale) => node.Set(o => o.LocalScale = new(scale));

        public T Rotated(float degrees) => node.Set(o => o.Rotation = degrees);

        public T Pivoted(Vector2 pivot) => node.Set(o => o.Pivot = pivot);

        public T Sized(float width, float height) => node.Set(o => o.SizeDelta = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Sized(width, node.Object.FixedSize.Y);

        public T Tall(float height) => node.Sized(node.Object.FixedSize.X, height);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Growing(float share = 1) => node.Set(o => o.Grow = share);

        /// <summary>Keeps its own size across its row or column: 0 at the left or bottom, 1 at the right or top.</summary>
        public T Aligned(float align = 0.5f) => node.Set(o => o.SelfAlign = align);

        /// <summary>Sizes itself to its content, outside a layout group.</summary>
        public T Fitted(bool width = true, bool height = true) =>
            node.With(new SizeFitter { Horizontal = width, Vertical = height });

        /// <summary>Pins one of its points (see <see cref="Side"/>) to the same point of the parent.</summary>
        public T Pinned(Vector2 point, float x = 0, float y = 0) =>
            node.Set(o => o.AnchorMin = o.AnchorMax = o.Pivot = point).At(x, y);

        /// <summary>Centres it on a point of the parent.</summary>
        public T CenteredOn(Vector2 point, float x = 0, float y = 0) => node.Pinned(point, x, y).Pivoted(Side.Center);

        /// <summary>Fills the parent, less the margins.</summary>
        public T Filling(Edges margin = default) =>
            node.Set(o =>
            {
                (o.AnchorMin, o.AnchorMax) = (Vector2.Zero, Vector2.One);
                o.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
            });

        /// <summary>Spans the parent's width along its top edge.</summary>
        public T AlongTop(float height, float inset = 0, float sides = 0) => node.Along(1, height, -inset, sides);

        /// <summary>Spans the parent's width along its bottom edge.</summary>
        public T AlongBottom(float height, float inset = 0, float sides = 0) => node.Along(0, height, inset, sides);

        T Along(float edge, float height, float y, float sides) =>
            node.Set(o => (o.AnchorMin, o.AnchorMax, o.Pivot) = (new(0, edge), new(1, edge), new(0.5f, edge)))
                .Sized(-2 * sides, height)
                .At(0, y);

        T Set(Action<SceneObject> change)
        {
            change(node.Object);
            return node;
        }
    }

    /// <summary>Adds a component beside this one and returns the new one.</summary>
    public static T Add<T>(this Component neighbour, T component)
        where T : Component => neighbour.Object.Add(component);

    /// <summary>The node, or null once it has been destroyed.</summary>
    public static T? Alive<T>(this T? node)
        where T : class, INode => node is { IsDestroyed: false } ? node : null;
}

/// <summary>Points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Side
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
