/*
 * Joins a skin key to a list of body settings, one for each body level. Load fills the list from a
 * physique table that all members share, while GetSkin and GetBodySettings answer for one level.
 * The list must not be empty when settings are asked for, because Math.Clamp throws if its upper
 * bound is below 1.
 */
namespace TorvakGym;

/// <summary>The look of one kind of member.</summary>
public sealed class MemberAppearanceConfig
{
    /// <summary>
    /// Read from the file at first use and then kept; the row order decides which body level a
    /// physique belongs to.
    /// </summary>
    static List<BonePosSettings> Physiques =>
        field ??= [
            .. from row in Table.Load("rig/member/physiques.csv")
            let outwards = row.Get<float>("ShoulderOut")
            let upwards = row.Get<float>("ShoulderUp")
            let hips = row.Get<float>("HipOut")
            select new BonePosSettings
            {
                // Both sides get the same distances, because BodyBones mirrors them by flipping
                // the sign for the left shoulder and the right hip.
                Scale = row.Get<float>("Scale"),
                LeftShoulderX = outwards,
                LeftShoulderY = upwards,
                RightShoulderX = outwards,
                RightShoulderY = upwards,
                LeftHipX = hips,
                RightHipX = hips,
            },
        ];

    /// <summary>Its skins are named "characters/SkinKey/body level".</summary>
    public string SkinKey { get; init; } = "";

    /// <summary>One entry to a body level, level 1 first.</summary>
    public List<BonePosSettings> ShoulderPosByUpperBodyLevel { get; init; } = [];

    /// <summary>
    /// The spread makes a new list for each config, so that changing one member's list leaves the
    /// shared one alone.
    /// </summary>
    public static MemberAppearanceConfig Load(string skinKey) =>
        new() { SkinKey = skinKey, ShoulderPosByUpperBodyLevel = [.. Physiques] };

    /// <summary>
    /// The level is not clamped here, unlike in GetBodySettings: with five physiques, level 7 takes
    /// the fifth but still names skin 7.
    /// </summary>
    public SkinConfig GetSkin(int level) => new($"characters/{SkinKey}/{level}");

    /// <summary>Outside the list, the nearest entry.</summary>
    public BonePosSettings GetBodySettings(int level) =>
        ShoulderPosByUpperBodyLevel[Math.Clamp(level, 1, ShoulderPosByUpperBodyLevel.Count) - 1];
}
