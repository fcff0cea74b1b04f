namespace Torvak.Engine;

public sealed record SafeAreaSettings
{
    public Vector2 referenceResolution { get; init; } = new(1080, 1920);
    public bool updateEveryFrame { get; init; }

    /// <summary>Reference units to a screen pixel, with the whole reference resolution in view.</summary>
    public static float FitScale(Vector2 reference) =>
        Math.Max(reference.X / Screen.Width, reference.Y / Screen.Height);
}

/// <summary>Keeps a world anchor on the bottom edge of a camera's view, scaled to the reference height.</summary>
public sealed class SetSafeAreaFromBottom(SafeAreaSettings settings, Camera targetCamera) : Component
{
    public required SceneObject Anchor { get; init; }
    public required SceneObject Center { get; init; }

    public void Fit()
    {
        var reference = settings.referenceResolution;
        Anchor.LocalPosition = new(0, -targetCamera.Size);
        Center.LocalPosition = new(0, targetCamera.Size);
        Anchor.Scaled(reference.Y / (Screen.Height * SafeAreaSettings.FitScale(reference)));
    }

    protected override void OnStart() => Fit();

    protected override void OnUpdate()
    {
        if (settings.updateEveryFrame)
            Fit();
    }
}
