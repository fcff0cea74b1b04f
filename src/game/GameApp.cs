namespace TorvakGym;

/// <summary>Where a host starts the game, once its data folder, settings and preferences are open.</summary>
public static class GameApp
{
    public const string Title = "Vellmor! Gym";

    /// <summary>What a host may start on other threads before it opens its window: reading that needs neither.</summary>
    public static void Prepare()
    {
        MemberRig.ReadRigAhead();
        Data.ReadAhead();
    }

    public static void Start()
    {
        PlayData.ReadAhead();
        SavedFiles.Watch();
        OnlineHost.Start();
        BackgroundController.RegisterTemplates();
        Scene.Define(SceneNames.Loading, LoadingScene.Template);
        Scene.Define(SceneNames.Main, MainScene.Template);
        Scene.Define(SceneNames.Comic, ComicScene.Template);
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>Lets go of what the game holds open. The host calls it after <see cref="Engine.Quit"/>.</summary>
    public static void Stop()
    {
        SavedFiles.BeforeQuit();
        OnlineHost.Stop();
    }
}
