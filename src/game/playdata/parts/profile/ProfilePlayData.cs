/*
 * Stores the player's nickname as a save section of its own, changed through SetNickname and
 * loaded through Overwrite.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>Who the player is.</summary>
public sealed class ProfilePlayData : VyxSaveData<ProfilePlayData, ProfilePlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, ProfilePlayData>
    {
        public static readonly SavedFields<SaveModule, ProfilePlayData> Fields = new()
        {
            { SavedKind.Text, m => ref m.Nickname, "", live => live.Nickname, (live, v) => live.Nickname = v },
        };

        public string? Nickname;

        protected override SavedFields<SaveModule, ProfilePlayData> Description => Fields;
    }

    public static event Action<string>? OnNicknameChanged;

    public const string Key = "Profile";
    public override string SaveKey => Key;

    /// <summary>Empty until the player chooses one.</summary>
    public string? Nickname { get; private set; }

    /// <summary>
    /// Stores the name before the event, so a listener may read either the argument or the
    /// property. Setting the same name again still announces it and marks the save dirty.
    /// </summary>
    public void SetNickname(string nickname)
    {
        Nickname = nickname;
        OnNicknameChanged?.Invoke(nickname);
        SetDirty();
    }

    /// <summary>
    /// Loading raises no OnNicknameChanged, so a display has to read Nickname itself afterwards.
    /// </summary>
    public override void Overwrite(SaveModule module) => SaveModule.Fields.Fill(module, this);
}
