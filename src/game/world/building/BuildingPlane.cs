namespace TorvakGym;

/// <summary>The building's pieces from back to front.</summary>
enum BuildingPlane
{
    Scaffolding,
    Interior,
    Wall,
    Slab,
    Ceiling,
    Sign,
    Lettering,
}

static class BuildingPlaneExtensions
{
    public static SpriteRenderer Renderer(this BuildingPlane plane, Sprite? sprite = null) =>
        new(sprite) { SortingLayer = SortingLayers.Building, SortingOrder = (int)plane };

    /// <summary>Turns the piece white and lets its colours come back.</summary>
    public static void FlashWhite(this SpriteRenderer renderer, float strength, float seconds) =>
        Tween
            .Value(strength, 0, seconds, flash => renderer.Flash = flash)
            .From(strength)
            .Ease(Ease.InCubic)
            .For(renderer);
}
