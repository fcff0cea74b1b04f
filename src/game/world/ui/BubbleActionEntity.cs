namespace TorvakGym;

/// <summary>The "tap me" bubble over a member who has something to tell.</summary>
public sealed class BubbleActionEntity : UIObjectFollowingWorld
{
    public static readonly Template Template = new("GAMEUI_BUBBLEACTION", () => new BubbleActionEntity());

    static readonly List<BubbleActionEntity> _shown = [];

    readonly SceneObject _button;
    readonly SceneObject _content;

    // How far the bubble swells and the hand bobs.
    const float Pulse = 1.12f;
    const float Bob = -22;

    readonly Image _hand = Kit.Picture(Sprite.Get("ui/hand")).Sized(104);
    readonly SceneObject _pointer;

    BubbleActionEntity()
    {
        graphicRaycaster = true;
        _pointer = Kit.Stack(_hand.Bobbing(Bob, 0.7f)).At(74, 4).Rotated(40);
        var face = new Image(Skin.Panel(Palette.Sun)).Holding(
            Kit.Tail(Palette.Sun).CenteredOn(Side.Bottom, 0, -8),
            Kit.Icon("speech", 66)
        );
        var button = Kit.Pressable(face).Sized(104, 92).Pinned(Side.Center).Pivoted(Side.Bottom).At(0, 8);
        _button = button.Object;
        Object.Holding(_content = Kit.Stack(button.OnClick(() => Action?.InvokeIfFree()).Pulsing(Pulse), _pointer));
    }

    public static IReadOnlyList<BubbleActionEntity> Shown => _shown;

    public BubbleAction? Action { get; private set; }

    /// <summary>
    /// The bubble and the hand that points at it, on the screen, as far as they swell and bob: the labels that keep clear of
    /// them then stay where they are, rather than move with the beat.
    /// </summary>
    public Rect Extent
    {
        get
        {
            var scale = _button.LocalScale;
            _button.LocalScale = new(Pulse);
            var extent = WorldLabels.Ink(_button);
            _button.LocalScale = scale;
            if (!_pointer.Active)
                return extent;
            var hand = _hand.Object.AnchoredPosition;
            _hand.Object.AnchoredPosition = hand with { Y = 0 };
            extent = extent.Union(WorldLabels.Ink(_pointer));
            _hand.Object.AnchoredPosition = hand with { Y = Bob };
            extent = extent.Union(WorldLabels.Ink(_pointer));
            _hand.Object.AnchoredPosition = hand;
            return extent;
        }
    }

    public void Setup(BubbleAction bubbleAction)
    {
        Action = bubbleAction;
        _pointer.Active = !PlayData.Common.IsTutorialUnlocked("BUBBLEACTION_FIRST");
        IsInitialized = true;
    }

    /// <summary>How far the bubble and its hand reach to either side of the member, on the screen.</summary>
    public (float Left, float Right) Reach
    {
        get
        {
            var (extent, at) = (Extent, WorldLabels.OnScreen(_content).Center.X);
            return (at - extent.X, extent.Right - at);
        }
    }

    /// <summary>Moves the bubble along the floor, as its member's timer would go, to make room for the neighbours' timers.</summary>
    public void Slide(float x) => _content.SetAnchorPosX(x);

    public override void ResetObject()
    {
        Action = null;
        Slide(0);
    }

    // Close up, the bubble and its bobbing hand reach the roof's sign; they dip under it, as far as a little of the head.
    const float MostDip = 40;

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        _content.SetAnchorPosY(0);
        var extent = Extent;
        var dip = 0f;
        // By number, since walking a read-only list would make a new enumerator.
        for (var i = 0; i < SignEntity.Shown.Count; i++)
        {
            var board = WorldLabels.OnScreen(SignEntity.Shown[i].Board.Object, SignEntity.Shown[i].Board.LocalBounds);
            if (board.X < extent.Right && extent.X < board.Right && board.Y < extent.Top && extent.Y < board.Y)
                dip = Math.Max(dip, extent.Top + WorldLabels.Gap - board.Y);
        }
        _content.SetAnchorPosY(-WorldLabels.ToLocal(Object, Math.Min(dip, MostDip)));
    }

    protected override void OnEnable() => _shown.Add(this);

    protected override void OnDisable() => _shown.Remove(this);
}
