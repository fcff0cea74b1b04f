namespace TorvakGym;

/// <summary>
/// How the members of one floor are drawn. They stand where their walks take them, often shoulder to shoulder, so each figure
/// makes way for its neighbours, as the pay timers do, far enough that no face lies on another while the floor has room, and
/// the order is chosen from back to front: each time the one whose face the rest would hide least goes behind them. A member
/// whose face even that leaves partly hidden steps back up the floorboards until the crowd moves on.
/// </summary>
public static class FloorCrowd
{
    /// <summary>How far up the floorboards a hidden member steps, in world units.</summary>
    public const float StepBack = 0.24f;

    /// <summary>A member who shows less than this share of its face steps back.</summary>
    public const float Hidden = 0.75f;

    /// <summary>Between the middles of two neighbours' figures at the least, as far as making way allows, in world units.</summary>
    public const float Spacing = 0.8f;

    /// <summary>Between two neighbours' faces, in world units.</summary>
    public const float FaceGap = 0.12f;

    /// <summary>The furthest that a figure is drawn from where its member stands, in world units.</summary>
    public const float MostAside = 1.4f;

    // An order that works is kept unless another shows the back member this much better, so that members
    // who stand still do not swap places in every frame.
    const float Keeping = 0.15f;
    const int Samples = 5;

    static readonly HashSet<string> BodySlots = [.. Blackboard.Member.Rig_AllSlot];
    static readonly List<Figure> Standing = [];
    static readonly List<Figure> Arranged = [];

    // Figures and their lists are used again at the next arrangement, which comes every few frames.
    static readonly List<Figure> Spare = [];
    static readonly List<(string Slot, Rect Box)> Pieces = [];

    /// <summary>
    /// While a finger is down the order stays, since the touch goes to whoever is in front under it, and a hold would pass to
    /// another; and while nobody sees the gym. Popups, shows and the tutorial's scenes leave the gym in view, so the crowd
    /// keeps arranging itself under them.
    /// </summary>
    public static bool Paused => !Screen.IsSeen || Input.Touches is not [];

    /// <summary>
    /// A member whom the tutorial has put in front of everyone, for the hand that points at it, stays there; the rest are
    /// arranged behind, and make way for it as for anyone.
    /// </summary>
    static bool IsPinned(MemberEntity member) => member.SortingOrder >= MemberEntity.SpawnedList.Count;

    public static void Arrange(FloorEntity floor)
    {
        Spare.AddRange(Arranged);
        Standing.Clear();
        foreach (var member in MemberEntity.SpawnedList)
            if (member.NowFloor == floor)
                Standing.Add(Figure.Of(member));
        Standing.Sort((a, b) => a.Member.SortingOrder.CompareTo(b.Member.SortingOrder));
        var pinned = 0;
        foreach (var figure in Standing)
            if (IsPinned(figure.Member))
                pinned++;
        Arranged.Clear();
        while (Standing.Count > 0)
        {
            var (best, shows, faceShows) = (0, float.MinValue, 1f);
            for (var i = 0; i < Standing.Count; i++)
            {
                if (IsPinned(Standing[i].Member) && Standing.Count > pinned)
                    continue;
                // The face first: a body half hidden still reads as the member, a face half hidden does not.
                var face = Shown(Standing[i].Face, Standing[i], Standing);
                var share = face + Shown(Standing[i].Body, Standing[i], Standing) / 4 + (i == 0 ? Keeping : 0);
                if (share > shows)
                    (best, shows, faceShows) = (i, share, face);
            }
            Standing[best].Hidden = faceShows < Hidden;
            Arranged.Add(Standing[best]);
            Standing.RemoveAt(best);
        }
        for (var order = 0; order < Arranged.Count; order++)
            if (Arranged[order].Member.SortingOrder != order && !IsPinned(Arranged[order].Member))
                Arranged[order].Member.SetSortingOrder(order);
        MakeWay(floor);
    }

