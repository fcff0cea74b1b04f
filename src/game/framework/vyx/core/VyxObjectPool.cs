namespace Vyx.Engine;

/// <summary>A queue of free objects for each component type. It neither hides nor resets them.</summary>
public static class VyxObjectPool<T>
    where T : Component
{
    static readonly Queue<T> Pool = [];

    public static T Pop(Template template, INode? parent)
    {
        while (Pool.TryDequeue(out var free))
            if (!free.IsDestroyed)
                return free;
        return template.Create<T>(parent);
    }

    public static T Pop(Template template, INode? parent, Vector2 position)
    {
        var item = Pop(template, parent);
        item.Object.Position = position;
        return item;
    }

    public static void Push(T obj) => Pool.Enqueue(obj);
}
