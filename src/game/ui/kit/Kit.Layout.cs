namespace TorvakGym;

public static partial class Kit
{
    /// <summary>Between content and the edge of the screen or a panel.</summary>
    public const float Margin = 30;

    public const float Gap = 20;

    /// <summary>Children from top to bottom, each as wide as the column unless it is sized or aligned.</summary>
    public static SceneObject Column(params ReadOnlySpan<INode?> children) =>
        new SceneObject("Column").AsColumn().Holding(children);

    /// <summary>Children from left to right, centred unless one is growing.</summary>
    public static SceneObject Row(params ReadOnlySpan<INode?> children) =>
        new SceneObject("Row").AsRow().Holding(children);

    /// <summary>A row whose children share its width equally.</summary>
    public static SceneObject EvenRow(params ReadOnlySpan<INode> children)
    {
        foreach (var child in children)
            child.Growing();
        return Row(children!);
    }

    /// <summary>Children over one another, each placed by its own anchors. It has no size of its own.</summary>
    public static SceneObject Stack(params ReadOnlySpan<INode?> children) => new SceneObject("Stack").Holding(children);

    /// <summary>Pieces of UI, sized in pixels as ever, that are drawn in the world among its effects.</summary>
    public static Canvas InWorld(params ReadOnlySpan<INode?> children) =>
        new Canvas { SortingLayer = SortingLayers.Effect }
            .Scaled(1 / Sprite.PixelsPerUnit)
            .Holding(children);

    /// <summary>Takes the room left in its column, and each page fills it.</summary>
    public static SceneObject Pages(params ReadOnlySpan<INode> pages)
    {
        foreach (var page in pages)
            page.Filling();
        return Stack(pages!).Growing();
    }

    public static SceneObject Grid(int columns, float cellHeight, params ReadOnlySpan<INode?> children) =>
        new SceneObject("Grid").With(Cells(columns, cellHeight)).Holding(children);

    /// <summary>Pushes its neighbours apart.</summary>
    public static SceneObject Spring() => new SceneObject("Spring").Growing();

    public static SceneObject Space(float size) => new SceneObject("Space").Sized(size);

    /// <summary>A scrolling column that takes the room left. Add rows to its Content.</summary>
    public static ScrollView List(params ReadOnlySpan<INode?> rows) => Scrolling(Column(rows).Spaced(16));

    /// <summary>A scrolling grid that takes the room left. Add cells to its Content.</summary>
    public static ScrollView GridList(int columns, float cellHeight) => Scrolling(Grid(columns, cellHeight));

    /// <summary>Scrolls a column or a grid, or with <paramref name="horizontal"/> a row.</summary>
    public static ScrollView Scrolling(SceneObject content, bool horizontal = false, ScrollView? view = null)
    {
        view ??= new ScrollView(content, horizontal);
        (content.AnchorMin, content.AnchorMax) = horizontal
            ? (Side.BottomLeft, Side.TopLeft)
            : (Side.TopLeft, Side.TopRight);
        content.Pivoted(horizontal ? Side.Left : Side.Top).Padded(new Edges(0, 12)).Fitted(horizontal, !horizontal);
        Blocker()
            .Named("List")
            .With(view, new Mask())
            .Growing()
            .Holding(content, horizontal ? null : new ScrollThumb(view));
        return view;
    }

    extension<T>(T node)
        where T : class, INode
    {
        /// <summary>Makes its own object a column; a widget's constructor starts with this or its like.</summary>
        public T AsColumn() => node.With(new VerticalLayout { Spacing = Gap });

        public T AsRow() => node.With(new HorizontalLayout { Spacing = Gap });

        public T Spaced(float gap)
        {
            node.Object.Get<VerticalLayout>()?.Spacing = gap;
            node.Object.Get<HorizontalLayout>()?.Spacing = gap;
            node.Object.Get<GridLayout>()?.Spacing = new(gap);
            return node;
        }

        public T Padded(Edges padding)
        {
            node.Object.Require<LayoutGroup>().Padding = padding;
            return node;
        }

        /// <summary>Gathers its children at a <see cref="Side"/>.</summary>
        public T Packed(Vector2 side)
        {
            node.Object.Require<LayoutGroup>().Align = side;
            return node;
        }
    }

    static GridLayout Cells(int columns, float height) =>
        new()
        {
            Columns = columns,
            CellSize = new(0, height),
            Spacing = new(16),
            Align = Side.Top,
        };
}
