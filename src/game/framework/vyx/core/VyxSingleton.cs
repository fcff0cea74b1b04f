namespace Vyx.Engine;

/// <summary>A component of which the scene holds one. Unlike <see cref="TorvakSingleton{T}"/>, it is found only while active.</summary>
public abstract class VyxSingleton<T> : Component
    where T : Component
{
    static T? instance;

    public static T? Instance
    {
        get
        {
            instance = instance.Alive() ?? Scene.Find<T>();
            if (instance == null)
                Log.Info($"Vyx Singleton : No singleton object of {typeof(T).Name} was found.");
            return instance;
        }
    }
}
