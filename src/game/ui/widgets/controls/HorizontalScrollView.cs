namespace TorvakGym;

/// <summary>A carousel that snaps its nearest page to the middle. Add pages of one width to its Content.</summary>
public sealed class HorizontalScrollView : Component
{
    // A faster fling glides on before the snap takes hold.
    const float SnapBelowSpeed = 1000;

    readonly ExtendedScrollRect _scrollRect;
    int? _index;
    bool _draging;
    Tween? _tween;

    /// <summary>It takes the room left in its row or column.</summary>
    public HorizontalScrollView(params ReadOnlySpan<INode?> pages)
    {
        Content = Kit.Row(pages).Spaced(60);
        _scrollRect = new(Content, horizontal: true) { WheelHandler = TurnPage };
        _scrollRect.onBeginDrag += () =>
        {
            _tween?.Kill();
            _draging = true;
        };
        _scrollRect.onEndDrag += () => _draging = false;
        Kit.Scrolling(Content, horizontal: true, _scrollRect).Add(this);
    }

    public event Action<int>? onIndexChanged;

    public float magneticPower { get; init; } = 10;

    /// <summary>Enlarges the page in the middle to <see cref="scaleSize"/>.</summary>
    public bool scale { get; init; }

    public float scaleSize { get; init; } = 1.2f;
    public SceneObject Content { get; }
    public SceneObject? NowSelect => _index is { } index ? Content.Children.ElementAtOrDefault(index) : null;
    public int ChildCount => Content.Children.Count;
    public float RatioSpacing => 1f / (ChildCount - 1);

    /// <summary>From 0 on the first page to 1 on the last.</summary>
    float Ratio
    {
        get => _scrollRect.NormalizedPosition;
        set => _scrollRect.Offset = value * _scrollRect.MaxOffset;
    }

    public void SetIndex(int index, float duration)
    {
        if (index < 0 || index >= ChildCount || ChildCount < 2)
            return;
        _tween?.Kill();
        _scrollRect.StopMovement();
        _tween = Tween.Value(() => Ratio, ratio => Ratio = ratio, RatioSpacing * index, duration).For(this);
    }

    protected override void OnDisable() => _draging = false;

    protected override void OnUpdate()
    {
        PadEnds();
        if (ChildCount < 2)
            return;
        var page = Ratio / RatioSpacing;
        for (var i = 0; scale && i < ChildCount; i++)
            Content.Children[i].Scaled(float.Lerp(scaleSize, 1, Math.Min(1, Math.Abs(page - i))));
        var nearest = Math.Max(0, (int)MathF.Floor(page + 0.5f));
        if (nearest >= ChildCount)
            return;
        if (_index != nearest)
        {
            _index = nearest;
            onIndexChanged?.Invoke(nearest);
        }
        if (_tween is not { IsPlaying: true } && !_draging && Math.Abs(_scrollRect.Velocity) < SnapBelowSpeed)
            Ratio = float.Lerp(Ratio, RatioSpacing * nearest, Math.Min(1, magneticPower * Frame.DeltaTime));
    }

    // So that the first and the last page can sit in the middle. The widths are known only after a layout.
    void PadEnds()
    {
        if (ChildCount == 0)
            return;
        Layout.Flush();
        Content.Padded(new Edges((Object.Size.X - Content.Children[0].Size.X) / 2, 0));
        Layout.Flush();
    }

    void TurnPage(float notches) => SetIndex((_index ?? 0) - Math.Sign(notches), 0.2f);
}
