namespace TorvakGym;

/// <summary>The parts of a facility that its arrival animates.</summary>
public sealed class FacilityEntityStructure : Component
{
    public required SceneObject Body { get; init; }
    public required SceneObject FocusTarget { get; init; }
    public required ParticleSystem SmokeParticle { get; init; }
}
