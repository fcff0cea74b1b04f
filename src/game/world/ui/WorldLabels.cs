namespace TorvakGym;

/// <summary>
/// The labels that the gym shows, all measured on the screen. Some stay with something: the pay timers, the speech and "tap me"
/// bubbles, the faces of the mini tutorials and the sign. Others pass: a shout, the time that a touch took off, a gain. A passing
/// label keeps clear of those that stay and of those that passed before it, by moving up or down as little as it must, and
/// of the members' figures and the slabs, never moving across a slab to another floor. Both keep off what the player looks
/// at: the members' heads, the HUD's buttons, counters and markers, and the card of a long touch.
/// </summary>
public static class WorldLabels
{
    /// <summary>Between two labels, in screen pixels.</summary>
    public const float Gap = 6;

    // From where a member stands to the top of its head, and further, in world units.
    const float HeadReach = 3;

    // A pay timer swells a little at every touch.
    const float Popping = 6;

    // Each where it was last placed, with where the world's origin was on the screen then.
    static readonly List<(IPassingLabel Owner, Rect Placed, Vector2 Origin, bool AmongFigures)> Passing = [];
    static readonly List<Rect> Staying = [];
    static readonly List<Rect> Heads = [];
    static readonly List<(MemberEntity Member, Rect Piece)> Figures = [];
    static readonly List<Rect> Slabs = [];
    static readonly List<Rect> None = [];
    static readonly HashSet<string> BodySlots = [.. Blackboard.Member.Rig_AllSlot];
    static readonly List<Rect> InFront = [];

    // Kept from call to call, since passing labels are placed in every frame.
    static readonly List<Rect> Taken = [];
    static readonly List<(IPassingLabel Owner, Rect Placed)> Yielding = [];
    static readonly List<float> Moves = [];
    static readonly List<Graphic> Graphics = [];
    static readonly List<SceneObject> Timers = [];
    static readonly List<(string Slot, Rect Box)> Pieces = [];
    static readonly List<SceneObject> Buttons = [];
    static long _stayingFrame = -1;
    static long _headsFrame = -1;
    static long _slabsFrame = -1;
    static long _inFrontFrame = -1;

    static Camera World => TorvakCamera.GetCamera("WORLD");

    /// <summary>
    /// How far up (or down, below 0) a passing label must move, in screen pixels, for the whole of the path that it has yet to
    /// go to stay clear; its shift until now is kept while it still does. Where no shift up to <paramref name="most"/> will do,
    /// it silences the passing labels of lower rank in its way, and where even that will not do, null: it must not show. One
    /// that keeps off heads looks for room off every figure first, but its speaker's, and only where its floor has none above
    /// the heads does it pass over the bodies.
    /// </summary>
    public static float? Clear(IPassingLabel owner, Rect path, float shift, float most)
    {
        var index = IndexOf(owner);
        var before = index < 0 ? Passing.Count : index;
        var slabs = owner.KeepsOffHeads ? SlabsNow() : None;
        var amongFigures = !owner.KeepsOffHeads;
        var found = Place(owner, path, shift, most, before, slabs, offFigures: owner.KeepsOffHeads);
        if (found == null && owner.KeepsOffHeads)
            (found, amongFigures) = (Place(owner, path, shift, most, before, slabs, offFigures: false), true);
        index = IndexOf(owner);
        if (found is not { } clear)
            Leave(owner);
        else if (index < 0)
            Passing.Add((owner, path with { Y = path.Y + clear }, Origin, amongFigures));
        else
            Passing[index] = (owner, path with { Y = path.Y + clear }, Origin, amongFigures);
        return found;
    }

    /// <summary>Whether a passing label found no room off the members' bodies, and was placed over them.</summary>
    public static bool IsAmongFigures(IPassingLabel owner) =>
        IndexOf(owner) is >= 0 and var index && Passing[index].AmongFigures;

