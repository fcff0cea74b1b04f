namespace TorvakGym;

/// <summary>What cameras and physics tell objects apart by. A child is on its parent's layer unless it has its own.</summary>
public static class Layers
{
    public const int World = 0;
    public const int UI = 5;
    public const int Member = 7;
    public const int Building = 9;
    public const int WorldObject = 12;

    /// <summary>The body of a sweat drop, which hits only <see cref="Storey"/>.</summary>
    public const int Drop = 13;

    /// <summary>The floor, ceiling and walls that close a storey.</summary>
    public const int Storey = 14;

    /// <summary>The body of a post box, which hits only <see cref="Road"/>.</summary>
    public const int PostBox = 15;

    /// <summary>The road and its two ends.</summary>
    public const int Road = 16;

    /// <summary>Flies in front of the UI.</summary>
    public const int Effect = 20;

    /// <summary>Stays bright while the rest of the world is darkened.</summary>
    public const int Emphasis = 21;

    public const int PowerSave = 22;
    public const int Debug = 23;

    public const int WorldMask = ~(1 << UI | 1 << Effect | 1 << Emphasis | 1 << PowerSave | 1 << Debug);

    /// <summary>Where a finger looks for clickable things.</summary>
    public const int TouchMask = 1 << Member | 1 << Building | 1 << WorldObject;
}
