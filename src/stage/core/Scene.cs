namespace Stage;

/// <summary>The loaded scene: switching it, and searching it.</summary>
public static class Scene
{
    static readonly Dictionary<string, Template> Definitions = [];
    static readonly HashSet<SceneObject> Survivors = [];
    static readonly Queue<INode> Doomed = [];
    static SceneLoad? pending;

    public static string Name { get; private set; } = "";

    internal static SceneObject Root { get; } = SceneObject.CreateRoot("Scene");

    public static void Define(string name, Template content) => Definitions[name] = content;

    /// <summary>
    /// Switches at the end of the frame, or with <paramref name="hold"/> once the result is released. A held scene is
    /// built at the end of the next frame, while its caller waits, and then waits loose, so that its release has only to
    /// put it in place.
    /// </summary>
    public static SceneLoad Load(string name, bool hold = false)
    {
        if (!Definitions.ContainsKey(name))
            throw new ArgumentException($"There is no scene '{name}'.");
        pending?.Abandon();
        return pending = new SceneLoad(name) { Held = hold };
    }

    /// <summary>Puts a loose object at the top of the scene.</summary>
    public static T Add<T>(T node)
        where T : INode
    {
        node.Object.SetParent(null);
        return node;
    }

    /// <summary>Moves the object to the top of the scene and lets it outlive scene switches.</summary>
    public static void Keep(INode node)
    {
        node.Object.SetParent(null, keepWorld: true);
        Survivors.Add(node.Object);
    }

    /// <summary>The component of that type or interface that entered the scene first.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        Component? first = null;
        foreach (var list in SceneIndex.Matching(typeof(T)))
        foreach (var component in list)
            if (Counts(component, includeInactive) && (first == null || component.Serial < first.Serial))
                first = component;
        return first as T;
    }

    /// <summary>All components of that type or interface, in the order they entered the scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. SceneIndex
                .Matching(typeof(T))
                .SelectMany(list => list)
                .Where(component => Counts(component, includeInactive))
                .OrderBy(component => component.Serial)
                .Cast<T>(),
        ];

    public static SceneObject? FindTagged(string tag) => SceneIndex.Tagged(tag).Find(item => item.ActiveInHierarchy);

    public static List<SceneObject> FindAllTagged(string tag, bool includeInactive = false) =>
        SceneIndex.Tagged(tag).FindAll(item => includeInactive || item.ActiveInHierarchy);

    /// <summary>Active or not.</summary>
    public static int CountObjects()
    {
        return Below(Root);

        static int Below(SceneObject item) => item.Children.Count + item.Children.Sum(Below);
    }

    internal static void DestroyLater(INode node) => Doomed.Enqueue(node);

    internal static void EndFrame()
    {
        DestroyDoomed();
        if (pending is not { } load)
            return;
        if (load.Held)
        {
            load.Hold(Definitions[load.Name]);
            return;
        }
        // Apart, since the switch's closure would otherwise be made at every frame's end.
        Switch(load);
    }

    static void Switch(SceneLoad load)
    {
        pending = null;
        Survivors.RemoveWhere(item => item.IsDestroyed);
        foreach (var item in Root.Children.Except(Survivors).ToArray())
            item.DestroyNow();
        DestroyDoomed();
        Name = load.Name;
        Engine.Guard(() => load.Take(Definitions[Name])?.SetParent(null));
        load.IsDone = true;
    }

    static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var node))
            if (node is Component component)
                node.Object.Remove(component);
            else
                node.Object.DestroyNow();
    }

    static bool Counts(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Object.ActiveInHierarchy);
}

public sealed class SceneLoad(string name)
{
    public string Name => name;

    SceneObject? _built;
    int _framesHeld;

    /// <summary>While true, the old scene stays.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    bool IsBuilt => _framesHeld >= 2;

    // Built loose, so nothing on it has run yet. A failure is logged here, and the switch then leaves the scene empty.
    internal void Hold(Template template)
    {
        if (!IsBuilt && ++_framesHeld == 2)
            Engine.Guard(() => _built = template.Build());
    }

    internal SceneObject? Take(Template template)
    {
        var root = IsBuilt ? _built : template.Build();
        _built = null;
        return root;
    }

    /// <summary>Another load took its place.</summary>
    internal void Abandon()
    {
        _built?.DestroyNow();
        _built = null;
    }
}
