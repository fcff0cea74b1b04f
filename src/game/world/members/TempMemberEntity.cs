namespace TorvakGym;

/// <summary>A member's figure for a staged scene. Whoever creates it places, directs and destroys it.</summary>
public sealed class TempMemberEntity : CharacterEntity
{
    public static readonly Template<TempMemberEntity> Template = new(() => new());

    public static TempMemberEntity Create(T_Member member) =>
        Create<TempMemberEntity>(Data.Lib.GameConfig.TempMemberPrefab!, member);
}
