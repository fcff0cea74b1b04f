namespace TorvakGym;

/// <summary>The gym: its cameras and canvases, the managers of the world, and the landmarks that presentations look for.</summary>
public static class MainScene
{
    public static readonly Template Template = new(SceneNames.Main, Build);

    static SceneObject Build()
    {
        var screens = new ScreenStack(
            ScreenCatalog.Registry(ScreenCatalog.Base, ScreenCatalog.Popups),
            PoolCatalog.Registry
        );
        var backgrounds = new SceneObject("Backgrounds");
        var trackers = screens.GameUI.AddChild(Trackers());
        Resources.Register("members/member", () => MemberEntity.Template);
        Resources.Register("members/temporary", () => TempMemberEntity.Template);
        Hints.RegisterTemplates();
        // The scene is built while the loading screen waits, and so are the HUD and the members' pictures.
        screens.UIManager.PrepareAwakeGroups();
        MemberRig.ReadAhead();

        screens.World.Holding(
            backgrounds,
            GymGrounds.Build(),
            Landmark.Center.Build(),
            Landmark.MainTutorial.Build(),
            Landmark.BusStop.Build()
        );

        screens.Root.Holding(
            new ObjectLinkManager { ObjectList = [new("PARENT_POSITIONTRACKER", trackers)] },
            new QuestManager(),
            new GuideQuestManager(),
            new BackgroundManager(backgrounds),
            Camera(screens),
            Touches(),
            PowerSavePanel.Build(),
            new DebugManager(),
            new CharMessageSpawner(),
            new DialogueManager(screens.Dialogue),
            new TutorialManager(screens.GameUI),
            new MiniTutorialManager(),
            new GameManager()
        );
        return screens.Root;
    }

    // Under a sheet the camera cannot go where the markers point, and the menu's slider needs their edge of the screen.
    static SceneObject Trackers() =>
        new SceneObject("Trackers")
            .Filling()
            .With(
                new UIHider(UIHider.T_HidingDirection.Bottom, Screen.Height)
                {
                    _showEase = Ease.OutCubic,
                    _hideEase = Ease.InCubic,
                }
            );

    static MainCameraManager Camera(ScreenStack screens) =>
        new(screens.WorldCamera, screens.EmphasisCamera) { minBoundary = new(-17, -9.6f), maxBoundary = new(17, 9.6f) };

    static TouchManager Touches()
    {
        var touches = new TouchManager();
        touches.onTouchDown += touches.Add(new WorldTouchModule()).OnTouchDown;
        var guard = touches.Add(new AntiAutoMouseModule());
        touches.onTouchDown += _ => guard.AddTouchCount();
        return touches;
    }
}
