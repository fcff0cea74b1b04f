using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stage;

/// <summary>Sorts the scene's renderers and lets each camera draw those it sees.</summary>
static class SceneDrawer
{
    // The top level comes first; each sorting group borrows the room behind it while it is drawn.
    static readonly List<Entry> Entries = [];
    static readonly KeptGather Kept = new();
    static readonly Painter Painter = new();

    public static void RehearseDrawing() => Painter.RehearseDrawing();

    public static bool IsRehearsingDrawing => Painter.IsRehearsing;

    public static void Draw(SKCanvas canvas, float width, float height, Atlas? atlas)
    {
        Layout.Flush();
        Entries.Clear();
        Kept.Gather(Scene.Root);
        foreach (var (item, renderer, layer) in Kept.Items)
            if (renderer == null || IsDrawn(renderer))
                Entries.Add(new(item, renderer, Entries.Count, layer));
        CollectionsMarshal.AsSpan(Entries).Sort();

        Painter.Begin(canvas, width, height, atlas);
        Painter.Cover(Color.Black);
        foreach (var camera in Camera.Running)
        {
            Painter.LookThrough(camera);
            Painter.Cover(camera.Backdrop);
            DrawRange(0, camera);
        }
        Painter.End();
    }

    /// <summary>Empty particle systems and sprite renderers without a sprite stay out of the sort.</summary>
    static bool IsDrawn(Renderer renderer) => renderer is { Alpha: > 0, IsBlank: false };

    /// <summary>Gathers what is on and below a group's object, for the group's place in the order.</summary>
    /// <param name="layer">The layer that the object inherits, which it passes on to its children unless it has its own.</param>
    static void Gather(SceneObject item, SortingGroup? opened, int layer)
    {
        layer = item.OwnLayer ?? layer;
        var start = Entries.Count;
        var drawsItsChildren = false;
        foreach (var component in item.ComponentSpan)
        {
            if (component is SortingGroup { IsRunning: true } group && group != opened)
            {
                // The group stands for all that is on and below its object.
                Entries.RemoveRange(start, Entries.Count - start);
                Entries.Add(new(group, null, start, layer));
                return;
            }
            drawsItsChildren |= component is Canvas;
            if (component is Renderer { IsRunning: true } renderer && IsDrawn(renderer))
                Entries.Add(new(renderer, renderer, Entries.Count, layer));
        }
        if (drawsItsChildren)
            return;
        foreach (var child in item.ChildSpan)
            if (child.Active)
                Gather(child, null, layer);
    }

    static void DrawRange(int start, Camera camera)
    {
        for (int i = start, end = Entries.Count; i < end; i++)
        {
            if (!Entries[i].IsFor(camera))
                continue;
            if (Entries[i].Renderer is { } renderer)
            {
                DrawIfSeen(renderer);
                continue;
            }
            var group = (SortingGroup)Entries[i].Item;
            Gather(group.Object, group, Entries[i].Layer);
            CollectionsMarshal.AsSpan(Entries)[end..].Sort();
            if (group.Covered?.Invoke() is { } covered)
                DrawAround(covered, end, camera);
            else
                DrawRange(end, camera);
            Entries.RemoveRange(end, Entries.Count - end);
        }
    }

    static void DrawAround(Rect covered, int start, Camera camera)
    {
        var (all, hole) = Painter.PixelsOf(covered);
        ReadOnlySpan<SKRectI> parts = hole.IsEmpty
            ? [all]
            :
            [
                all with
                {
                    Bottom = hole.Top,
                },
                all with
                {
                    Top = hole.Bottom,
                },
                hole with
                {
                    Left = all.Left,
                    Right = hole.Left,
                },
                hole with
                {
                    Left = hole.Right,
                    Right = all.Right,
                },
            ];
        foreach (var part in parts)
            if (part is { Width: > 0, Height: > 0 })
            {
                Painter.PushClip(part);
                DrawRange(start, camera);
                Painter.PopClip();
            }
    }

    static void DrawIfSeen(Renderer renderer)
    {
        if (renderer is Canvas || renderer.Bounds.Overlaps(Painter.View))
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

    /// <summary>Holds all that sorting and the cameras ask, so that neither has to visit the object.</summary>
    readonly struct Entry(Sorted item, Renderer? renderer, int sequence, int layer) : IComparable<Entry>
    {
        readonly (int, int, int) _rank = (item.SortingLayer, item.SortingOrder, sequence);
        readonly Camera? _ownCamera = (item as Canvas)?.Camera;

        public Sorted Item { get; } = item;

        /// <summary>The item, unless it is a sorting group.</summary>
        public Renderer? Renderer { get; } = renderer;

        /// <summary>The layer of the item's object.</summary>
        public int Layer { get; } = layer;

        public bool IsFor(Camera camera) => _ownCamera == null ? camera.Sees(Layer) : _ownCamera == camera;

        public int CompareTo(Entry other) => _rank.CompareTo(other._rank);
    }
}
