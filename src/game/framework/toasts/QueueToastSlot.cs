namespace Torvak.Engine;

/// <summary>One message in the stack of toasts. Its frame grows in, and after four seconds it asks to leave.</summary>
public abstract class QueueToastSlot : TorvakUISpawnableObject
{
    public static readonly Vector2 FrameSize = new(860, 92);

    readonly Image _Img_Frame = new(Skin.Capsule(Palette.Night));
    Tween? _delayTween;
    Tween? _tween;

    protected QueueToastSlot()
    {
        CanvasGroup = Object.Add<CanvasGroup>();
        this.Sized(FrameSize.X, FrameSize.Y).Holding(_Img_Frame);
    }

    public event Action<QueueToastSlot> OnRemoveStart = delegate { };

    public CanvasGroup CanvasGroup { get; }

    public override void ResetObject() => _delayTween?.Kill();

    protected override void OnEnable() => CanvasGroup.Alpha = 0;

    protected void StartSequence()
    {
        _tween ??= _Img_Frame.Object.TweenSize(FrameSize, 0.2f).From(FrameSize with { X = 0 }).Keep();
        _tween.Restart();
        _delayTween = Tween.Delay(4, () => OnRemoveStart(this)).RealTime().For(this);
    }
}
