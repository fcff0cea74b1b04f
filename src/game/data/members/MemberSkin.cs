namespace TorvakGym;

/// <summary>One look of one member: what its rig wears, and how its bones are set.</summary>
public sealed class MemberSkin
{
    public BonePosSettings BodySettings { get; set; } = new();
    public List<SkinConfig> SkinKeys { get; set; } = [];
}
