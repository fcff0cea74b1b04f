namespace TorvakGym;

/// <summary>Where a host starts the game, once its data folder, settings and preferences are open.</summary>
public static class GameApp
{
    public const string Title = "Vellmor! Gym";

    public static void Start()
    {
        Scene.Define(SceneNames.Loading, new Template(SceneNames.Loading, BuildWelcome));
        Scene.Load(SceneNames.Loading);
    }

    /// <summary>Lets go of what the game holds open. The host calls it after <see cref="Engine.Quit"/>.</summary>
    public static void Stop() { }

    static SceneObject BuildWelcome()
    {
        var camera = new Camera { Backdrop = Color.Parse("#4CC3F5") };
        var face = new Box(Color.Parse("#FF6B57"), 40).Sized(600, 200);
        face.Object.Add(new Button(face)).Clicked += () => camera.Backdrop = Color.Parse("#4FD68F");
        return new SceneObject().Holding(
            camera,
            new Canvas(camera).Holding(face.Holding(new Label(Title) { FontSize = 72 }))
        );
    }
}