    static float? Place(
        IPassingLabel owner,
        Rect path,
        float shift,
        float most,
        int before,
        List<Rect> slabs,
        bool offFigures
    )
    {
        Taken.Clear();
        Taken.AddRange(StayingNow());
        if (owner.KeepsOffHeads)
        {
            Taken.AddRange(HeadsNow());
            Taken.AddRange(slabs);
        }
        if (offFigures)
            foreach (var (member, piece) in FiguresNow())
                if (member != owner.Speaker)
                    Taken.Add(piece);
        var kept = Taken.Count;
        var origin = Origin;
        for (var i = 0; i < before; i++)
            Taken.Add(Now(Passing[i], origin));
        var found = Find(path, shift, most, Taken, slabs);
        if (found != null)
            return found;
        Yielding.Clear();
        Taken.RemoveRange(kept, Taken.Count - kept);
        for (var i = 0; i < before; i++)
            if (Passing[i].Owner.Rank < owner.Rank)
                Yielding.Add((Passing[i].Owner, Now(Passing[i], origin)));
            else
                Taken.Add(Now(Passing[i], origin));
        if ((found = Find(path, shift, most, Taken, slabs)) is { } made)
            foreach (var (other, placed) in Yielding)
                if (Overlap(path with { Y = path.Y + made }, placed))
                {
                    other.Quieten();
                    Leave(other);
                }
        return found;
    }

    static Vector2 Origin => World.WorldToScreen(Vector2.Zero);

    // A label that has not yet moved in this frame is where it was placed, but the camera may have scrolled since, and the
    // labels of the world scroll with it.
    static Rect Now((IPassingLabel Owner, Rect Placed, Vector2 Origin, bool AmongFigures) passing, Vector2 origin)
    {
        var (placed, moved) = (passing.Placed, origin - passing.Origin);
        return placed with { X = placed.X + moved.X, Y = placed.Y + moved.Y };
    }

    // The least move that leaves the path free, if any: none, or one that puts it just above or below another label. No
    // move carries it over a slab, from where it was said to another floor.
    static float? Find(Rect path, float shift, float most, List<Rect> taken, List<Rect> slabs)
    {
        if (IsFree(path, shift, taken) && StaysOnFloor(path, shift, slabs))
            return shift;
        Moves.Clear();
        Moves.Add(0);
        foreach (var other in taken)
            if (Overlap(path, other))
            {
                Moves.Add(other.Top + Gap - path.Y);
                Moves.Add(other.Y - Gap - path.Top);
            }
        float? least = null;
        foreach (var move in Moves)
            if (
                Math.Abs(move) <= most
                && (least == null || Math.Abs(move) < Math.Abs(least.Value))
                && IsFree(path, move, taken)
                && StaysOnFloor(path, move, slabs)
            )
                least = move;
        return least;
    }

    public static void Leave(IPassingLabel owner)
    {
        if (IndexOf(owner) is >= 0 and var index)
            Passing.RemoveAt(index);
    }

    static int IndexOf(IPassingLabel owner)
    {
        for (var i = 0; i < Passing.Count; i++)
            if (Passing[i].Owner == owner)
                return i;
        return -1;
    }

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
            Graphics.Clear();
            item.AllInChildren(Graphics);
            foreach (var graphic in Graphics)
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

    // Active, with its canvas on and no group faded out, all the way up.
    static bool IsDrawn(SceneObject item)
    {
        if (!item.ActiveInHierarchy)
            return false;
        for (var at = item; at != null; at = at.Parent)
            if (at.Get<Canvas>() is { Enabled: false } || at.Get<CanvasGroup>() is { Alpha: < 0.5f })
                return false;
        return true;
    }

    static bool IsFree(Rect path, float shift, List<Rect> taken)
    {
        var moved = path with { Y = path.Y + shift };
        foreach (var other in taken)
            if (Overlap(moved, other))
                return false;
        return true;
    }

    // Between where its lower edge was said and where it would be moved, no slab lies.
    static bool StaysOnFloor(Rect path, float shift, List<Rect> slabs)
    {
        var way = path with { Y = Math.Min(path.Y, path.Y + shift), Height = Math.Abs(shift) };
        foreach (var slab in slabs)
            if (way.X < slab.Right && slab.X < way.Right && way.Y <= slab.Top && slab.Y <= way.Top)
                return false;
        return true;
    }

