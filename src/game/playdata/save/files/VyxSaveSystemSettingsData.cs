/*
 * Carries the settings for encrypted saves from FromSettings to their reader; Path and
 * FileExtension replace blank values when they are read, so a missing setting may stay null until
 * then.
 */
namespace Vyx.Engine;

/// <summary>Where encrypted save files go, and their key.</summary>
public sealed class VyxSaveSystemSettingsData
{
    public string? SaveFileFolder { get; init; } = "";
    public string? SaveFileExtension { get; init; } = "sav";
    public string AES_IV { get; init; } = "";
    public string AES_Key { get; init; } = "";

    /// <summary>
    /// The folder is relative to the data folder: "a" gives the data folder followed by /a, and a
    /// blank one the data folder itself.
    /// </summary>
    public string Path =>
        string.IsNullOrWhiteSpace(SaveFileFolder) ? DataFolder.Path : $"{DataFolder.Path}/{SaveFileFolder}";
    public string FileExtension => string.IsNullOrWhiteSpace(SaveFileExtension) ? "sav" : SaveFileExtension;
    public string Key => AES_Key;
    public string IV => AES_IV;

    public static VyxSaveSystemSettingsData FromSettings() =>
        new()
        {
            SaveFileFolder = Settings.Get<string>("SaveFileFolder"),
            SaveFileExtension = Settings.Get<string>("SaveFileExtension"),
            AES_IV = Settings.Get<string>("SaveFileIV"),
            AES_Key = Settings.Get<string>("SaveFileKey"),
        };
}
