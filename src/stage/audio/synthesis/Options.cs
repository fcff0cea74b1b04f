/*
 * Parses all words on construction; the constructors of Layer and Track then take what they know,
 * and RequireAllTaken, called last, rejects the rest.
 */
using System.Globalization;

namespace Stage;

/// <summary>The name=number words of a recipe's line. Each must be taken, so a misspelt one is noticed.</summary>
sealed class Options
{
    readonly Dictionary<string, float> _left = [];

    public Options(IEnumerable<string> words)
    {
        foreach (var word in words)
            if (word.Split('=') is not [var name, var value] || !_left.TryAdd(name, Number(value)))
                throw new FormatException($"'{word}' is not a new name=number");
    }

    /// <summary>
    /// The invariant culture reads "1.5" alike on every machine; NaN and infinity would parse, so
    /// they are refused separately.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{word}' is not a number");

    /// <summary>
    /// Removes the entry, so a second Take of one name returns the fallback.
    /// </summary>
    public float Take(string name, float fallback) => _left.Remove(name, out var value) ? value : fallback;

    public void RequireAllTaken()
    {
        if (_left.Count > 0)
            throw new FormatException($"there is no setting '{_left.Keys.First()}'");
    }
}
