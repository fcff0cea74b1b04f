/*
 * Turns a pointer's place on the track into a value, and the value into anchors that move the
 * handle and stretch the fill.
 */
namespace Stage;

/// <summary>A value from 0 (left or bottom) to 1, dragged along the parent of its handle.</summary>
public sealed class Slider(SceneObject handle, SceneObject? fill = null, bool vertical = false) : Control, IDraggable
{
    /// <summary>Also raised when code changes the value.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// A press moves the handle at once, without waiting for a drag.
    /// </summary>
    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        if (!Interactable)
            return;
        var track = handle.Parent!;
        // On a track from -100 to 100, a pointer at 50 gives 150 / 200 = 0.75; beyond the ends,
        // Value clamps it.
        var share = (pointer.In(track) - track.Rect.Min) / track.Size;
        Value = vertical ? share.Y : share.X;
    }

    public void OnEndDrag(Pointer pointer) { }

    /// <summary>
    /// Needed for a value still at 0, which the setter would never have shown.
    /// </summary>
    protected override void OnCreate() => Show();

    void Show()
    {
        handle.AnchorMin = handle.AnchorMax = vertical ? new(0.5f, Value) : new(Value, 0.5f);
        fill?.AnchorMax = vertical ? new(1, Value) : new(Value, 1);
    }
}
