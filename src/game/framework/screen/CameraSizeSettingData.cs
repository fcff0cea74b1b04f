namespace Torvak.Engine;

/// <summary>Sizes a camera so that the whole reference resolution stays in view.</summary>
public class CameraSizeSettingData
{
    public float RefWidth { get; init; } = Screen.Width;
    public float RefHeight { get; init; } = Screen.Height;
    public bool UpdateEveryFrame { get; init; }

    public float GetOrthoSize(float screen_width, float screen_height) =>
        RefHeight / Sprite.PixelsPerUnit / 2 * Math.Max(1, screen_height / screen_width / (RefHeight / RefWidth));
}

public sealed class SizeSetterCameraSettingData : CameraSizeSettingData;
