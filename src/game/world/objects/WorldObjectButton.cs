namespace TorvakGym;

/// <summary>The touch area of a thing in the world. Its events carry world positions.</summary>
public sealed class WorldObjectButton : ClickableEntity
{
    public event Action<Vector2>? onButtonDown;
    public event Action<Vector2>? onButtonEnd;
    public event Action<Vector2>? onClick;
    public event Action<Vector2>? longClick;

    /// <summary>A rectangle on an object of its own, which takes touches at the picture's place in the drawing order.</summary>
    public static WorldObjectButton Over(Sorted picture, Vector2 size, Vector2 offset = default) =>
        new WorldObjectButton { rendererForPriorty = picture }
            .OnLayer(Layers.WorldObject)
            .With(
                new BoxCollider
                {
                    Size = size,
                    Offset = offset,
                    Solid = false,
                }
            );

    protected override void OnClick(Vector2 pos) => onClick?.Invoke(pos);

    protected override void OnTouchDown(Vector2 pos) => onButtonDown?.Invoke(pos);

    protected override void OnTouchEnd(Vector2 pos) => onButtonEnd?.Invoke(pos);

    protected override void OnLongTouch(Vector2 pos) => longClick?.Invoke(pos);
}