    // In their order along the floor, where the way that they make already counts for half: so two who pass each other
    // trade sides in a glide once they are well past, not back and forth while they stand close.
    // Each keeps its face's breadth and a gap from the next, and all keep within the built part of the floor.
    static void MakeWay(FloorEntity floor)
    {
        Arranged.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        var count = Arranged.Count;
        Span<float> centres = stackalloc float[count];
        Span<(float, float)> reach = stackalloc (float, float)[count];
        for (var i = 0; i < count; i++)
        {
            var half = Math.Max(Spacing, Arranged[i].FaceWidth + FaceGap) / 2;
            (centres[i], reach[i]) = (Arranged[i].StandsAt, (half, half));
        }
        MemberMiniUIEntity.Spread(centres, reach, 0);
        // Against the walls, from each end in turn, so that a crowd in a corner spreads along the floor and not through it.
        for (var i = 0; i < count; i++)
            centres[i] = Math.Max(
                centres[i],
                i == 0 ? floor.RangeMin + reach[i].Item1 : centres[i - 1] + reach[i - 1].Item2 + reach[i].Item1
            );
        for (var i = count - 1; i >= 0; i--)
            centres[i] = Math.Min(
                centres[i],
                i == count - 1 ? floor.RangeMax - reach[i].Item2 : centres[i + 1] - reach[i + 1].Item1 - reach[i].Item2
            );
        for (var i = 0; i < count; i++)
        {
            var aside = Math.Clamp(centres[i] - Arranged[i].StandsAt, -MostAside, MostAside);
            Arranged[i].Member.Stance = new(aside, Arranged[i].Hidden ? StepBack : 0);
        }
    }

    // The share of those pieces that the others would leave in view if it stood behind them all.
    static float Shown(List<Rect> pieces, Figure figure, List<Figure> others)
    {
        var (seen, all) = (0f, 0f);
        foreach (var piece in pieces)
        {
            var hidden = 0;
            for (var i = 0; i < Samples; i++)
            for (var j = 0; j < Samples; j++)
            {
                var point = piece.Min + piece.Size * new Vector2((i + 0.5f) / Samples, (j + 0.5f) / Samples);
                if (IsCovered(point, figure, others))
                    hidden++;
            }
            var area = piece.Width * piece.Height;
            (seen, all) = (seen + area * (1 - hidden / (float)(Samples * Samples)), all + area);
        }
        return all > 0 ? seen / all : 1;
    }

    // A loop rather than a lambda, which would be a new closure for every point of every arrangement.
    static bool IsCovered(Vector2 point, Figure figure, List<Figure> others)
    {
        foreach (var other in others)
            if (other != figure && other.Covers(point))
                return true;
        return false;
    }

    sealed class Figure
    {
        public static Figure Of(MemberEntity member)
        {
            Figure figure;
            if (Spare is [.., var spare])
            {
                (figure = spare).Body.Clear();
                figure.Whole.Clear();
                figure.Face.Clear();
                Spare.RemoveAt(Spare.Count - 1);
            }
            else
                figure = new();
            (figure.Member, figure.Bounds, figure.Hidden) = (member, null, false);
            // Where it would stand without stepping back, so that stepping back does not undo itself.
            var forward = new Vector2(0, member.DrawnStance.Y);
            Pieces.Clear();
            member.AddPieces(Pieces);
            foreach (var (slot, placed) in Pieces)
            {
                var box = placed with { Y = placed.Y - forward.Y };
                figure.Whole.Add(box);
                if (BodySlots.Contains(slot))
                    figure.Body.Add(box);
                if (slot == Blackboard.Member.Rig_HeadSlot)
                    figure.Face.Add(box);
                figure.Bounds = figure.Bounds is { } sofar ? sofar.Union(box) : box;
            }
            return figure;
        }

        public MemberEntity Member { get; private set; } = null!;
        public float StandsAt => Member.Object.LocalPosition.X;
        public float Rank => StandsAt + Member.DrawnStance.X / 2;
        public List<Rect> Body { get; } = [];
        public List<Rect> Face { get; } = [];
        public float FaceWidth => Face is [var face, ..] ? face.Width : 0;
        public List<Rect> Whole { get; } = [];
        public Rect? Bounds { get; private set; }
        public bool Hidden { get; set; }

        public bool Covers(Vector2 point)
        {
            if (Bounds?.Contains(point) != true)
                return false;
            foreach (var box in Whole)
                if (box.Contains(point))
                    return true;
            return false;
        }
    }
}
