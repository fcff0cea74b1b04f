namespace TorvakGym;

/// <summary>The world from back to front. Where touchable things overlap, the one in front takes the touch.</summary>
public static class SortingLayers
{
    public const int Background = -3;
    public const int Building = -2;
    public const int Facility = -1;
    public const int Member = 0;
    public const int Drop = 1;

    /// <summary>Vehicles and post boxes.</summary>
    public const int Street = 2;

    public const int Effect = 3;
}
