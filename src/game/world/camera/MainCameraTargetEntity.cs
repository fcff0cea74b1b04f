namespace TorvakGym;

/// <summary>A point for the camera to look at, which goes back to the origin when the gym moves to a new land.</summary>
public sealed class MainCameraTargetEntity : Component
{
    protected override void OnEnable() => BackgroundManager.BackGroundChangeStartEvent += Recentre;

    protected override void OnDisable() => BackgroundManager.BackGroundChangeStartEvent -= Recentre;

    void Recentre() => Object.Position = Vector2.Zero;
}

/// <summary>Marks where the camera rests.</summary>
public sealed class CameraDefaultTarget : Component;
