/*
 * Keeps the idle objects of one template in a queue. Initialize has to supply the template before
 * Get can work; Get then activates an idle object or creates one, and Return resets, reparents and
 * deactivates it for the next use.
 */
namespace Torvak.Engine;

/// <summary>Hands out the objects of one template, oldest idle one first, and makes more when it has none.</summary>
public sealed class TorvakObjectPool : Component
{
    readonly Queue<TorvakSpawnableObject> _queue = [];
    Template? _prefab;
    bool _worldPositionStays;

    public bool IsInitialize => _prefab != null;
    public string Key { get; private set; } = "";

    public void Initialize(string key, Template prefab, bool isWorld)
    {
        (Key, _prefab, _worldPositionStays) = (key, prefab, isWorld);
        // A UI pool fills its parent and takes objects back without keeping their world position;
        // a world pool keeps it.
        if (!isWorld)
            Object.Filling();
    }

    public TorvakSpawnableObject? Get()
    {
        if (_prefab == null)
        {
            Log.Error("[TorvakObjectPool] Pool is not initialized.");
            return null;
        }
        if (_queue.TryDequeue(out var item))
            item.Object.Active = true;
        else
        {
            item = _prefab.Create<TorvakSpawnableObject>(this);
            // The canvas of a UI pool takes input only if the created object asks for a raycaster;
            // a world pool has no canvas here, hence the null check.
            Object.Get<Canvas>()?.TakesInput = item is TorvakUISpawnableObject { graphicRaycaster: true };
            item.Initialize(this);
            // A reused object was already reset by Return, so just a new one needs it here, to
            // reach OnSpawn in the same state.
            item.ResetObject();
        }
        item.OnSpawn();
        return item;
    }

    public void Return(TorvakSpawnableObject target)
    {
        target.ResetObject();
        target.Object.SetParent(this, _worldPositionStays);
        target.Object.Active = false;
        _queue.Enqueue(target);
    }

    public bool IsInPool(TorvakSpawnableObject target) => _queue.Contains(target);
}
