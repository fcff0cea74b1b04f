namespace Stage;

// Every object is a rectangle anchored in its parent's. World objects simply leave theirs at size zero.
public sealed partial class SceneObject
{
    Vector2 _anchorMin = new(0.5f);
    Vector2 _anchorMax = new(0.5f);
    Vector2 _pivot = new(0.5f);
    Vector2 _anchoredPosition;
    Vector2 _sizeDelta;
    Vector2 _scale = Vector2.One;
    float _rotation;
    Vector2 _size;
    Matrix3x2 _toWorld;
    bool _sizeStale = true;
    bool _matrixStale = true;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point that the object turns and scales about, in fractions of its size from the lower left.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Move(ref _anchoredPosition, value);
    }

    /// <summary>
    /// The size beyond what the anchors span. Inside a layout group, setting it fixes the object's size on each axis
    /// that is given more than 0; the group decides the rest.
    /// </summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set
        {
            Reshape(ref _sizeDelta, value);
            if (FixedSize == value)
                return;
            FixedSize = value;
            Layout.ChildrenChanged(_parent);
        }
    }

    public Vector2 LocalScale
    {
        get => _scale;
        set => Move(ref _scale, value);
    }

    /// <summary>Degrees anticlockwise, relative to the parent.</summary>
    public float Rotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value)
                return;
            _rotation = value;
            Moved();
        }
    }

    /// <summary>From the lower-left anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper-right anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get
        {
            if (_sizeStale)
                (_size, _sizeStale) = (AnchorSpan + _sizeDelta, false);
            return _size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-_pivot * Size, Size);

    public Rect WorldRect => Rect.Transform(ToWorld);

    public Vector2 LocalPosition
    {
        get => AnchorPoint + _anchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In world units.</summary>
    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = _parent?.ToLocalPoint(value) ?? value;
    }

    public float WorldRotation
    {
        get => _rotation + (_parent?.WorldRotation ?? 0);
        set => Rotation = value - (_parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => _scale * (_parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 ToWorld
    {
        get
        {
            if (!_matrixStale)
                return _toWorld;
            var local = Matrix3x2.CreateScale(_scale);
            if (_rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(_rotation));
            local.Translation = LocalPosition;
            _matrixStale = false;
            return _toWorld = _parent == null ? local : local * _parent.ToWorld;
        }
    }

    /// <summary>The object's share of the room left over in a row or column.</summary>
    public float Grow
    {
        get;
        set
        {
            field = value;
            Layout.ChildrenChanged(_parent);
        }
    }

    /// <summary>When set, the object is not stretched across its row or column but aligned: 0 left or bottom, 1 right or top.</summary>
    public float? SelfAlign
    {
        get;
        set
        {
            field = value;
            Layout.ChildrenChanged(_parent);
        }
    }

    /// <summary>Its parent's layout group leaves it where its anchors put it.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Layout.ChildrenChanged(_parent);
        }
    }

    internal Vector2 FixedSize { get; private set; }
    internal LayoutGroup? Group { get; private set; }
    internal SizeFitter? Fitter { get; private set; }
    internal bool AwaitsLayout { get; set; }
    internal int Depth => _parent == null ? 0 : _parent.Depth + 1;

    Vector2 AnchorSpan => (_parent?.Size ?? default) * (_anchorMax - _anchorMin);

    Vector2 AnchorPoint =>
        _parent == null ? default : _parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - _parent._pivot);

    public Vector2 ToWorldPoint(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>Zero while the object is scaled to nothing.</summary>
    public Vector2 ToLocalPoint(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    /// <summary>Puts the object into a rectangle measured from its parent's upper-left corner, y upwards.</summary>
    internal void PlaceByLayout(Rect rect)
    {
        AnchorMin = AnchorMax = Side.TopLeft;
        SizeByLayout(rect.Size);
        AnchoredPosition = rect.Min + rect.Size * _pivot;
    }

    internal void SizeByLayout(Vector2 size) => Reshape(ref _sizeDelta, size - AnchorSpan);

    void NoteLayoutRole(Component component)
    {
        Group = component as LayoutGroup ?? Group;
        Fitter = component as SizeFitter ?? Fitter;
        if (component is IMeasured or SizeFitter)
            Layout.ContentChanged(this);
    }

    void ForgetLayoutRole(Component component)
    {
        Group = component == Group ? null : Group;
        Fitter = component == Fitter ? null : Fitter;
    }

    void RestoreWorld(Vector2 position, float rotation, Vector2 scale, Vector2 size)
    {
        var above = _parent!.WorldScale;
        if (above.X != 0 && above.Y != 0)
            LocalScale = scale / above;
        SizeByLayout(size);
        WorldRotation = rotation;
        Position = position;
    }

    void Move(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Moved();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        Resized();
    }

    /// <summary>
    /// Changes when the object, or anything above it, has moved, turned, scaled or changed size since its place in the
    /// world was last read.
    /// </summary>
    internal int PlacementVersion { get; private set; }

    // A stale object has only stale descendants, so the walk can stop there.
    void Moved()
    {
        if (_matrixStale)
            return;
        _matrixStale = true;
        PlacementVersion++;
        foreach (var child in _children)
            child.Moved();
    }

    void Resized()
    {
        _sizeStale = true;
        Moved();
        Layout.Request(this);
        foreach (var child in _children)
            if (child._anchorMin != child._anchorMax)
                child.Resized();
    }
}
