using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>Sorts the scene's renderers and lets each camera draw those it sees.</summary>
static class SceneDrawer
{
    // The top level comes first; each sorting group borrows the room behind it while it is drawn.
    static readonly List<Entry> Entries = [];
    static readonly Painter Painter = new();

    public static void Draw(SKCanvas canvas, float width, float height)
    {
        Layout.Flush();
        Entries.Clear();
        Gather(Scene.Root, null);
        CollectionsMarshal.AsSpan(Entries).Sort();

        Painter.Begin(canvas, width, height);
        Painter.Cover(Color.Black);
        foreach (var camera in Camera.Running)
        {
            Painter.LookThrough(camera);
            Painter.Cover(camera.Backdrop);
            DrawRange(0, camera);
        }
        Painter.End();
    }

    static void Gather(SceneObject item, SortingGroup? opened)
    {
        if (item.Get<SortingGroup>() is { IsRunning: true } group && group != opened)
        {
            Entries.Add(new(group, Entries.Count));
            return;
        }
        var drawsItsChildren = false;
        for (var i = 0; i < item.Components.Count; i++)
        {
            drawsItsChildren |= item.Components[i] is Canvas;
            if (item.Components[i] is Renderer { IsRunning: true, Alpha: > 0 } renderer)
                Entries.Add(new(renderer, Entries.Count));
        }
        for (var i = 0; i < item.Children.Count && !drawsItsChildren; i++)
            if (item.Children[i].Active)
                Gather(item.Children[i], null);
    }

    static void DrawRange(int start, Camera camera)
    {
        for (int i = start, end = Entries.Count; i < end; i++)
        {
            if (Entries[i].Item is Renderer renderer)
            {
                DrawIfSeen(renderer, camera);
                continue;
            }
            var group = (SortingGroup)Entries[i].Item;
            if (!camera.Sees(group.Object.Layer))
                continue;
            Gather(group.Object, group);
            CollectionsMarshal.AsSpan(Entries)[end..].Sort();
            DrawRange(end, camera);
            Entries.RemoveRange(end, Entries.Count - end);
        }
    }

    static void DrawIfSeen(Renderer renderer, Camera camera)
    {
        var seen = renderer is Canvas { Camera: { } own }
            ? own == camera
            : camera.Sees(renderer.Object.Layer) && (renderer is Canvas || renderer.Bounds.Overlaps(Painter.View));
        if (seen)
        {
            Painter.Enter(renderer.Object, 1);
            try
            {
                renderer.Draw(Painter);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                renderer.Enabled = false;
            }
        }
    }

    readonly record struct Entry(Sorted Item, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Item.SortingLayer, Item.SortingOrder, Sequence).CompareTo(
                (other.Item.SortingLayer, other.Item.SortingOrder, other.Sequence)
            );
    }
}
