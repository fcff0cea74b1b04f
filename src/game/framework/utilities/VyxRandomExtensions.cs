namespace Torvak.Engine;

/// <summary>Chances and picks from the shared random source.</summary>
public static class VyxRandomExtensions
{
    /// <summary>True with that probability; 0 never hits.</summary>
    public static bool Hit(this float value) => Rng.Value < value;

    public static T Pick<T>(this T[] array) => array[Rng.Range(0, array.Length)];
}
