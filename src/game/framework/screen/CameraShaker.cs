/*
 * A static event carries each shake request to the enabled shaker, which puts the camera back at
 * its recorded position and replays one kept sequence of sideways moves.
 */
namespace Torvak.Engine;

/// <summary>Swings the camera on its object from side to side once.</summary>
public sealed class CameraShaker : TorvakSingleton<CameraShaker>
{
    const float Swing = 0.1f;

    Vector2 orientPos;
    Sequence? sequence;

    /// <summary>
    /// Starts with an empty handler, so Shake can be called while no shaker is enabled.
    /// </summary>
    public static event Action OnShake = delegate { };

    public float Power { get; init; } = 3;
    public Camera ThisCamera => Object.Require<Camera>();

    public static void Shake() => OnShake();

    protected override void OnCreate() => orientPos = Object.Position;

    protected override void OnEnable() => OnShake += CamShake;

    protected override void OnDisable() => OnShake -= CamShake;

    void CamShake()
    {
        // A shake that interrupts another starts from here, not from wherever the swing had got
        // to.
        Object.Position = orientPos;
        sequence ??= new Sequence()
            .Append(Object.TweenLocalX(Power, Swing))
            .Append(Object.TweenLocalX(-Power, Swing))
            .Append(Object.TweenLocalX(0, Swing))
            .For(this)
            .Keep();
        sequence.Restart();
    }
}
