/*
 * Builds a facility's scene objects from a sprite path; Target and Type hold only defaults until
 * Setup runs.
 */
namespace TorvakGym;

public sealed partial class FacilityEntity
{
    public FacilityEntity(string spritePath)
    {
        var figure = IdleLife.Figure(spritePath);
        _structure = this.Add(
            new FacilityEntityStructure
            {
                Body = new SceneObject("Body").Holding(figure),
                FocusTarget = new SceneObject("Focus").At(0, figure.Size.Y / 2),
                SmokeParticle = SiteEffects.InFront(SiteEffects.LandingSmoke),
            }
        );
        Object.Holding(_structure.Body, FocusTarget, SmokeParticle);
        // Gathered after Holding, because the search finds only what hangs under the object by
        // then.
        _renderers = Object.AllInChildren<SpriteRenderer>();
    }
}
