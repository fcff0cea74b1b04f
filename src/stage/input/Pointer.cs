namespace Stage;

/// <summary>A touch on the UI, in screen pixels.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    /// <summary>The position in the own space of a UI object.</summary>
    public Vector2 In(SceneObject item) => item.ToLocalPoint(Canvas.CameraOf(item)?.ScreenToWorld(Position) ?? default);
}

// Events go to the nearest object at or above the graphic that was hit which has a handler for them.

public interface IPointerDown
{
    void OnPointerDown(Pointer pointer);
}

public interface IPointerUp
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>The held pointer left the object on which it went down, or that was covered or hidden.</summary>
public interface IPointerExit
{
    void OnPointerExit(Pointer pointer);
}

public interface IPointerClick
{
    void OnPointerClick(Pointer pointer);
}

public interface IDraggable
{
    void OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}

public interface IWheelScrolled
{
    void OnWheel(float notches);
}
