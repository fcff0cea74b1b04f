/*
 * Builds a UI camera and canvas around the LoadingManager and the account popups, beside managers
 * that the whole game uses. LastingObject keeps itself when the scene changes, and with it the
 * four managers that it holds.
 */
namespace TorvakGym;

/// <summary>The first scene: the loading screen, and the managers that outlive it.</summary>
public static class LoadingScene
{
    public static readonly Template Template = new(SceneNames.Loading, Build);

    static SceneObject Build()
    {
        var camera = new Camera { Order = 1, Mask = 1 << Layers.UI };
        var loading = new LoadingManager();
        // Hooked up before the manager joins the scene, so that no failure goes unheard.
        loading.onLoadingFailed += key => LoadFailedPopup.Instance.Activate(key);
        return new SceneObject().Holding(
            new LastingObject().Holding(
                new StatManager(),
                new AudioManager(),
                new LocalizationManager(),
                new TorvakTimeManager()
            ),
            OnlineHost.Managers(),
            new LoadingScenery(),
            camera,
            new Canvas(camera).OnLayer(Layers.UI).Holding(loading, AccountPopups.Build())
        );
    }

    sealed class LastingObject : Component
    {
        protected override void OnCreate() => Scene.Keep(this);
    }
}
