/*
 * Converts the device's safe area to reference units, from which each subclass's Fit lays out the
 * target rectangle. Fit runs once at start, and on each update if UpdateEveryFrame is set.
 */
namespace Torvak.Engine;

/// <summary>Fits a UI rectangle between the screen's bottom and the top of its safe area.</summary>
public abstract class UIRectFromBottom : Component
{
    public required SceneObject TargetRectTransform { get; init; }
    public Vector2 ReferenceResolution { get; init; } = Screen.Size;
    public bool UpdateEveryFrame { get; init; }

    public float ReferenceRatio => ReferenceResolution.Y / ReferenceResolution.X;
    public Vector2 DeviceScreenSize => Screen.Size;
    public float DeviceScreenRatio => DeviceScreenSize.Y / DeviceScreenSize.X;
    public Rect SafeAreaRect => Screen.SafeArea;
    /// <summary>
    /// A 1080 by 1920 reference on a 720 by 1600 screen gives a scale of max(1.5, 1.2) = 1.5, so a
    /// safe top at 1500 pixels becomes 2250 units.
    /// </summary>
    public Rect FitSafeAreaRect =>
        SafeAreaRect.Transform(Matrix3x2.CreateScale(SafeAreaSettings.FitScale(ReferenceResolution)));
    /// <summary>
    /// The height is the safe area's top edge, not its own height, so it includes any strip below
    /// the safe area.
    /// </summary>
    public Vector2 FitDeltaSize => new(FitSafeAreaRect.Width, FitSafeAreaRect.Top);

    public abstract void Fit();

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (UpdateEveryFrame)
            Fit();
    }
}

/// <summary>Keeps the reference height, and shrinks the rectangle where that does not fit.</summary>
public sealed class UIRectFromBottomToReferenceHeight : UIRectFromBottom
{
    public float FitDeltaSizeRatio => FitDeltaSize.Y / FitDeltaSize.X;

    /// <summary>
    /// With a 1080 by 1920 reference, a fitted area of 1080 by 1800 has the ratio 1.67, under 1.78,
    /// so the scale is 1800 / 1920 = 0.9375. Taller areas keep scale 1.
    /// </summary>
    public override void Fit() =>
        TargetRectTransform
            .Pinned(Side.Bottom)
            .Tall(ReferenceResolution.Y)
            .Scaled(FitDeltaSizeRatio >= ReferenceRatio ? 1 : FitDeltaSize.Y / ReferenceResolution.Y);
}

public sealed class UIRectFromBottomToSafeAreaTop : UIRectFromBottom
{
    public override void Fit() => TargetRectTransform.AlongBottom(FitDeltaSize.Y);
}
