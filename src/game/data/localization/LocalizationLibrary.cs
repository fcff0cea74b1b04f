/*
 * Once the rows have built their dictionaries, LoadComplete gathers these under their text keys.
 */
namespace TorvakGym;

/// <summary>Every text of the game.</summary>
public sealed class LocalizationLibrary()
    : DataLibrary<E_Localization, LocalizationData, string>(E_Localization.MetaDefault)
{
    public Dictionary<string, Dictionary<Language, string>> Database { get; private set; } = [];

    /// <summary>
    /// ToDictionary throws on a repeated key, so DistinctBy first drops the later rows.
    /// </summary>
    protected override void LoadComplete() =>
        Database = DB.DistinctBy(row => row.Key).ToDictionary(row => row.Key, row => row.Value);
}
