namespace Torvak.Engine;

/// <summary>A component of which the scene holds one. Nothing registers it: it is found, even if inactive.</summary>
public abstract class TorvakSingleton<T> : Component
    where T : Component
{
    static T? instance;

    /// <summary>Null where the scene has none; code that may run there asks <see cref="Exists"/> first.</summary>
    public static T Instance => (instance = instance.Alive() ?? Scene.Find<T>(includeInactive: true))!;

    public static bool Exists => Instance != null;
}
