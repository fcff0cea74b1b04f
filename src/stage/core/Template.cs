namespace Stage;

/// <summary>A named recipe for a tree of objects.</summary>
public class Template(string name, Func<INode> build)
{
    public string Name => name;

    /// <summary>A loose copy, on which nothing has run yet.</summary>
    public SceneObject Build()
    {
        var root = build().Object;
        root.Name = name;
        return root;
    }

    /// <summary>A copy under the parent, or at the top of the scene. Its creation and enable steps have run.</summary>
    public SceneObject Create(INode? parent = null)
    {
        var root = Build();
        root.SetParent(parent);
        return root;
    }

    public T Create<T>(INode? parent = null)
        where T : class => Create(parent).Require<T>();
}

/// <summary>A template whose root is known to carry a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, build)
    where T : Component
{
    public Template(Func<T> build)
        : this(typeof(T).Name, build) { }

    public new T Create(INode? parent = null) => Create<T>(parent);
}
