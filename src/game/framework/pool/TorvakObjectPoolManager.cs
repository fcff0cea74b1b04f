/*
 * Maps a template's name to a pool that sits under the scene parent of its group. Initialize walks
 * the registry and builds the pools, and has to run before the first request. The static methods
 * forward to the scene's one instance, where a request finds the pool by name, takes an object
 * from it and may move it to another parent. A failed request logs an error and gives null.
 */
namespace Torvak.Engine;

/// <summary>Builds one pool for each registered template and hands out their objects by key.</summary>
public sealed class TorvakObjectPoolManager(
    TorvakObjectPoolRegistry _Registry,
    params TorvakObjectPoolManager.PoolParent[] _PoolParents
) : TorvakSingleton<TorvakObjectPoolManager>
{
    readonly Dictionary<string, TorvakObjectPool> _dictionary = [];

    public bool IsInitialize { get; private set; }

    public static TorvakSpawnableObject? Instantiate(string prefab_key) => Instance._Instantiate(prefab_key);

    public static TorvakSpawnableObject? Instantiate(string prefab_key, SceneObject parent, bool worldPositionStays) =>
        Instance._Instantiate(prefab_key, parent, worldPositionStays);

    /// <summary>
    /// Unlike Instantiate, this gives null for an unknown key without logging.
    /// </summary>
    public static TorvakObjectPool? GetPool(string key) => Instance._dictionary.GetValueOrDefault(key);

    public void Initialize()
    {
        _dictionary.Clear();
        foreach (var row in _Registry.Registry)
        foreach (var template in row.List)
        {
            // The pattern fails both when no parent is listed for the group and when the listed
            // one is no longer alive.
            if (Array.Find(_PoolParents, parent => parent._Group == row.Group)?._Parent.Alive() is not { } parent)
            {
                Log.Error($"[TorvakObjectPoolManager] Pool parent of {row.Group} is not registered.");
                // Just this template is skipped: the others still get their pools, and a later
                // request for its name logs an error and gives null.
                continue;
            }
            var pool = parent.AddChild(new TorvakObjectPool().Named(template.Name));
            pool.Initialize(template.Name, template, isWorld: !row.IsUI);
            // The pool looks this canvas up whenever it creates an object, so it has to be in
            // place before the first Get.
            if (row.IsUI)
                pool.With(new Canvas());
            // Add throws on a name that is already there, so template names have to be unique
            // across the groups, not just within one.
            _dictionary.Add(template.Name, pool);
        }
        IsInitialize = true;
        Log.Info("[TorvakObjectPoolManager] Manager is initialized.");
    }

    public TorvakSpawnableObject? _Instantiate(string name)
    {
        if (!IsInitialize)
            Log.Error("[TorvakObjectPoolManager] Manager is not initialized.");
        else if (!_dictionary.ContainsKey(name))
            Log.Error($"[TorvakObjectPoolManager] There is no prefab named \"{name}\"");
        // The errors above do not return; a missing pool gives null here, and the null checks
        // carry it to the caller.
        var item = _dictionary.GetValueOrDefault(name)?.Get();
        // A reused object keeps its old place among its siblings, so it is moved last, where UI is
        // drawn over the earlier ones.
        item?.Object.SetAsLastSibling();
        return item;
    }

    public TorvakSpawnableObject? _Instantiate(string name, SceneObject parent, bool worldPositionStays)
    {
        var item = _Instantiate(name);
        // The object is already active and its OnSpawn has run under the pool by now, so OnSpawn
        // must not rely on this parent.
        item?.Object.SetParent(parent, worldPositionStays);
        return item;
    }

    public sealed record PoolParent(EObjectGroup _Group, SceneObject _Parent);
}
