namespace Vellmor.Headless;

/// <summary>The game's data, cameras, popups and pools without the gym or the HUD, for trying one piece alone.</summary>
public static class Workbench
{
    /// <summary>Returns the empty canvas of the HUD.</summary>
    public static SceneObject OpenWorkbench(this Player player, params Template[] morePopups)
    {
        if (!PlayData.IsLoaded)
            Data.Load();
        OnlineHost.Start();
        Scene.Add(OnlineHost.Managers());
        var screens = new ScreenStack(
            ScreenCatalog.Registry([], [.. ScreenCatalog.Popups, .. morePopups]),
            PoolCatalog.Registry
        );
        Scene.Add(screens.Root.With(new StatManager(), new LocalizationManager()));
        if (!PlayData.IsLoaded)
            PlayData.Load();
        LocalizationManager.Initialize();
        StatManager.Instance.Initialize();
        CacheData.Initialize();
        TorvakUIManager.Instance.Initialize();
        TorvakObjectPoolManager.Instance.Initialize();
        player.Step();
        return TorvakUIManager.GetCanvasGroup(EUIGroup.Base).Object;
    }
}
