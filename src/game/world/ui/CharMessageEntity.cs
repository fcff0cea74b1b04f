namespace TorvakGym;

/// <summary>A speech bubble over a member.</summary>
public sealed class CharMessageEntity : UIObjectFollowingWorld
{
    const float TailInset = 60;

    // As far along the bubble's lower edge as the tail goes from its corner, and as far as it leans, to find its speaker.
    const float TailRoom = 34;
    const float MostLean = 70;

    // Over the pay timer, where it hides nobody's face; it rises further over whatever else is there.
    const float Standing = 104;

    public static readonly Template Template = new("UI_CharMessage", () => new CharMessageEntity());

    static readonly List<CharMessageEntity> _shown = [];

    // Kept from frame to frame, since each bubble finds its place in every one.
    static readonly List<Rect> Under = [];
    static readonly List<Rect> Taken = [];
    static readonly List<Rect> Signs = [];
    static readonly List<Rect> Taps = [];
    static readonly List<SceneObject> Timers = [];

    readonly Color _defaultColor = Palette.Ink;
    readonly TorvakLocalizedText _messageText = Kit.Paragraph().FontSize(32);
    readonly SceneObject _Rect_MessageParent;

    // What grows and shrinks, from where the tail meets the bubble.
    readonly SceneObject _swell = new("Swell");
    readonly CanvasGroup _canvasGroup = new();
    readonly Image _tail = Kit.Tail(Color.White);
    Sequence? _sequence;

    CharMessageEntity()
    {
        IsInitialized = true;
        var bubble = Kit.Column(_messageText)
            .With(new Image(Skin.Panel(Color.White)))
            .Padded(new Edges(26, 12))
            .Overlaid(_tail.CenteredOn(Side.BottomLeft, TailInset, -8));
        _Rect_MessageParent = Kit.Column(bubble)
            .Padded(new Edges(-TailInset, 22, 0, 0))
            .Pivoted(Side.BottomLeft)
            .With(
                new SizeFitter
                {
                    Horizontal = true,
                    Vertical = true,
                    MaxWidth = 500,
                }
            );
        Object.With(_canvasGroup).Holding(_swell.Holding(_Rect_MessageParent));
        Place(0, Standing);
    }

    public static IReadOnlyList<CharMessageEntity> Shown => _shown;

    /// <summary>The tail, whose tip points at the speaker.</summary>
    public SceneObject Tail => _tail.Object;

    /// <summary>Where the bubble is on the screen once it has grown, or while it grows and shrinks.</summary>
    public Rect Extent => WorldLabels.Ink(_Rect_MessageParent, _swell);

