namespace TorvakGym;

public sealed partial class MemberMiniUIEntity
{
    /// <summary>Between the timers of neighbours on a floor.</summary>
    public const float TimerGap = 12;

    const float SlideSpeed = 1500;
    const float PassingMargin = 16;

    // The "tap me" bubble pulses, and the timers beside it swell at every touch.
    const float BubbleMargin = 16;

    // Between the screen's edge and a timer or bubble pushed against it.
    const float EdgeMargin = 8;

    static readonly List<MemberMiniUIEntity> Shown = [];
    static long _laidOutFrame = -1;
    static float _zoom;

    readonly SceneObject _content;

    // A timer that has just come, or whose member has just passed another, goes straight to its place: gliding there, it
    // would slide over its neighbours.
    bool _jumps = true;

    MemberMiniUIEntity()
    {
        _content = Kit.Stack(
            Kit.Gate("MUSCLEBAR", _musclePanel).At(0, -32),
            _moneyPanel.At(0, -4),
            _statePanel.At(0, -4)
        );
        Object.With(CanvasGroup).Holding(_content);
    }

    /// <summary>The pay timer, after it has made room for its neighbours.</summary>
    public SceneObject Timer => _moneyPanel.Timer;

    /// <summary>
    /// Adds the timers that are shown now, each over its member, and the alerts beside them, to a list that the caller keeps.
    /// </summary>
    public static void AddShownTimers(List<SceneObject> timers)
    {
        foreach (var ui in Shown)
            if (ui is { IsInitialized: true, CanvasGroup.Alpha: > 0 } && WorldUI.Canvas.Enabled)
            {
                timers.Add(ui.Timer);
                ui.AddShownAlerts(timers);
            }
    }

    /// <summary>Adds the alerts beside the timer that are shown now to a list that the caller keeps.</summary>
    public void AddShownAlerts(List<SceneObject> alerts) => _statePanel.AddShownAlerts(alerts);

    /// <summary>Where the pay timer stands, on the game UI.</summary>
    public Rect TimerRect => Timer.WorldRect;

