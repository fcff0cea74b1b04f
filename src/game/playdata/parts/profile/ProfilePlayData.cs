using Vyx.Engine;

namespace TorvakGym;

/// <summary>Who the player is.</summary>
public sealed class ProfilePlayData : VyxSaveData<ProfilePlayData, ProfilePlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<ProfilePlayData>
    {
        public string? Nickname;

        public override void Initialize() => Nickname = "";

        public override void Load(PlayDataSaveModule<ProfilePlayData> module) =>
            Nickname = ((SaveModule)module).Nickname;

        public override void Overwrite(ProfilePlayData live) => Nickname = live.Nickname;
    }

    public static event Action<string>? OnNicknameChanged;

    public const string Key = "Profile";
    public override string SaveKey => Key;

    /// <summary>Empty until the player chooses one.</summary>
    public string? Nickname { get; private set; }

    public void SetNickname(string nickname)
    {
        Nickname = nickname;
        OnNicknameChanged?.Invoke(nickname);
        SetDirty();
    }

    public override void Overwrite(SaveModule module) => Nickname = module.Nickname;
}
