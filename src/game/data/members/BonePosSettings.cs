namespace TorvakGym;

/// <summary>The size of a physique, and how far it moves the shoulders and hips.</summary>
public sealed record BonePosSettings
{
    public float Scale { get; init; } = 0.95f;
    public float LeftShoulderX { get; init; }
    public float LeftShoulderY { get; init; }
    public float RightShoulderX { get; init; }
    public float RightShoulderY { get; init; }
    public float LeftHipX { get; init; }
    public float RightHipX { get; init; }
}
