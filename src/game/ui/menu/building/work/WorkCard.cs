/*
 * Builds the icon, text and button cards that the work panels share, so that they keep one layout.
 */
namespace TorvakGym;

/// <summary>The look of the panels along the bottom of the remodeling and land pages.</summary>
static class WorkCard
{
    /// <summary>
    /// Without a button, as in Finished, null is passed on to Kit.Card as its last part.
    /// </summary>
    public static SceneObject Of(string icon, Color color, string titleKey, INode detail, INode? button = null) =>
        Kit.Card(
            Kit.Frame(color, 176, Kit.Icon(icon)),
            Kit.Column(Kit.Heading(titleKey).Left(), detail).Spaced(10).Growing(),
            button
        );

    public static TorvakLocalizedText Detail(string key = "") => Kit.Note(key).Left().Wrapped();

    public static SceneObject Finished(string titleKey, string detailKey) =>
        Of("crown", Palette.Sun, titleKey, Detail(detailKey));

    /// <summary>
    /// Sets the panel to 92% first, then grows it to full size in 0.3 seconds; OutBack overshoots a
    /// little before it settles.
    /// </summary>
    public static void SpringIn(INode panel) => panel.Scaled(0.92f).Object.TweenScale(1, 0.3f).Ease(Ease.OutBack);
}
