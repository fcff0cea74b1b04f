namespace Stage;

/// <summary>An orthographic view of the layers in its mask, centred on its object and filling the screen.</summary>
public sealed class Camera : Component
{
    internal static readonly List<Camera> Running = [];

    /// <summary>Half the height that it sees, in world units.</summary>
    public float Size { get; set; } = Screen.Height / Sprite.PixelsPerUnit / 2;

    /// <summary>One bit for each <see cref="SceneObject.Layer"/> that it draws.</summary>
    public int Mask { get; set; } = ~0;

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; init; }

    /// <summary>Laid over what earlier cameras drew, before this one draws: opaque to clear, faint to darken.</summary>
    public Color Backdrop { get; set; } = Color.Clear;

    public Rect View => Rect.Around(Object.Position, Screen.Size / PixelsPerUnit);

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    public Vector2 WorldToScreen(Vector2 world) => (world - Object.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - Screen.Size / 2) / PixelsPerUnit + Object.Position;

    public bool Sees(int layer) => (Mask & 1 << layer) != 0;

    protected override void OnEnable() =>
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => Running.Remove(this);
}
