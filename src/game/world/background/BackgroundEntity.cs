namespace TorvakGym;

/// <summary>One strip of scenery, which follows the camera by the share <see cref="Far"/> of its movement.</summary>
public class BackgroundEntity : Component
{
    Vector2? _initialPos;

    /// <summary>0 stays in place and 1 moves with the camera.</summary>
    public float Far { get; init; }

    public Vector2 MinLocalPos => SprRenderer.Bounds.Min - ParentPosition;
    public Vector2 MaxLocalPos => SprRenderer.Bounds.Max - ParentPosition;

    protected SpriteRenderer SprRenderer => field ??= Object.Require<SpriteRenderer>();

    Vector2 ParentPosition => Object.Parent?.Position ?? default;

    public virtual void Setup(Vector2 camPos)
    {
        const float Width = BackgroundManager.StandardWidth;
        var home = _initialPos ??= Object.LocalPosition;
        SprRenderer.Size = SprRenderer.Size with { X = camPos.X * (1 - Far) + Width };
        Object.LocalPosition = home + new Vector2(camPos.X * Far - Width / 2, Math.Max(0, camPos.Y * Far));
    }
}
