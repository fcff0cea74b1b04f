namespace TorvakGym;

/// <summary>A scripted view. It is ended when a newer one covers it, and started afresh when that one is popped.</summary>
public abstract class CamCommand
{
    public virtual void OnStart() { }

    public virtual void OnEnd() { }

    public virtual void Update() { }

    /// <summary>The share of the way left that an easing at that speed covers in this frame.</summary>
    internal static float Easing(float speed) => Math.Clamp(speed * Frame.DeltaTime, 0, 1);

    internal static void Approach(TorvakCamera camera, Vector2 target, float speed) =>
        camera.SetPos(Vector2.Lerp(camera.Object.Position, target, Easing(speed)));
}

/// <summary>Holds the camera where it is, for the caller to move.</summary>
public sealed class ManualControlCommand : CamCommand;
