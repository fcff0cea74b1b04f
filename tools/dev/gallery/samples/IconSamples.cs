/*
 * Lays the game's drawn art out on sheets, so that icons, effects and logo pieces can be looked
 * over side by side without starting a game. Effects are listed from the resource folder, so a new
 * SVG there joins its sheet by itself.
 */
namespace Vellmor.Dev;

static class IconSamples
{
    // Most effects are white, to be tinted in play.
    [Sample(Localized = false)]
    static void Icons(Studio studio) => studio.SpriteSheet("icons", 8, 136, "icons");

    [Sample(Localized = false)]
    static void Effects(Studio studio) =>
        studio.ContactSheet(
            "effects",
            4,
            270,
            from file in Resources.List("art/effects", "*.svg")
            select Picture("effects", Path.GetFileNameWithoutExtension(file)),
            Palette.Sky
        );

    [Sample(Localized = false)]
    static void Logo(Studio studio) =>
        studio.ContactSheet(
            "logo",
            1,
            640,
            [Picture("ui", "logo"), Picture("ui", "appicon"), Picture("ui", "hand")],
            Palette.Sky
        );

    /// <summary>
    /// The name serves as both caption and last part of the path: "ui" and "logo" give the caption
    /// "logo" and the sprite "ui/logo".
    /// </summary>
    static (string, INode) Picture(string folder, string name) => (name, new Image(Sprite.Get($"{folder}/{name}")));
}
