namespace Torvak.Engine;

public abstract class SpawnableObject : Component
{
    /// <summary>The name of the template it was built from.</summary>
    public string prfName { get; set; } = "";

    /// <summary>Makes a reused object ready; it is still inactive and under its old parent.</summary>
    public abstract void SetUp();
}

/// <summary>A pool that needs no registry: all templates of one component type share a queue.</summary>
public static class TorvakObjectPool<T>
    where T : SpawnableObject
{
    static readonly Queue<T> Pool = [];

    public static T Pop(Template prefab, SceneObject parent)
    {
        if (!Pool.Any(idle => idle.prfName == prefab.Name))
        {
            var created = prefab.Create<T>(parent);
            created.prfName = prefab.Name;
            return created;
        }
        while (Pool.Peek().prfName != prefab.Name)
            Pool.Enqueue(Pool.Dequeue());
        var reused = Pool.Dequeue();
        reused.SetUp();
        return reused;
    }

    public static T Pop(Template prefab, SceneObject parent, Vector2 position)
    {
        var item = Pop(prefab, parent);
        item.Object.Position = position;
        return item;
    }

    public static void Push(T obj)
    {
        obj.Object.Active = false;
        Pool.Enqueue(obj);
    }
}
