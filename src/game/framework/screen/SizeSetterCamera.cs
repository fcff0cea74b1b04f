/*
 * Sizes its object's camera on creation, and again each frame if the setting data asks for it.
 * Without data, the camera's own size is taken as the fitting one.
 */
namespace Torvak.Engine;

public sealed class SizeSetterCamera(CameraSizeSettingData? _settingData = null) : Component
{
    public Camera Camera => field ??= Object.Require<Camera>();
    public float InitialOrthographicSize { get; private set; }

    float FittingSize => _settingData?.GetOrthoSize(Screen.Width, Screen.Height) ?? Camera.Size;

    /// <summary>
    /// Under UpdateEveryFrame this lasts only until the next update.
    /// </summary>
    public void ResetOrthographicSize() => Camera.Size = InitialOrthographicSize;

    protected override void OnCreate() => Camera.Size = InitialOrthographicSize = FittingSize;

    protected override void OnUpdate()
    {
        if (_settingData is { UpdateEveryFrame: true })
            Camera.Size = FittingSize;
    }
}
