namespace TorvakGym;

/// <summary>The look of one kind of member.</summary>
public sealed class MemberAppearanceConfig
{
    const int Physiques = 5;

    /// <summary>Its skins are named "characters/SkinKey/body level".</summary>
    public string SkinKey { get; init; } = "";

    /// <summary>One entry to a body level, level 1 first.</summary>
    public List<BonePosSettings> ShoulderPosByUpperBodyLevel { get; init; } = [];

    public static MemberAppearanceConfig Load(string skinKey) =>
        new()
        {
            SkinKey = skinKey,
            ShoulderPosByUpperBodyLevel = [.. Enumerable.Repeat(new BonePosSettings(), Physiques)],
        };

    /// <summary>Outside the list, the nearest entry.</summary>
    public BonePosSettings GetBodySettings(int level) =>
        ShoulderPosByUpperBodyLevel[Math.Clamp(level, 1, ShoulderPosByUpperBodyLevel.Count) - 1];
}
