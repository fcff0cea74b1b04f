namespace TorvakGym;

public sealed partial class MemberMiniUIEntity
{
    /// <summary>Between the timers of neighbours on a floor.</summary>
    public const float TimerGap = 12;

    static readonly List<MemberMiniUIEntity> Shown = [];
    static long _laidOutFrame = -1;

    readonly SceneObject _content;

    MemberMiniUIEntity()
    {
        _content = Kit.Stack(
            Kit.Gate("MUSCLEBAR", _musclePanel).At(0, -32),
            _moneyPanel.At(0, -4),
            _statePanel.At(0, -4)
        );
        Object.With(CanvasGroup).Holding(_content);
    }

    /// <summary>Where the pay timer stands, on the game UI, after it has made room for its neighbours.</summary>
    public Rect TimerRect => _moneyPanel.Timer.WorldRect;

    /// <summary>
    /// Members stand where their floor has room, often shoulder to shoulder, so their timers slide apart along the floor: each as
    /// little as the row allows, in the order of their members, so that every timer stays over or beside its own head.
    /// </summary>
    public static void Spread(Span<float> centres, ReadOnlySpan<float> widths, float gap)
    {
        // With the spacings taken off, the centres only have to be in order: pooling neighbours that are not gives the closest fit.
        var count = centres.Length;
        Span<float> spacing = stackalloc float[count];
        Span<float> sums = stackalloc float[count];
        Span<int> sizes = stackalloc int[count];
        var pools = 0;
        for (var i = 0; i < count; i++)
        {
            spacing[i] = i == 0 ? 0 : spacing[i - 1] + (widths[i - 1] + widths[i]) / 2 + gap;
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
        for (int pool = 0, i = 0; pool < pools; pool++)
        for (var left = sizes[pool]; left > 0; left--, i++)
            centres[i] = sums[pool] / sizes[pool] + spacing[i];
    }

    static void SpreadOnFloors()
    {
        Shown.Sort(static (a, b) => a.RowKey.CompareTo(b.RowKey));
        Span<float> centres = stackalloc float[Shown.Count];
        Span<float> widths = stackalloc float[Shown.Count];
        for (int first = 0, end; first < Shown.Count; first = end)
        {
            var floor = Shown[first].Floor;
            for (end = first; end < Shown.Count && Shown[end].Floor == floor; end++)
                (centres[end], widths[end]) = (Shown[end].Object.AnchoredPosition.X, Shown[end]._moneyPanel.Width);
            if (floor != null)
                Spread(centres[first..end], widths[first..end], TimerGap);
            for (var i = first; i < end; i++)
                Shown[i].SlideTo(centres[i] - Shown[i].Object.AnchoredPosition.X);
        }
    }

    // Quickly, but not in one jump, when two members walk past each other and their timers change sides.
    void SlideTo(float x)
    {
        var from = _content.AnchoredPosition.X;
        _content.SetAnchorPosX(from + (x - from) * Math.Min(1, Frame.DeltaTime * 12));
    }

    FloorEntity? Floor => _member?.NowFloor;

    // Members who stand at one spot keep one order, so their timers do not swap places from frame to frame.
    (int Floor, float X, int Member) RowKey =>
        (Floor?.FloorNumber ?? int.MinValue, Object.AnchoredPosition.X, (int)(_member?.Target ?? 0));
}