    /// <param name="text">A text key.</param>
    public void Setup(string text, float duration, Color? color = null)
    {
        _messageText.Tinted(color ?? _defaultColor).SetLocalizedText(text);
        Layout.Rebuild(_Rect_MessageParent);
        Object.SetAsLastSibling();
        _sequence = new Sequence()
            .Append(_swell.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .AppendInterval(duration)
            .Append(_swell.TweenScale(0, 0.3f).Ease(Ease.InCubic))
            .OnComplete(Remove)
            .For(this);
    }

    protected override void OnEnable() => _shown.Add(this);

    protected override void OnDisable() => _shown.Remove(this);

    public override void ResetObject()
    {
        _sequence?.Kill();
        _swell.LocalScale = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        // Out of sight the bubble need not keep clear of anything.
        if (!Screen.IsSeen)
            return;
        var opensLeft = Object.AnchoredPosition.X + _Rect_MessageParent.Size.X > Object.Parent!.Size.X / 2;
        // Mirrored twice, the text still reads the right way.
        Object.LocalScale = _messageText.Object.LocalScale = new(opensLeft ? -1 : 1, 1);
        RiseOverTimers();
    }

    // A neighbour who stands taller has its timer higher than the speaker's, and a bubble as wide as a few members would
    // lie on it, so the bubble rises above every timer, head and earlier bubble under it, and above the "tap me" bubbles too
    // where the roof leaves room. Where it does not, it draws back over its speaker, or steps aside past the nearest of
    // them, the way that it opens, since a "tap me" bubble waits for the player and a line is only chatter: where there is
    // no room aside either, or under a roof lower still, the line goes unsaid, rather than stand over somebody else. Over
    // the HUD's buttons, a lesson face or a member's card, it waits unseen until they are clear.
    void RiseOverTimers()
    {
        // Measured as it stands over its speaker, with the tail at rest, so that where the last frame put it has no say.
        Place(0, Standing);
        var bubble = Extent;
        Under.Clear();
        Timers.Clear();
        MemberMiniUIEntity.AddShownTimers(Timers);
        foreach (var timer in Timers)
            Under.Add(WorldLabels.Ink(timer));
        Under.AddRange(WorldLabels.HeadsNow());
        foreach (var other in _shown)
            if (other != this)
                Under.Add(other.Extent);
            else
                break;
        Signs.Clear();
        // By number, since walking a read-only list would make a new enumerator.
        for (var i = 0; i < SignEntity.Shown.Count; i++)
            Signs.Add(WorldLabels.OnScreen(SignEntity.Shown[i].Board.Object, SignEntity.Shown[i].Board.LocalBounds));
        // A slab is a roof to the floor under it: a line that would rise into the floor above is drawn as it is under the sign.
        Signs.AddRange(WorldLabels.SlabsNow());
        Taps.Clear();
        for (var i = 0; i < BubbleActionEntity.Shown.Count; i++)
            Taps.Add(BubbleActionEntity.Shown[i].Extent);
        Taken.Clear();
        Taken.AddRange(Under);
        Taken.AddRange(Taps);
        var (aside, lift) = (0f, Above(bubble, Taken));
        if (LiesOnAny(bubble with { Y = bubble.Y + lift }, Signs))
            (aside, lift) = Back(bubble) ?? Aside(bubble);
        var (across, up) = (WorldLabels.ToLocal(Object, aside), Standing + WorldLabels.ToLocal(Object, lift));
        Place(across, up);
        // A leaning tail reaches a little lower, and may need a little more room.
        if (Above(Extent, aside > 0 ? Under : Taken) is > 0 and var more)
        {
            (lift, up) = (lift + more, up + WorldLabels.ToLocal(Object, more));
            Place(across, up);
        }
        var placed = Moved(bubble, aside, lift);
        var offScreen = aside != 0 && (placed.X < 0 || placed.Right > Screen.Size.X);
        var hidden = offScreen || LiesOnAny(placed, Signs) || LiesOnAny(placed, Taps);
        _canvasGroup.Alpha = hidden || LiesOnAny(placed, WorldLabels.InFrontNow()) ? 0 : 1;
    }

    // With its lower left corner there, growing from where its tail meets it: so what it covers as it grows lies within
    // what it covers once grown, and its tail points at the speaker all the while.
    void Place(float across, float up)
    {
        var joint = new Vector2(across - TailInset + PointTail(across, up), up);
        _swell.AnchoredPosition = joint;
        _Rect_MessageParent.AnchoredPosition = new Vector2(across, up) - joint;
    }

    // Over its speaker the tail hangs straight down; a bubble that stepped aside slides it back along its lower edge, and
    // leans it toward the speaker where the edge ends before. How far along the edge it is.
    float PointTail(float across, float up)
    {
        var width = _tail.Object.Parent!.Size.X;
        var along = Math.Clamp(TailInset - across, TailRoom, Math.Max(TailRoom, width - TailRoom));
        _tail.Object.AnchoredPosition = new(along, -8);
        // From the tail, the speaker is this far along the bubble and down from it.
        var (left, down) = (along - TailInset + across, up + 14);
        _tail.Object.Rotation = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-left, down)), -MostLean, MostLean);
        return along;
    }

    // Screen pixels along the way that the bubble opens, which its mirroring turns into its own rightwards.
    bool OpensLeft => Object.LocalScale.X < 0;

    Rect Moved(Rect bubble, float aside, float lift) =>
        bubble with
        {
            X = bubble.X + (OpensLeft ? -aside : aside),
            Y = bubble.Y + lift,
        };

    // A wide line reaches past its speaker's neighbour to the "tap me" bubble beyond, which may be the one that lifts it
    // into the sign; drawn back from that bubble, against the way that it opens, it may still fit over its speaker. The
    // least such draw that leaves it clear of the sign and on the screen, with the tail still under its lower edge.
    (float Aside, float Lift)? Back(Rect bubble)
    {
        (float Aside, float Lift)? best = null;
        var most = _tail.Object.Parent!.Size.X - TailInset - TailRoom;
        foreach (var tap in Taps)
        {
            var back = OpensLeft ? tap.Right + WorldLabels.Gap - bubble.X : bubble.Right - tap.X + WorldLabels.Gap;
            if (back <= 0 || WorldLabels.ToLocal(Object, back) > most || (best is { } found && -found.Aside <= back))
                continue;
            var drawn = Moved(bubble, -back, 0);
            var lift = Above(drawn, Taken);
            var placed = drawn with { Y = drawn.Y + lift };
            if (placed.X >= 0 && placed.Right <= Screen.Size.X && !LiesOnAny(placed, Signs) && !LiesOnAny(placed, Taps))
                best = (-back, lift);
        }
        return best;
    }

    // Past the nearest "tap me" bubble in its way, along the way that it opens, and over what is under it there.
    (float Aside, float Lift) Aside(Rect bubble)
    {
        for (var i = 1; i < Taps.Count; i++)
        for (var j = i; j > 0 && (OpensLeft ? Taps[j - 1].Right < Taps[j].Right : Taps[j - 1].X > Taps[j].X); j--)
            (Taps[j - 1], Taps[j]) = (Taps[j], Taps[j - 1]);
        foreach (var tap in Taps)
            if (Lies(bubble, tap with { Width = tap.Width + WorldLabels.Gap }))
            {
                var aside = OpensLeft ? bubble.Right - tap.X + WorldLabels.Gap : tap.Right + WorldLabels.Gap - bubble.X;
                return (aside, Above(Moved(bubble, aside, 0), Under));
            }
        return (0, Above(bubble, Under));
    }

    // From the lowest up, those as low in the order they came.
    static float Above(Rect bubble, List<Rect> taken)
    {
        for (var i = 1; i < taken.Count; i++)
        for (var j = i; j > 0 && taken[j - 1].Y > taken[j].Y; j--)
            (taken[j - 1], taken[j]) = (taken[j], taken[j - 1]);
        var lift = 0f;
        foreach (var rect in taken)
            if (Lies(bubble with { Y = bubble.Y + lift }, rect with { Height = rect.Height + WorldLabels.Gap }))
                lift = Math.Max(lift, rect.Top + WorldLabels.Gap - bubble.Y);
        return lift;
    }

    static bool LiesOnAny(Rect a, List<Rect> others)
    {
        foreach (var other in others)
            if (Lies(a, other))
                return true;
        return false;
    }

    static bool Lies(Rect a, Rect b) =>
        a.Intersect(b) is { Width: > WorldLabels.Gap / 2, Height: > WorldLabels.Gap / 2 };
}
