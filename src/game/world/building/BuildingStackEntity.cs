namespace TorvakGym;

/// <summary>A piece that can be stacked: as tall as it is told, or else as the sprite on its object.</summary>
public sealed class BuildingStackEntity(float? height = null) : Component
{
    public float Height => height ?? Object.Require<SpriteRenderer>().Bounds.Height;
}
