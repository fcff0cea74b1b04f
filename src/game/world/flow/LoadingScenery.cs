/*
 * Moves its own camera to the right at a steady pace and hands the land the new position each
 * frame, so that the background can follow.
 */
namespace TorvakGym;

/// <summary>The player's land, passing by behind the coach on his way to the gym.</summary>
public sealed class LoadingScenery : Component
{
    const float Pace = 2.2f;

    readonly Camera _camera = new()
    {
        Mask = Layers.WorldMask,
        Backdrop = Palette.Sky,
        Size = 8,
    };
    BackgroundController? _land;

    public LoadingScenery() => Object.Holding(_camera);

    protected override void OnStart()
    {
        var land = Data.Lib.Land.Get(Blackboard.Building.NowLandLevel);
        _land = land.Prefab_Background!.Create<BackgroundController>(this);
    }

    protected override void OnUpdate()
    {
        // Scaled by frame time: at 60 frames a second this is about 0.037 units a frame.
        _camera.Object.Position += new Vector2(Pace * Frame.DeltaTime, 0);
        _land?.Setup(_camera.Object.Position);
    }
}
