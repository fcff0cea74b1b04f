/*
 * Gathers the language dictionaries of the completed rows under their keys, for lookup by key and
 * then by language.
 */
namespace TorvakGym;

/// <summary>The pictures that differ by language.</summary>
public sealed class SpriteLocalizationLibrary()
    : DataLibrary<E_Localization_Sprite, SpriteLocalizationData, string>(E_Localization_Sprite.MetaDefault)
{
    public Dictionary<string, Dictionary<Language, Sprite?>> Database { get; private set; } = [];

    /// <summary>
    /// The first row of a repeated key wins; without DistinctBy, ToDictionary would throw.
    /// </summary>
    protected override void LoadComplete() =>
        Database = DB.DistinctBy(row => row.Key).ToDictionary(row => row.Key, row => row.Value);
}
