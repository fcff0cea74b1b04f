namespace TorvakGym;

/// <summary>The slab under a storey.</summary>
public sealed class PartitionEntity : Component
{
    readonly SpriteRenderer _sprRenderer;

    public PartitionEntity() => _sprRenderer = this.Add(BuildingPlane.Slab.Renderer());

    public void ApplySprite(Sprite sprite) => _sprRenderer.Sprite = sprite;

    /// <summary>Where the slab is drawn in the world, or nothing while it is not.</summary>
    public Rect Drawn => _sprRenderer.IsRunning ? _sprRenderer.Bounds : default;

    public void PlayWhiteOverlay(float duration) => _sprRenderer.FlashWhite(duration, duration);
}
