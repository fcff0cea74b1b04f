/*
 * Measures and places children for Layout, leaving the arithmetic to its subclasses. Layout asks
 * for sizes through IMeasured and later calls Arrange; any change here reports back through
 * ContentChanged, which queues that work.
 */
namespace Stage;

/// <summary>Places its object's active children. While disabled it keeps its size and leaves them where they are.</summary>
public abstract class LayoutGroup : Component, IMeasured
{
    /// <summary>
    /// Refilled by each call of Items, so a list from an earlier call must not be kept.
    /// </summary>
    readonly List<SceneObject> _items = [];

    public Edges Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Side"/>.</summary>
    public Vector2 Align
    {
        get;
        set => Change(ref field, value);
    } = Side.Center;

    public float MeasureWidth() => Enabled ? ContentWidth(Items()) + Padding.Horizontal : Object.Size.X;

    public float MeasureHeight(float width) =>
        Enabled ? ContentHeight(Items(), width - Padding.Horizontal) + Padding.Vertical : Object.Size.Y;

    /// <summary>
    /// The room's origin is the object's upper left corner with y pointing up, so children lie at
    /// negative y.
    /// </summary>
    internal void Arrange() => Place(Items(), new Rect(new(0, -Object.Size.Y), Object.Size).Shrink(Padding));

    private protected abstract float ContentWidth(List<SceneObject> items);

    private protected abstract float ContentHeight(List<SceneObject> items, float width);

    private protected abstract void Place(List<SceneObject> items, Rect room);

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        // A change made while not running is not reported; OnEnable asks for the layout then.
        if (IsRunning)
            Layout.ContentChanged(Object);
    }

    protected override void OnEnable() => Layout.ContentChanged(Object);

    List<SceneObject> Items()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { Active: true, IgnoreLayout: false } child)
                _items.Add(child);
        return _items;
    }
}
