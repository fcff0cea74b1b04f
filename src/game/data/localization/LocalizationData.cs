/*
 * Gathers the three language columns of a row into one dictionary, so that a text is picked by
 * Language. Value stays empty until LoadComplete has run.
 */
namespace TorvakGym;

/// <summary>One text in every language.</summary>
public sealed class LocalizationData : GameData<E_Localization, string>
{
    public string Key => Target;
    public Dictionary<Language, string> Value { get; private set; } = [];

    public override void LoadComplete() =>
        Value = new()
        {
            [Language.Korean] = TargetEntity.f_Korean,
            [Language.English] = TargetEntity.f_English,
            [Language.Japanese] = TargetEntity.f_Japanese,
        };
}
