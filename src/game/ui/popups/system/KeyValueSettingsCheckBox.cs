namespace TorvakGym;

/// <summary>A check box that is saved among the player's settings. Without a key, only its toggle remembers.</summary>
public sealed class KeyValueSettingsCheckBox(string settingsKey, bool defaultValue) : CheckBox
{
    public override bool Current
    {
        get =>
            settingsKey == ""
                ? Object.InChildren<Toggle>()!.IsOn
                : PlayData.Common.IsSettingOn(settingsKey, defaultValue);
        set
        {
            if (settingsKey != "")
                PlayData.Common.SetSettingsValue(settingsKey, value.ToString());
        }
    }
}
