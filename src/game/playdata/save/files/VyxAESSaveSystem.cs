/*
 * Gives the file save system its folder, extension and AES cipher, drawn from settings that the
 * constructor loads from a resource, or takes from FromSettings when that load yields null.
 */
namespace Vyx.Engine;

/// <summary>Encrypted files, placed and keyed as the save system's settings say.</summary>
public class VyxAESSaveSystem : VyxFileSaveSystem
{
    public const string SettingsPath = "VyxSaveSystem/VyxSaveSystemSettings";

    /// <summary>
    /// The lambdas read Settings when they are called, so the base can take them before the body
    /// loads it.
    /// </summary>
    public VyxAESSaveSystem()
        : base(
            () => Settings.Path,
            () => Settings.FileExtension,
            text => VyxEncryption.EncryptStringToBytes(text, Settings.Key, Settings.IV),
            bytes => VyxEncryption.DecryptStringFromBytes(bytes, Settings.Key, Settings.IV)
        ) =>
        Settings = Resources.Load<VyxSaveSystemSettingsData>(SettingsPath) ?? VyxSaveSystemSettingsData.FromSettings();

    public static VyxSaveSystemSettingsData Settings { get; private set; } = new();
}
