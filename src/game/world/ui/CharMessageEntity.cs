namespace TorvakGym;

/// <summary>A speech bubble over a member.</summary>
public sealed class CharMessageEntity : UIObjectFollowingWorld
{
    const float TailInset = 60;

    public static readonly Template Template = new("UI_CharMessage", () => new CharMessageEntity());

    readonly Color _defaultColor = Palette.Ink;
    readonly TorvakLocalizedText _messageText = Kit.Paragraph().FontSize(32);
    readonly SceneObject _Rect_MessageParent;
    Sequence? _sequence;

    CharMessageEntity()
    {
        IsInitialized = true;
        var bubble = Kit.Column(_messageText)
            .With(new Image(Skin.Panel(Color.White)))
            .Padded(new Edges(26, 16))
            .Overlaid(Kit.Tail(Color.White).CenteredOn(Side.BottomLeft, TailInset, -8));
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
        Object.Holding(_Rect_MessageParent);
        StandOver(actionBubble: false);
    }

    /// <summary>Above the pay timer, where it hides nobody's face, and above the "tap me" bubble if there is one.</summary>
    public void StandOver(bool actionBubble) => _Rect_MessageParent.At(0, actionBubble ? 200 : 104);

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

    public override void ResetObject()
    {
        _sequence?.Kill();
        _Rect_MessageParent.LocalScale = Vector2.Zero;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var opensLeft = Object.AnchoredPosition.X + _Rect_MessageParent.Size.X > Object.Parent!.Size.X / 2;
        // Mirrored twice, the text still reads the right way.
        Object.LocalScale = _messageText.Object.LocalScale = new(opensLeft ? -1 : 1, 1);
    }
}
