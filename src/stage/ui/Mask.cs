namespace Stage;

/// <summary>Its object's children are drawn and touched only inside the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
