/*
 * Gathers the three picture columns of a row into one dictionary by Language. A language without a
 * picture still has its entry, which then holds null.
 */
namespace TorvakGym;

/// <summary>One picture in every language.</summary>
public sealed class SpriteLocalizationData : GameData<E_Localization_Sprite, string>
{
    public string Key => Target;
    public Dictionary<Language, Sprite?> Value { get; private set; } = [];

    public override void LoadComplete() =>
        Value = new()
        {
            [Language.Korean] = TargetEntity.f_Korean,
            [Language.English] = TargetEntity.f_English,
            [Language.Japanese] = TargetEntity.f_Japanese,
        };
}
