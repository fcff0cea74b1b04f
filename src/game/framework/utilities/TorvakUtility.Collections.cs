namespace Torvak.Engine;

public static partial class TorvakUtility
{
    public static T[] Combine<T>(this T[] target, T arr) => [.. target, arr];

    public static T[] Combine<T>(this T[] target, T[] arr) => [.. target, .. arr];

    public static bool Contains<T>(this T[] target, T value) => Array.IndexOf(target, value) >= 0;

    public static bool IsAll<T>(this T[] target, T value) =>
        Array.TrueForAll(target, item => EqualityComparer<T>.Default.Equals(item, value));

    /// <summary>From the last to the first, so the action may remove the element that it is given.</summary>
    public static void ReverseForeach<T>(this List<T> target, Action<T> action)
    {
        for (var i = target.Count - 1; i >= 0; i--)
            action(target[i]);
    }

    /// <summary>Adds to the key's entry, which starts from 0.</summary>
    public static void AddDic<T, TNumber>(this Dictionary<T, TNumber> target, T key, TNumber value)
        where T : notnull
        where TNumber : struct, INumber<TNumber> => target[key] = target.GetValueOrDefault(key) + value;
}
