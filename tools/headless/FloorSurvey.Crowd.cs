namespace Vellmor.Headless;

// How the members of a floor stand among themselves and the words over them: a face that another figure hides, and the
// words of a shout, a gain or a line of speech lying across a slab or over somebody's body.
public static partial class FloorSurvey
{
    /// <summary>The share of a face that may lie under other figures, where the floor has room for every face.</summary>
    public const float FaceHidden = 0.25f;

    static readonly HashSet<string> Words = ["shout", "gain", "speech"];

    // How far, in world units, two figures may be from where they make their way to and count as settled.
    const float Gliding = 0.1f;

    /// <summary>
    /// Faces more than a quarter hidden behind the figures drawn in front of them, on floors wide enough for all of their
    /// members' faces side by side. Two who pass each other trade sides in a glide, and are judged once it has ended.
    /// </summary>
    public static IEnumerable<string> HiddenFaces() => Faces().Select(face => face.Fault);

    /// <summary>The members whose faces <see cref="HiddenFaces"/> finds hidden, with what it says of each.</summary>
    public static IEnumerable<(MemberEntity Member, string Fault)> Faces()
    {
        var standing = MemberEntity.SpawnedList.Where(member => member.NowFloor != null).ToList();
        foreach (var floor in standing.GroupBy(member => member.NowFloor!))
        {
            var heads = floor.ToDictionary(member => member, Head);
            var faces = heads.Values.OfType<Rect>().Sum(head => head.Width);
            if (faces > floor.Key.RangeMax - floor.Key.RangeMin)
                continue;
            foreach (var (member, head) in heads)
            {
                if (head is not { } face)
                    continue;
                var front = floor
                    .Where(other => other != member && DrawnOver(other, member) && !Trading(member, other))
                    .ToList();
                var hidden = Covered([face], [.. front.SelectMany(other => other.Pieces().Select(piece => piece.Box))]);
                if (hidden > FaceHidden)
                    yield return (
                        member,
                        $"The face of {member.Target} is {hidden:0%} hidden by "
                            + string.Join(
                                " and ",
                                front
                                    .Where(other => other.Pieces().Any(piece => piece.Box.Overlaps(face)))
                                    .Select(other => other.Target)
                            )
                            + $" on floor {floor.Key.FloorNumber}, which has room for every face"
                    );
            }
        }

        // Still gliding toward or away from each other, as two who have passed do to trade sides.
        static bool Trading(MemberEntity a, MemberEntity b) =>
            Math.Abs(a.DrawnStance.X - b.DrawnStance.X - (a.Stance.X - b.Stance.X)) > Gliding;

        static Rect? Head(MemberEntity member) =>
            member.Pieces().Where(piece => piece.Slot == Blackboard.Member.Rig_HeadSlot).Select(piece => piece.Box)
                is var boxes
            && boxes.Any()
                ? boxes.Aggregate((a, b) => a.Union(b))
                : null;
    }

    /// <summary>
    /// Shouts, gains and lines of speech that lie across a slab, half on one floor and half on the next or the street. Over
    /// the top floor there is only sky, which the words may rise into.
    /// </summary>
    public static IEnumerable<string> AcrossSlabs(IReadOnlyList<Mark> marks)
    {
        if (BuildingManager.Instance?.Current is not { } building)
            yield break;
        List<Rect> slabs =
        [
            .. from slab in building.Partitions.Select(slab => slab.Object)
            where slab.Get<SpriteRenderer>() is { IsRunning: true }
            select ToScreen(World, slab.Get<SpriteRenderer>()!.Bounds),
        ];
        foreach (var mark in marks)
            if (Words.Contains(mark.Kind))
                foreach (var slab in slabs)
                    if (Across(mark.Rect, slab))
                    {
                        yield return $"{mark} lies across a slab";
                        break;
                    }
    }

    /// <summary>
    /// The words of shouts, gains and lines of speech drawn across a member's body, below the head, which the heads' own rule
    /// already keeps, unless the labels found no room above the heads on their floor. A shout hops off its speaker's own
    /// figure.
    /// </summary>
    public static IEnumerable<string> OverBodies(IReadOnlyList<Mark> marks)
    {
        var bodies = (
            from member in MemberEntity.SpawnedList
            where member.NowFloor != null
            from piece in member.Pieces()
            where Body.Contains(piece.Slot) && piece.Slot != Blackboard.Member.Rig_HeadSlot
            select (Member: member, Rect: ToScreen(World, piece.Box))
        ).ToList();
        var owners = Scene
            .FindAll<WorkEffectEntity>()
            .Cast<Component>()
            .Concat(Scene.FindAll<EarnMoneyDisplay>())
            .SelectMany(owner =>
                owner.Object.AllInChildren<Label>().Select(label => (label, Owner: (IPassingLabel)owner))
            )
            .ToDictionary(pair => pair.label, pair => pair.Owner);
        foreach (var mark in marks)
        {
            if (!Words.Contains(mark.Kind))
                continue;
            var words = mark.Texts.Select(text =>
                ToScreen(Canvas.CameraOf(text.Object) ?? World, text.TextBounds.Transform(text.Object.ToWorld))
            );
            var owner = mark
                .Texts.Select(text => owners.GetValueOrDefault(text))
                .FirstOrDefault(found => found != null);
            if (owner != null && WorldLabels.IsAmongFigures(owner))
                continue;
            var speaker = owner?.Speaker;
            var under = words
                .SelectMany(word => bodies.Where(body => body.Member != speaker && Across(word, body.Rect)))
                .Select(body => body.Member.Target);
            if (under.Distinct().ToList() is [_, ..] members)
                yield return $"{mark} is drawn across the body of {string.Join(" and ", members)}";
        }
    }

    static bool Across(Rect a, Rect b) =>
        a.Overlaps(b) && a.Intersect(b) is var both && Math.Min(both.Width, both.Height) > Touching;
}
