namespace TorvakGym;

public enum UIHiderType
{
    Active = 0,

    /// <summary>The target keeps running, and keeps its room.</summary>
    Scale = 1,
}

/// <summary>Shows or hides a piece of the HUD by one of the player's settings.</summary>
public sealed class IngameUIHider(INode _target, string settingsKey, bool defaultValue = true) : Component
{
    public UIHiderType hiderType { get; init; }

    public bool Current =>
        bool.TryParse(PlayData.Common.GetSettingsValue(settingsKey, defaultValue.ToString()), out var shown)
            ? shown
            : defaultValue;

    public void Refresh()
    {
        if (hiderType == UIHiderType.Active)
            _target.Object.Active = Current;
        else
            _target.Scaled(Current ? 1 : 0);
    }

    protected override void OnEnable()
    {
        Refresh();
        CommonPlayData.SettingsValueChangeEvent += HandleChange;
    }

    protected override void OnDisable() => CommonPlayData.SettingsValueChangeEvent -= HandleChange;

    void HandleChange(SettingsKeyValueRow row) => Refresh();
}
