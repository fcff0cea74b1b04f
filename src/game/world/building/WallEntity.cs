namespace TorvakGym;

/// <summary>A side wall or the ceiling, which grows or rises with the building.</summary>
public sealed class WallEntity : Component
{
    readonly SpriteRenderer _spriteRenderer;

    public WallEntity(SpriteRenderer renderer) => _spriteRenderer = this.Add(renderer);

    public float Width => _spriteRenderer.Bounds.Width;
    public float Height => _spriteRenderer.Bounds.Height;

    public void SetHeight(float height) => _spriteRenderer.Size = _spriteRenderer.Size with { Y = height };

    public void SetPosY(float y) => Object.LocalPosition = Object.LocalPosition with { Y = y };
}
