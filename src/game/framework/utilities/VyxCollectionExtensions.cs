namespace Torvak.Engine;

/// <summary>Drawing from lists and replacing in maps.</summary>
public static class VyxCollectionExtensions
{
    /// <summary>A random element, which leaves the list unless told otherwise.</summary>
    public static T Pick<T>(this List<T> list, bool removePicked = true)
    {
        var index = Rng.Range(0, list.Count);
        var picked = list[index];
        if (removePicked)
            list.RemoveAt(index);
        return picked;
    }

    public static void Overwrite<T, U>(this IDictionary<T, U> dic, T key, U value)
    {
        dic.Remove(key);
        dic.Add(key, value);
    }
}
