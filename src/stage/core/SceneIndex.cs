/*
 * Keeps components in one list per exact type, and remembers for each queried type which of those
 * lists fit. The query results hold the same list objects, so an added component shows up in them
 * without further work.
 */
namespace Stage;

/// <summary>What is in the scene, by component type and by tag. Destroyed entries are swept out lazily.</summary>
static class SceneIndex
{
    static readonly Dictionary<Type, List<Component>> ByExactType = [];
    static readonly Dictionary<Type, List<List<Component>>> ByQuery = [];
    static readonly Dictionary<string, List<SceneObject>> ByTag = [];
    static long serial;

    public static void Add(Component component)
    {
        // Rises with each addition, which lets Scene order components across several lists.
        component.Serial = ++serial;
        var type = component.GetType();
        if (!ByExactType.TryGetValue(type, out var list))
        {
            ByExactType[type] = list = [];
            // Queries answered earlier must learn of the new type's list, or they would miss it.
            foreach (var (query, lists) in ByQuery)
                if (query.IsAssignableFrom(type))
                    lists.Add(list);
        }
        // Sweeping only when the list is full spares most additions the scan, so readers must skip
        // destroyed entries themselves.
        if (list.Count == list.Capacity)
            list.RemoveAll(static entry => entry.IsDestroyed);
        list.Add(component);
    }

    public static void AddTagged(SceneObject item)
    {
        if (item.Tag == null)
            return;
        var list = Tagged(item.Tag);
        // An object whose tag went from A to B and back may still be listed under A.
        if (!list.Contains(item))
            list.Add(item);
    }

    public static List<SceneObject> Tagged(string tag)
    {
        if (!ByTag.TryGetValue(tag, out var list))
            ByTag[tag] = list = [];
        // Retagged objects leave their old list here. The caller gets the index's own list, which
        // a later call may change.
        list.RemoveAll(item => item.IsDestroyed || item.Tag != tag);
        return list;
    }

    /// <summary>One list for each component type that is a <paramref name="query"/>.</summary>
    public static List<List<Component>> Matching(Type query) =>
        ByQuery.TryGetValue(query, out var lists) ? lists : ByQuery[query] = Gather(query);

    static List<List<Component>> Gather(Type query) =>
        [.. ByExactType.Where(entry => query.IsAssignableFrom(entry.Key)).Select(entry => entry.Value)];
}
