namespace TorvakGym;

/// <summary>
/// The labels that the gym shows, all measured on the screen. Some stay with something: the pay timers, the speech and "tap me"
/// bubbles, the faces of the mini tutorials and the sign. Others pass: a shout, the time that a touch took off, a gain. A passing
/// label keeps clear of those that stay and of those that passed before it, by moving up or down as little as it must.
/// </summary>
public static class WorldLabels
{
    /// <summary>Between two labels, in screen pixels.</summary>
    public const float Gap = 6;

    // A pay timer swells a little at every touch.
    const float Popping = 6;

    // Each placed where it was last seen, with where the world's origin was on the screen then.
    static readonly List<(IPassingLabel Owner, Rect Placed, Vector2 Origin)> Passing = [];
    static readonly List<Rect> Staying = [];
    static long _stayingFrame = -1;

    static Camera World => TorvakCamera.GetCamera("WORLD");

    /// <summary>
    /// How far up (or down, below 0) a passing label must move, in screen pixels, for the whole of the path that it has yet to
    /// go to stay clear; its shift until now is kept while it still does. Where no shift up to <paramref name="most"/> will do,
    /// it silences the passing labels of lower rank in its way, and where even that will not do, null: it must not show.
    /// </summary>
    public static float? Clear(IPassingLabel owner, Rect path, float shift, float most)
    {
        var index = Passing.FindIndex(passing => passing.Owner == owner);
        var before = Passing.Take(index < 0 ? Passing.Count : index).Select(Now).ToList();
        var found = Find(path, shift, most, [.. StayingNow(), .. before.Select(passing => passing.Placed)]);
        if (found == null)
        {
            var yielding = before.FindAll(passing => passing.Owner.Rank < owner.Rank);
            List<Rect> firm = [.. StayingNow(), .. before.Except(yielding).Select(passing => passing.Placed)];
            if ((found = Find(path, shift, most, firm)) is { } made)
                foreach (var (other, placed) in yielding)
                    if (Overlap(path with { Y = path.Y + made }, placed))
                    {
                        other.Quieten();
                        Leave(other);
                    }
        }
        index = Passing.FindIndex(passing => passing.Owner == owner);
        if (found is not { } clear)
            Leave(owner);
        else if (index < 0)
            Passing.Add((owner, path with { Y = path.Y + clear }, Origin));
        else
            Passing[index] = (owner, path with { Y = path.Y + clear }, Origin);
        return found;
    }

    static Vector2 Origin => World.WorldToScreen(Vector2.Zero);

    // A label that has not yet moved this frame is where it was, but the camera may have scrolled since, and the labels of
    // the world scroll with it.
    static (IPassingLabel Owner, Rect Placed) Now((IPassingLabel Owner, Rect Placed, Vector2 Origin) passing)
    {
        var moved = Origin - passing.Origin;
        return (passing.Owner, passing.Placed with { X = passing.Placed.X + moved.X, Y = passing.Placed.Y + moved.Y });
    }

    static float? Find(Rect path, float shift, float most, List<Rect> taken) =>
        IsFree(path, shift, taken)
            ? shift
            : taken
                .Where(other => Overlap(path, other))
                .SelectMany(other => (float[])[other.Top + Gap - path.Y, other.Y - Gap - path.Top])
                .Prepend(0)
                .Where(candidate => Math.Abs(candidate) <= most && IsFree(path, candidate, taken))
                .OrderBy(Math.Abs)
                .Select(candidate => (float?)candidate)
                .FirstOrDefault();

    public static void Leave(IPassingLabel owner) => Passing.RemoveAll(passing => passing.Owner == owner);

    /// <summary>Where a text of the world or of a canvas is drawn, in screen pixels.</summary>
    public static Rect OnScreen(Label text) => OnScreen(text.Object, text.TextBounds);

    /// <summary>Where a piece of UI, or a rectangle in its space, is on the screen.</summary>
    public static Rect OnScreen(SceneObject item, Rect? local = null)
    {
        var world = (local ?? item.Rect).Transform(item.ToWorld);
        var camera = Canvas.CameraOf(item) ?? World;
        return Rect.Between(camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
    }

    /// <summary>
    /// Around the pictures and texts under <paramref name="item"/>, as they are drawn now and as they will be once
    /// <paramref name="growing"/>, one of their ancestors, is at full size.
    /// </summary>
    public static Rect Ink(SceneObject item, SceneObject? growing = null)
    {
        var ink = Drawn(item);
        if (growing == null)
            return ink;
        var scale = growing.LocalScale;
        growing.LocalScale = Vector2.One;
        ink = ink.Union(Drawn(item));
        growing.LocalScale = scale;
        return ink;

        static Rect Drawn(SceneObject item)
        {
            Rect? ink = null;
            foreach (var graphic in item.AllInChildren<Graphic>())
            {
                var rect = graphic switch
                {
                    Label { Text: not "" } text => OnScreen(text),
                    Image => OnScreen(graphic.Object),
                    _ => (Rect?)null,
                };
                if (rect is { } found)
                    ink = ink?.Union(found) ?? found;
            }
            return ink ?? OnScreen(item);
        }
    }

    /// <summary>Turns screen pixels into lengths under <paramref name="parent"/>, upwards.</summary>
    public static float ToLocal(SceneObject parent, float pixels)
    {
        var camera = Canvas.CameraOf(parent) ?? World;
        var scale = new Vector2(parent.ToWorld.M21, parent.ToWorld.M22).Length();
        return pixels / camera.PixelsPerUnit / scale;
    }

    static bool IsFree(Rect path, float shift, List<Rect> taken)
    {
        var moved = path with { Y = path.Y + shift };
        return !taken.Exists(other => Overlap(moved, other));
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    static List<Rect> StayingNow()
    {
        if (_stayingFrame == Frame.Count)
            return Staying;
        _stayingFrame = Frame.Count;
        Staying.Clear();
        foreach (var timer in MemberMiniUIEntity.ShownTimers)
            Staying.Add(Ink(timer).Grow(Popping));
        foreach (var speech in CharMessageEntity.Shown)
            Staying.Add(speech.Extent);
        foreach (var bubble in BubbleActionEntity.Shown)
            Staying.Add(bubble.Extent);
        foreach (var sign in SignEntity.Shown)
            if (sign.Board is { Alpha: >= 0.5f } board)
                Staying.Add(OnScreen(board.Object, board.LocalBounds));
        foreach (var face in MiniTutorialSlot.Shown)
            Staying.Add(Ink(face.Object));
        Staying.RemoveAll(rect => rect.Width <= 0 || rect.Height <= 0);
        return Staying;
    }
}
