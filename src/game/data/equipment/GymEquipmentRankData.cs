namespace TorvakGym;

/// <summary>A rank of equipment. Its name is shown as it stands, in every language.</summary>
public sealed class GymEquipmentRankData : GameData<E_GymEquipmentRank, int>
{
    public string Name => TargetEntity.f_Name;
    public float GachaWeight => TargetEntity.f_GachaWeight;
    public string TextColorHTML => TargetEntity.f_HTMLColor;
    public string FrameColorHTML => TargetEntity.f_FrameColor;
    public Color TextColor { get; private set; } = Color.Black;
    public Color FrameColor { get; private set; } = Color.Black;

    /// <summary>Its share of all ranks' weights.</summary>
    public float GachaRate { get; private set; }

    public override void LoadComplete()
    {
        GachaRate = GachaWeight / Data.Lib.GymEquipmentRank.DB.Sum(rank => rank.GachaWeight);
        if (Color.TryParse(TextColorHTML, out var text))
            TextColor = text;
        if (Color.TryParse(FrameColorHTML, out var frame))
            FrameColor = frame;
    }
}
