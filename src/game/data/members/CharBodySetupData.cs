namespace TorvakGym;

/// <summary>The body levels of a character that is put together from separate skins for its parts.</summary>
public sealed class CharBodySetupData
{
    Dictionary<int, BodyInfo>? _dictionary;

    public sealed record BodyInfo
    {
        public int Level { get; init; }
        public float ShoulderWidth { get; init; }
        public float ShoulderHeight { get; init; }
        public string SkinName { get; init; } = "";
        public float Scale { get; init; } = 1;

        public string GetUpperBodySkin() => "5_body/0_upperbody/" + SkinName;

        public string GetArmsSkin() => "5_body/1_arms/" + SkinName;

        public string GetLowerBodySkin() => "5_body/2_lowerbody/" + SkinName;

        public string GetClothSkin_UpperBody() => "5_body/3_cloth_upperbody/" + SkinName;

        public string GetClothSkin_Arms() => "5_body/4_cloth_arms/" + SkinName;

        public string GetClothSkin_LowerBody() => "5_body/5_cloth_lowerbody/" + SkinName;
    }

    public Color BodyColor { get; init; } = Color.White;
    public List<BodyInfo> Rows { get; init; } = [];

    /// <summary>The level must occur exactly once in <see cref="Rows"/>.</summary>
    public BodyInfo GetBodyWithLevel(int level) => (_dictionary ??= Rows.ToDictionary(row => row.Level))[level];
}
