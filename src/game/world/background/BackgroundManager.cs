namespace TorvakGym;

/// <summary>Shows the land behind the building, and the move to a new one.</summary>
public sealed class BackgroundManager(SceneObject backgroundParent) : TorvakSingleton<BackgroundManager>
{
    public const float StandardWidth = 120;

    BackgroundController? _currentBackground;
    Camera _camera = null!;
    bool _isWorking;

    public static event Action BackGroundChangeStartEvent = delegate { };
    public static event Action BackGroundChangeEndEvent = delegate { };

    public LandData NowLandData => Data.Lib.Land.Get(Blackboard.Building.NowLandLevel);

    // After the camera, and before the UI that follows the world.
    protected override int UpdateOrder => -50;

    public void Initialize()
    {
        _camera = TorvakCamera.GetCamera("WORLD");
        Show(NowLandData);
    }

    /// <summary>Shows any land at once.</summary>
    public void SetBackground(int land)
    {
        _currentBackground?.Object.Destroy();
        Show(Data.Lib.Land.Get(land));
    }

    protected override void OnLateUpdate()
    {
        if (!_isWorking)
            _currentBackground?.Setup(_camera.Object.Position);
    }

    BackgroundController Show(LandData land)
    {
        _isWorking = false;
        _currentBackground = land.Prefab_Background!.Create<BackgroundController>(backgroundParent);
        _camera.Backdrop = _currentBackground.Sky;
        return _currentBackground;
    }
}
