namespace Vyx.Engine;

/// <summary>Each scene gives the bits its own meaning.</summary>
[Flags]
public enum VyxCameraFlag;

/// <summary>Keeps the camera beside it on only while it has every flag last asked for.</summary>
public sealed class VyxFlagCamera : Component
{
    Camera? cam;

    public static event Action<VyxCameraFlag>? OnUpdateCamera;

    public VyxCameraFlag Flags { get; init; }
    public bool EnableOnAwake { get; init; } = true;

    public static void UpdateCameras(VyxCameraFlag flag) => OnUpdateCamera?.Invoke(flag);

    public void EnableCamera(VyxCameraFlag flag) => cam?.Enabled = Flags.HasFlag(flag);

    protected override void OnCreate()
    {
        cam = Object.Require<Camera>();
        OnUpdateCamera += EnableCamera;
    }

    protected override void OnDestroy() => OnUpdateCamera -= EnableCamera;
}
