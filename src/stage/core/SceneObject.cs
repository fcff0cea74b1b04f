using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// A node of the scene: a placed rectangle with components and children. A new object is loose, and nothing on it
/// runs, until it or an ancestor is put into the scene.
/// </summary>
public sealed partial class SceneObject(string name = "") : INode
{
    readonly List<SceneObject> _children = [];
    readonly List<Component> _components = [];
    SceneObject? _parent;
    int? _layer;
    bool _active = true;
    bool _dying;

    /// <summary>For <see cref="KeptGather"/>.</summary>
    internal GatherMark Gathered;

    /// <summary>What a canvas asks of the object's components, kept as they come and go.</summary>
    internal Canvas.Roles UiRoles;

    public string Name { get; set; } = name;
    public bool IsDestroyed { get; private set; }
    public bool IsInScene { get; private set; }
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Null at the top of the scene and of a loose tree.</summary>
    public SceneObject? Parent => _parent is { IsSceneRoot: true } ? null : _parent;

    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;

    // For the walks that every frame makes over the whole scene.
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    SceneObject INode.Object => this;

    bool IsSceneRoot => IsInScene && _parent == null;

    /// <summary>Counts deactivations, so that routines can tell that they were interrupted.</summary>
    internal int Life { get; private set; }

    /// <summary>Null until <see cref="Layer"/> is set.</summary>
    internal int? OwnLayer => _layer;

    /// <summary>From 0 to 31, for cameras and physics. Until it is set, the parent's.</summary>
    public int Layer
    {
        get => _layer ?? _parent?.Layer ?? 0;
        set
        {
            _layer = value;
            Regather();
        }
    }

    public string? Tag
    {
        get;
        set
        {
            field = value;
            if (IsInScene)
                SceneIndex.AddTagged(this);
        }
    }

    /// <summary>The object's own switch; see also <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            _parent?.Regather();
            Layout.ChildrenChanged(_parent);
            SyncActivity();
        }
    }

    /// <summary>Later siblings are drawn over earlier ones and are hit first.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            _parent.Regather();
            Layout.ChildrenChanged(_parent);
        }
    }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal static SceneObject CreateRoot(string name) => new(name) { IsInScene = true, ActiveInHierarchy = true };

    /// <summary>The same as setting <see cref="Active"/>, in a form that events can take.</summary>
    public void SetActive(bool active) => Active = active;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (component is Sorted)
            Regather();
        NoteLayoutRole(component);
        UiRoles.Note(component);
        if (IsInScene)
            SceneIndex.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Appends a child, which keeps its local placement.</summary>
    public T AddChild<T>(T child)
        where T : INode
    {
        child.Object.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the object to the end of another's children, or with null to the top of the scene. It keeps its anchored
    /// placement, or with <paramref name="keepWorld"/> its place and size on screen.
    /// </summary>
    public void SetParent(INode? parent, bool keepWorld = false)
    {
        var target = parent?.Object ?? Scene.Root;
        if (target == _parent || IsDestroyed)
            return;
        if (target.IsDestroyed || target.IsWithin(this) || (IsInScene && !target.IsInScene))
            throw new InvalidOperationException($"'{Path}' cannot be put under '{target.Path}'.");

        var (position, rotation, scale, size) = keepWorld ? (Position, WorldRotation, WorldScale, Size) : default;
        LeaveParent();
        _parent = target;
        target._children.Add(this);
        target.Regather();
        Layout.ChildrenChanged(target);
        Resized();
        if (keepWorld)
            RestoreWorld(position, rotation, scale, size);

        if (target.IsInScene && !IsInScene)
            EnterScene();
        for (var i = 0; i < _components.Count; i++)
            _components[i].Notify(Steps.ParentChanged);
        SyncActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || _parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Scene.DestroyLater(this);

    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        SyncActivity();
        foreach (var component in _components.ToArray())
            component.Destroy();
        foreach (var child in _children.ToArray())
            child.DestroyNow();
        IsDestroyed = true;
        LeaveParent();
    }

    /// <summary>The first component of that type or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Like <see cref="Get"/>, for a component that the template is known to carry.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The nearest one on this object or above it.</summary>
    public T? InParents<T>()
        where T : class => Get<T>() ?? _parent?.InParents<T>();

    /// <summary>The first one on this object or below it, in hierarchy order.</summary>
    public T? InChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child._active) && child.InChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>All on this object and below it, in hierarchy order.</summary>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The same, added to a list that the caller keeps, as code that runs in every frame had better.</summary>
    public void AllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class => Collect(found, includeInactive);

    public override string ToString() => Path;

    /// <summary>
    /// Tells the drawing that what it gathers on or below this object may have changed: its renderers, sorting groups,
    /// children or layer.
    /// </summary>
    internal void Regather()
    {
        for (var item = this; item != null; item = item._parent)
            item.Gathered.Stale = true;
    }

    internal void Remove(Component component)
    {
        component.Destroy();
        _components.Remove(component);
        if (component is Sorted)
            Regather();
        ForgetLayoutRole(component);
        UiRoles = default;
        foreach (var kept in _components)
            UiRoles.Note(kept);
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in _components)
            if (component is T match)
                found.Add(match);
        foreach (var child in _children)
            if (includeInactive || child._active)
                child.Collect(found, includeInactive);
    }

    void LeaveParent()
    {
        _parent?._children.Remove(this);
        _parent?.Regather();
        Layout.ChildrenChanged(_parent);
    }

    void EnterScene()
    {
        IsInScene = true;
        SceneIndex.AddTagged(this);
        foreach (var component in _components)
            SceneIndex.Add(component);
        foreach (var child in _children)
            child.EnterScene();
    }

    static List<Component>? _spareAffected;

    bool ShouldBeActive => _active && !_dying && _parent is { ActiveInHierarchy: true };

    // Flags first, callbacks after: a callback may rearrange the tree, and each step checks that it is still due.
    void SyncActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        // Pooled objects come and go all the time, so the list is kept for the next change; one that a callback makes
        // meanwhile gets a list of its own.
        var affected = _spareAffected ?? [];
        _spareAffected = null;
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.SyncRunning();
        affected.Clear();
        _spareAffected = affected;
    }

    void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        if (ActiveInHierarchy)
            Layout.Request(this);
        else
            Life++;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }
}
