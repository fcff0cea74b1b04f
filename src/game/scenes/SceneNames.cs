/*
 * Gives each scene's template its name from one shared place.
 */
namespace TorvakGym;

public static class SceneNames
{
    public const string Loading = "Loading";
    public const string Main = "Main";
    public const string Comic = "Comic";
}
