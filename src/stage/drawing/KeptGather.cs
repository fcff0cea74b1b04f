using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// The scene's running renderers and sorting groups in hierarchy order, each with the layer of its object, kept from
/// frame to frame. What each object and all below it add is one block of the list. An object that changed in a way the
/// gather sees (<see cref="SceneObject.Regather"/>) and its ancestors are walked again; every other block is copied
/// whole from the last list. So a frame in which nothing changed walks nothing, and one in which a few objects changed
/// walks only the paths to them.
/// </summary>
sealed class KeptGather
{
    List<Item> _list = [];
    List<Item> _last = [];

    // Never wraps round, so that no walk is taken for another.
    static long _walks;

    /// <summary>
    /// In hierarchy order. What is blank or transparent in this frame may be among them, but not what stays blank until
    /// its object is regathered.
    /// </summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_list);

    public void Gather(SceneObject root)
    {
        var walked = root.Gathered.Walk != 0;
        if (walked && !root.Gathered.Stale)
            return;
        (_last, _list) = (_list, _last);
        _list.Clear();
        Walk(root, 0, 0, walked);
    }

    /// <param name="layer">The layer that the object inherits.</param>
    /// <param name="lastStart">Where the object's block began in the last list, if <paramref name="inLast"/>.</param>
    void Walk(SceneObject item, int layer, int lastStart, bool inLast)
    {
        ref var mark = ref item.Gathered;
        var lastWalk = inLast ? mark.Walk : -1;
        (mark.Walk, mark.Stale, mark.LayerIn) = (++_walks, false, layer);
        layer = item.OwnLayer ?? layer;
        var start = _list.Count;
        var drawsItsChildren = false;
        foreach (var component in item.ComponentSpan)
        {
            if (component is SortingGroup { IsRunning: true } group)
            {
                // The group stands for all that is on and below its object.
                _list.RemoveRange(start, _list.Count - start);
                _list.Add(new(group, null, layer));
                mark.Length = 1;
                return;
            }
            drawsItsChildren |= component is Canvas;
            if (component is Renderer { IsRunning: true, IsBlankUntilRegathered: false } renderer)
                _list.Add(new(renderer, renderer, layer));
        }
        if (!drawsItsChildren)
            foreach (var child in item.ChildSpan)
            {
                if (!child.Active)
                    continue;
                ref var kept = ref child.Gathered;
                var (childStart, childLast, wasHere) = (_list.Count, lastStart + kept.Offset, kept.Parent == lastWalk);
                if (wasHere && !kept.Stale && kept.LayerIn == layer)
                    _list.AddRange(CollectionsMarshal.AsSpan(_last).Slice(childLast, kept.Length));
                else
                    Walk(child, layer, childLast, wasHere);
                (kept.Parent, kept.Offset) = (mark.Walk, childStart - start);
            }
        mark.Length = _list.Count - start;
    }

    /// <param name="Renderer">The same as <paramref name="Sorted"/>, unless that is a sorting group.</param>
    public readonly record struct Item(Sorted Sorted, Renderer? Renderer, int Layer);
}

/// <summary>What the kept gather knows of an object's block.</summary>
struct GatherMark
{
    /// <summary>Something on or below the object changed since its last walk.</summary>
    public bool Stale;

    /// <summary>Its latest walk, 0 before the first; a child's block lies in the list of its parent's.</summary>
    public long Walk;

    /// <summary>The walk of the parent whose block held this one's.</summary>
    public long Parent;

    /// <summary>From the start of the parent's block.</summary>
    public int Offset;

    public int Length;

    /// <summary>The layer inherited when it was walked.</summary>
    public int LayerIn;
}
