namespace Torvak.Engine;

/// <summary>A settings object of which the game has one, registered as a resource under <see cref="AssetPath"/>.</summary>
public abstract class TorvakScriptableObjectSingleton<T>
    where T : TorvakScriptableObjectSingleton<T>
{
    public const string AssetPath = "00_SingletonData";

    static T? instance;

    /// <summary>Asking before one is registered is a fault: it logs and gives null.</summary>
    public static T Instance
    {
        get
        {
            instance ??= Resources.LoadAll<T>(AssetPath).FirstOrDefault();
            if (instance == null)
                Log.Error(
                    $"[TorvakScriptableObjectSingleton] Instance of '{typeof(T).Name}' does not exists in '{AssetPath}'"
                );
            return instance!;
        }
    }

    /// <summary>Offers the object that <see cref="Instance"/> gives. The first one that is found stays.</summary>
    public static void Register(T asset) => Resources.Register($"{AssetPath}/{typeof(T).Name}", () => asset);
}
