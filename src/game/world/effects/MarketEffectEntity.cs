namespace TorvakGym;

/// <summary>Something just bought, tumbling off its shelf and out of the screen.</summary>
public sealed class MarketEffectEntity : EffectEntity
{
    const float LongestSide = 1.8f;

    public static readonly Template Template = new("MARKETEFFECT", () => new MarketEffectEntity());

    readonly Body _body = new() { Mass = 0.55f, GravityScale = 2.5f };
    readonly SpriteRenderer _picture = new() { SortingLayer = SortingLayers.Effect };

    MarketEffectEntity()
    {
        _LifeTime = 2;
        this.With(_body).Holding(_picture);
    }

    /// <summary>Throws a copy of an image's picture from where the image is.</summary>
    public static void Toss(Image icon)
    {
        if (icon.Sprite is { } sprite)
            ((MarketEffectEntity)SpawnManager.Spawn_Effect(Template.Name)).Toss(sprite, icon);
    }

    void Toss(Sprite sprite, INode from)
    {
        var scale = LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y);
        _picture.Sprite = sprite;
        _picture.Scaled(scale).Object.LocalPosition = -sprite.Bounds.Center * scale;
        Object.Position = UIManagerExtensions.EffectPointOf(from);
        _body.AddImpulse(5 * new Vector2(0, 1).GetRandomFanVector(100));
        _body.AddTorque(Rng.Range(100f, 1000f) * (Rng.Value >= 0.5f ? 1 : -1));
    }
}
