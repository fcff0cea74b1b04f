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
        Object.With(_canvasGroup).Holding(_Rect_MessageParent);
        _Rect_MessageParent.At(0, Standing);
    }

    public static IReadOnlyList<CharMessageEntity> Shown => _shown;

    /// <summary>The tail, whose tip points at the speaker.</summary>
    public SceneObject Tail => _tail.Object;

    /// <summary>Where the bubble is on the screen once it has grown, or while it grows and shrinks.</summary>
    public Rect Extent => WorldLabels.Ink(_Rect_MessageParent, _Rect_MessageParent);

    /// <param name="text">A text key.</param>
    public void Setup(string text, float duration, Color? color = null)
    {
        _messageText.Tinted(color ?? _defaultColor).SetLocalizedText(text);
        Layout.Rebuild(_Rect_MessageParent);
        Object.SetAsLastSibling();
        _sequence = new Sequence()
            .Append(_Rect_MessageParent.TweenScale(1, 0.3f).Ease(Ease.OutBack))
            .AppendInterval(duration)
            .Append(_Rect_MessageParent.TweenScale(0, 0.3f).Ease(Ease.InCubic))
            .OnComplete(Remove)
            .For(this);
    }

    protected override void OnEnable() => _shown.Add(this);

    protected override void OnDisable() => _shown.Remove(this);

    public override void ResetObject()
    {
        _sequence?.Kill();
        _Rect_MessageParent.LocalScale = Vector2.Zero;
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
    // where the roof leaves room. Where it does not, it steps aside from them, the way that it opens, since a "tap me" bubble
    // waits for the player and a line is only chatter: where there is no room aside either, or under a roof lower still,
    // the line goes unsaid. Over the HUD's buttons, a lesson face or a member's card, it waits unseen until they are clear.
    void RiseOverTimers()
    {
        // Measured as it stands over its speaker, with the tail at rest, so that where the last frame put it has no say.
        _Rect_MessageParent.AnchoredPosition = new(0, Standing);
        PointTail(0, Standing);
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
        Taps.Clear();
        for (var i = 0; i < BubbleActionEntity.Shown.Count; i++)
            Taps.Add(BubbleActionEntity.Shown[i].Extent);
        Taken.Clear();
        Taken.AddRange(Under);
        Taken.AddRange(Taps);
        var (aside, lift) = (0f, Above(bubble, Taken));
        if (LiesOnAny(bubble with { Y = bubble.Y + lift }, Signs))
        {
            aside = Aside(bubble);
            lift = Above(Moved(bubble, aside, 0), Under);
        }
        var (across, up) = (WorldLabels.ToLocal(Object, aside), Standing + WorldLabels.ToLocal(Object, lift));
        _Rect_MessageParent.AnchoredPosition = new(across, up);
        PointTail(across, up);
        // A leaning tail reaches a little lower, and may need a little more room.
        if (Above(Extent, aside > 0 ? Under : Taken) is > 0 and var more)
        {
            (lift, up) = (lift + more, up + WorldLabels.ToLocal(Object, more));
            _Rect_MessageParent.AnchoredPosition = new(across, up);
            PointTail(across, up);
        }
        var placed = Moved(bubble, aside, lift);
        var offScreen = aside > 0 && (placed.X < 0 || placed.Right > Screen.Size.X);
        var hidden = offScreen || LiesOnAny(placed, Signs) || LiesOnAny(placed, Taps);
        _canvasGroup.Alpha = hidden || LiesOnAny(placed, WorldLabels.InFrontNow()) ? 0 : 1;
    }

    // Over its speaker the tail hangs straight down; a bubble that stepped aside slides it back along its lower edge, and
    // leans it toward the speaker where the edge ends before.
    void PointTail(float across, float up)
    {
        var width = _tail.Object.Parent!.Size.X;
        var along = Math.Clamp(TailInset - across, TailRoom, Math.Max(TailRoom, width - TailRoom));
        _tail.Object.AnchoredPosition = new(along, -8);
        // From the tail, the speaker is this far along the bubble and down from it.
        var (left, down) = (along - TailInset + across, up + 14);
        _tail.Object.Rotation = Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-left, down)), -MostLean, MostLean);
    }

    // Screen pixels along the way that the bubble opens, which its mirroring turns into its own rightwards.
    bool OpensLeft => Object.LocalScale.X < 0;

    Rect Moved(Rect bubble, float aside, float lift) =>
        bubble with
        {
            X = bubble.X + (OpensLeft ? -aside : aside),
            Y = bubble.Y + lift,
        };

    // Past each "tap me" bubble in turn, from the nearest along the way that it opens.
    float Aside(Rect bubble)
    {
        for (var i = 1; i < Taps.Count; i++)
        for (var j = i; j > 0 && (OpensLeft ? Taps[j - 1].Right < Taps[j].Right : Taps[j - 1].X > Taps[j].X); j--)
            (Taps[j - 1], Taps[j]) = (Taps[j], Taps[j - 1]);
        var aside = 0f;
        foreach (var tap in Taps)
        {
            var moved = Moved(bubble, aside, 0);
            if (Lies(moved, tap with { Width = tap.Width + WorldLabels.Gap }))
                aside += OpensLeft ? moved.Right - tap.X + WorldLabels.Gap : tap.Right + WorldLabels.Gap - moved.X;
        }
        return aside;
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
