namespace Stage;

/// <summary>Fades or mutes everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches still stop here but press nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, touches pass through to what lies behind.</summary>
    public bool BlocksTouches { get; set; } = true;
}