    /// <summary>
    /// Members stand where their floor has room, often shoulder to shoulder, so their timers slide apart along the floor: each as
    /// little as the row allows, in the order of their members, so that every timer stays over or beside its own head.
    /// Where the row fits between <paramref name="lowest"/> and <paramref name="highest"/>, it keeps within them.
    /// </summary>
    public static void Spread(
        Span<float> centres,
        ReadOnlySpan<(float Left, float Right)> reach,
        float gap,
        float lowest = float.NegativeInfinity,
        float highest = float.PositiveInfinity
    )
    {
        // With the spacings taken off, the centres only have to be in order: pooling neighbours that are not gives the closest fit.
        var count = centres.Length;
        Span<float> spacing = stackalloc float[count];
        Span<float> sums = stackalloc float[count];
        Span<int> sizes = stackalloc int[count];
        var pools = 0;
        for (var i = 0; i < count; i++)
        {
            spacing[i] = i == 0 ? 0 : spacing[i - 1] + reach[i - 1].Right + reach[i].Left + gap;
            (sums[pools], sizes[pools]) = (centres[i] - spacing[i], 1);
            for (
                pools++;
                pools > 1 && sums[pools - 2] / sizes[pools - 2] >= sums[pools - 1] / sizes[pools - 1];
                pools--
            )
                (sums[pools - 2], sizes[pools - 2]) = (
                    sums[pools - 2] + sums[pools - 1],
                    sizes[pools - 2] + sizes[pools - 1]
                );
        }
        if (count == 0)
            return;
        // Held to the bounds, the pooled places stay in order and are the closest fit that keeps within them.
        var (from, to) = (lowest + reach[0].Left, highest - reach[count - 1].Right - spacing[count - 1]);
        // A row wider than the room lies as it falls.
        if (from > to)
            (from, to) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int pool = 0, i = 0; pool < pools; pool++)
        for (var left = sizes[pool]; left > 0; left--, i++)
            centres[i] = Math.Clamp(sums[pool] / sizes[pool], from, to) + spacing[i];
    }

    static void SpreadOnFloors()
    {
        KeepInOrder();
        // A zoom moves every member on the screen at once, faster than the timers could glide after them.
        var zoom = TorvakCamera.GetCamera("WORLD").Size;
        if (zoom != _zoom)
            foreach (var ui in Shown)
                ui._jumps = true;
        _zoom = zoom;
        Span<float> centres = stackalloc float[Shown.Count];
        Span<(float, float)> reach = stackalloc (float, float)[Shown.Count];
        for (int first = 0, end; first < Shown.Count; first = end)
        {
            var floor = Shown[first].Floor;
            // The screen's edges along the row, from where its first timer hangs.
            var (at, scale) = (
                Canvas.ScreenRectOf(Shown[first].Object).Center.X,
                WorldLabels.ToLocal(Shown[first].Object, 1)
            );
            var left = Shown[first].Object.AnchoredPosition.X - at * scale;
            var right = left + Screen.Size.X * scale;
            var (lowest, highest) = (left + EdgeMargin * scale, right - EdgeMargin * scale);
            for (end = first; end < Shown.Count && Shown[end].Floor == floor; end++)
                (centres[end], reach[end]) = (Shown[end].Object.AnchoredPosition.X, Shown[end].Reach);
            // The timers and bubbles keep on the screen, but where a member stands past an edge, as in a close-up, the
            // row runs out past that edge with them.
            foreach (var centre in centres[first..end])
                if (centre < left)
                    lowest = float.NegativeInfinity;
                else if (centre > right)
                    highest = float.PositiveInfinity;
            if (floor != null)
                Spread(centres[first..end], reach[first..end], TimerGap, lowest, highest);
            for (var i = first; i < end; i++)
                Shown[i].SlideTo(centres[i] - Shown[i].Object.AnchoredPosition.X);
        }
    }

    // At a steady speed, which keeps up with any walk and still lets two timers change sides, when their members pass, in a glide.
    void SlideTo(float x)
    {
        var from = _content.AnchoredPosition.X;
        var to = _jumps ? x : from + Math.Clamp(x - from, -SlideSpeed * Frame.DeltaTime, SlideSpeed * Frame.DeltaTime);
        _jumps = false;
        _content.SetAnchorPosX(to);
        Bubble?.Slide(to);
    }

    // The alerts stand out beside the timer, and a neighbour's timer must not hide them, nor the "tap me" bubble and its hand.
    (float Left, float Right) Reach
    {
        get
        {
            var half = _moneyPanel.Width / 2;
            var (left, right) = _statePanel.Reach;
            if (Bubble is { IsInitialized: true } bubble)
            {
                var ((toLeft, toRight), scale) = (bubble.Reach, WorldLabels.ToLocal(Object, 1));
                (left, right) = (
                    Math.Max(left, (toLeft + BubbleMargin) * scale),
                    Math.Max(right, (toRight + BubbleMargin) * scale)
                );
            }
            return (Math.Max(half, left), Math.Max(half, right));
        }
    }

    FloorEntity? Floor => _member?.NowFloor;

    // Last frame's order, mended where members have passed each other by more than a bob of the head, so that two who stand
    // at one spot do not swap their timers back and forth.
    static void KeepInOrder()
    {
        for (var i = 1; i < Shown.Count; i++)
        {
            for (var j = i; j > 0 && Shown[j - 1].ComesAfter(Shown[j]); j--)
            {
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
                Shown[j - 1]._jumps = Shown[j]._jumps = true;
            }
        }
    }

    bool ComesAfter(MemberMiniUIEntity other) =>
        FloorOrder != other.FloorOrder
            ? FloorOrder > other.FloorOrder
            : Object.AnchoredPosition.X > other.Object.AnchoredPosition.X + PassingMargin;

    int FloorOrder => Floor?.FloorNumber ?? int.MinValue;
}
