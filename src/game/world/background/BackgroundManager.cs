/*
 * Owns the scenery of the current land and scrolls it with the world camera. Initialize must run
 * first, because Show needs the camera. After that OnLateUpdate passes the camera's position to
 * the background each frame, except during a transition. A change of the land level calls
 * RefreshBackground, which animates the old land out and the new one in; SetBackground swaps them
 * without animation.
 */
namespace TorvakGym;

/// <summary>Shows the land behind the building, and the move to a new one.</summary>
public sealed class BackgroundManager(SceneObject backgroundParent) : TorvakSingleton<BackgroundManager>
{
    public const float StandardWidth = 120;

    BackgroundController? _currentBackground;
    Camera _camera = null!;
    Sequence? _transition;

    public static event Action BackGroundChangeStartEvent = delegate { };
    public static event Action BackGroundChangeEndEvent = delegate { };

    public LandData NowLandData => Data.Lib.Land.Get(Blackboard.Building.NowLandLevel);

    /// <summary>
    /// True from the moment a transition is created until its sequence is no longer alive.
    /// </summary>
    bool IsWorking => _transition is { IsAlive: true };

    // After the camera, and before the UI that follows the world.
    protected override int UpdateOrder => -50;

    public void Initialize()
    {
        _camera = TorvakCamera.GetCamera("WORLD");
        // The scene's first picture is drawn before its first late update.
        Show(NowLandData).Setup(_camera.Object.Position);
    }

    /// <summary>Shows any land at once.</summary>
    public void SetBackground(int land)
    {
        // Show only replaces the reference, so the old scenery must be destroyed here or it would
        // stay in the scene.
        _currentBackground?.Object.Destroy();
        Show(Data.Lib.Land.Get(land));
    }

    /// <summary>The building jumps, and the new land slides in beneath it.</summary>
    public void RefreshBackground()
    {
        // Ends a transition still under way, so that two never move the building at once.
        _transition?.Complete();
        // Must be read before Show overwrites the field; the sequence still has to move this land
        // and destroy it at the end.
        var old = _currentBackground!;
        var arriving = Show(NowLandData);
        var building = BuildingManager.Instance.Current;
        // At camera position zero each strip is 120 wide and shifted by -60, so the new land,
        // starting at x = 120, begins where the old one ends.
        old.Setup(Vector2.Zero);
        arriving.Setup(Vector2.Zero);
        _transition = new Sequence()
            .OnStart(BeginTransition)
            .Append(building.Object.TweenLocalY(15, 1).Ease(Ease.OutQuart))
            .Join(arriving.Object.TweenLocalX(0, 1).From(StandardWidth).Ease(Ease.InOutQuart))
            .Join(old.Object.TweenLocalX(-StandardWidth, 1).After(0.3f).Ease(Ease.InOutQuart))
            .Append(building.Object.TweenLocalY(0, 0.5f).Ease(Ease.InQuart))
            .AppendCallback(() => Touchdown(building))
            .AppendThump(building.Object, Ease.OutQuart)
            .AppendInterval(1)
            .OnComplete(() =>
            {
                // Undoes BeginTransition: the camera leaves the focusing command and the hidden
                // canvases return.
                MainCameraManager.Instance.PrevCommand();
                TorvakUIManager.ShowAllCanvas();
                old.Object.Destroy();
            })
            .For(this);
    }

    protected override void OnEnable() => BuildingPlayData.LandLevelChangeEvent += RefreshBackground;

    protected override void OnDisable() => BuildingPlayData.LandLevelChangeEvent -= RefreshBackground;

    protected override void OnLateUpdate()
    {
        // Scrolling pauses while the lands slide, which keeps the strips at the zero position set
        // for the transition.
        if (!IsWorking)
            _currentBackground?.Setup(_camera.Object.Position);
    }

    static void BeginTransition()
    {
        TorvakUIManager.HideCanvas(EUIGroup.Base);
        // Aims 3 above the centre landmark.
        var focus = Landmark.Center.Find().Position + new Vector2(0, 3);
        MainCameraManager.Instance.Command(
            new FocusingWorldPosCommand(focus, 1, 1, 0.9f, Ease.InOutQuart, Ease.InOutQuart)
        );
    }

    static void Touchdown(BuildingEntity building)
    {
        // Runs as the building lands, after its fall and before the thump.
        AudioManager.PlaySFX(EAudioClip_SFX.Remodeling_Impact);
        SpawnManager.LocalizedBigToast("BIGTOAST_NEWLAND");
        foreach (var floor in building.Floors)
            floor.PlaySmokeParticle();
        Landing.Shake();
    }

    /// <summary>
    /// Creates a land's scenery and makes it current. It neither removes the previous one nor
    /// positions the strips; that is left to the caller or the next late update.
    /// </summary>
    BackgroundController Show(LandData land)
    {
        _currentBackground = land.Prefab_Background!.Create<BackgroundController>(backgroundParent);
        // Asks for the current building on each call, so the covered area follows a change of
        // building.
        _currentBackground.Object.Require<SortingGroup>().Covered = () => BuildingManager.Instance.Current.OpaqueArea;
        // The camera's backdrop takes the land's sky colour, to continue the scenery above its
        // upper edge.
        _camera.Backdrop = _currentBackground.Sky;
        return _currentBackground;
    }
}
