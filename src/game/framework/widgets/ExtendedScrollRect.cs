namespace Torvak.Engine;

/// <summary>A scroll view that reports its drags.</summary>
public sealed class ExtendedScrollRect(SceneObject content, bool horizontal = false) : ScrollView(content, horizontal)
{
    public event Action? onBeginDrag;
    public event Action? onDrag;
    public event Action? onEndDrag;

    /// <summary>If set, it gets the wheel's notches and the view does not move by them.</summary>
    public Action<float>? WheelHandler { get; init; }

    public override void OnBeginDrag(Pointer pointer)
    {
        base.OnBeginDrag(pointer);
        onBeginDrag?.Invoke();
    }

    public override void OnDrag(Pointer pointer)
    {
        base.OnDrag(pointer);
        onDrag?.Invoke();
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        onEndDrag?.Invoke();
    }

    public override void OnWheel(float notches) => (WheelHandler ?? base.OnWheel)(notches);
}
