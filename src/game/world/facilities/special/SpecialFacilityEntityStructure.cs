/*
 * Nests the figure in two objects, Install around Press, so that the landing and the press each
 * animate their own and can overlap. The button, focus point and smoke hang beside them.
 */
namespace TorvakGym;

/// <summary>The parts of a special facility that are touched and animated.</summary>
public sealed class SpecialFacilityEntityStructure : Component
{
    public SpecialFacilityEntityStructure(SpriteRenderer figure)
    {
        var area = figure.LocalBounds;
        // Measured from the figure's bounds and kept outside Press, so the touch area does not
        // shrink under the finger.
        WorldButton = WorldObjectButton.Over(figure, area.Size, area.Center);
        ClickAnimObject = new SceneObject("Press").Holding(figure);
        Object.Holding(
            InstallAnimObject = new SceneObject("Install").Holding(ClickAnimObject),
            WorldButton,
            FocusTarget = new SceneObject("Focus").At(0, area.Center.Y),
            SmokeParticle = SiteEffects.InFront(SiteEffects.LandingSmoke with { ShapeScale = new(area.Width, 0.3f) })
        );
    }

    public SceneObject FocusTarget { get; }
    public ParticleSystem SmokeParticle { get; }
    public SceneObject ClickAnimObject { get; }
    public SceneObject InstallAnimObject { get; }
    public WorldObjectButton WorldButton { get; }
}