    static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    static List<Rect> StayingNow()
    {
        if (_stayingFrame == Frame.Count)
            return Staying;
        _stayingFrame = Frame.Count;
        Staying.Clear();
        // By number, since walking a read-only list would make a new enumerator.
        Timers.Clear();
        MemberMiniUIEntity.AddShownTimers(Timers);
        foreach (var timer in Timers)
            Staying.Add(Ink(timer).Grow(Popping));
        for (var i = 0; i < CharMessageEntity.Shown.Count; i++)
            Staying.Add(CharMessageEntity.Shown[i].Extent);
        for (var i = 0; i < BubbleActionEntity.Shown.Count; i++)
            Staying.Add(BubbleActionEntity.Shown[i].Extent);
        for (var i = 0; i < SignEntity.Shown.Count; i++)
            if (SignEntity.Shown[i].Board is { Alpha: >= 0.5f } board)
                Staying.Add(OnScreen(board.Object, board.LocalBounds));
        Staying.AddRange(InFrontNow());
        Staying.RemoveAll(rect => rect.Width <= 0 || rect.Height <= 0);
        return Staying;
    }

    /// <summary>The heads of the members on the floors, on the screen, as they are drawn in this frame.</summary>
    public static List<Rect> HeadsNow()
    {
        Measure();
        return Heads;
    }

    /// <summary>Every piece of the members' figures on the floors, their heads among them, on the screen.</summary>
    public static List<(MemberEntity Member, Rect Piece)> FiguresNow()
    {
        Measure();
        return Figures;
    }

    static void Measure()
    {
        if (_headsFrame == Frame.Count)
            return;
        _headsFrame = Frame.Count;
        Heads.Clear();
        Figures.Clear();
        var world = World;
        // Those out of sight are not posed, and need not be for this.
        var near = world.View.Grow(HeadReach);
        foreach (var member in MemberEntity.SpawnedList)
        {
            if (member.NowFloor == null || !near.Contains(member.Object.Position))
                continue;
            Pieces.Clear();
            member.AddPieces(Pieces);
            foreach (var (slot, box) in Pieces)
            {
                if (!BodySlots.Contains(slot))
                    continue;
                var drawn = Rect.Between(world.WorldToScreen(box.Min), world.WorldToScreen(box.Max));
                Figures.Add((member, drawn));
                if (slot == Blackboard.Member.Rig_HeadSlot)
                    Heads.Add(drawn);
            }
        }
    }

    /// <summary>The slabs between the floors and under the lowest, on the screen. Over the top floor is open sky.</summary>
    public static List<Rect> SlabsNow()
    {
        if (_slabsFrame == Frame.Count)
            return Slabs;
        _slabsFrame = Frame.Count;
        Slabs.Clear();
        if (BuildingManager.Instance?.Current.Alive() is { } building)
            foreach (var slab in building.Partitions)
                if (slab.Drawn is { Width: > 0 } drawn)
                    Slabs.Add(Rect.Between(World.WorldToScreen(drawn.Min), World.WorldToScreen(drawn.Max)));
        return Slabs;
    }

    /// <summary>
    /// What is drawn in front of the gym's labels and wants the finger or the eye: the HUD's buttons, counters and markers,
    /// the lesson faces in sight, and the card that a long touch opens, on the screen.
    /// </summary>
    public static List<Rect> InFrontNow()
    {
        if (_inFrontFrame == Frame.Count)
            return InFront;
        _inFrontFrame = Frame.Count;
        InFront.Clear();
        Buttons.Clear();
        MainUI_Base.AddButtons(Buttons);
        MainUI_Base.AddTopStrips(Buttons);
        for (var i = 0; i < PositionTracker.Shown.Count; i++)
            Buttons.Add(PositionTracker.Shown[i].Main);
        foreach (var button in Buttons)
            if (IsDrawn(button))
                InFront.Add(OnScreen(button));
        for (var i = 0; i < MiniTutorialSlot.Shown.Count; i++)
            if (!MiniTutorialSlot.Shown[i].IsWaiting)
                InFront.Add(Ink(MiniTutorialSlot.Shown[i].Object));
        for (var i = 0; i < MemberInfoGameUI.Shown.Count; i++)
            InFront.Add(MemberInfoGameUI.Shown[i].Extent);
        InFront.RemoveAll(rect => rect.Width <= 0 || rect.Height <= 0);
        return InFront;
    }
}
