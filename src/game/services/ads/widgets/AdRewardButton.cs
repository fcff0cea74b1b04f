namespace TorvakEngine.Ad;

/// <summary>A gift button with one face for ready and one for waiting, and no daily count.</summary>
public sealed partial class AdRewardButton : Component
{
    readonly TorvakLocalizedText _coolTimeText;

    /// <summary>Grant the reward here.</summary>
    public event Action? onAdComplete;

    public TorvakAdButton AdButton { get; }
    public SceneObject AvailableObject { get; }
    public SceneObject InAvailableObject { get; }
    public string coolTimeFormat { get; init; } = "{0}";

    public void Refresh()
    {
        AvailableObject.Active = AdButton.CoolTimeOK;
        InAvailableObject.Active = !AdButton.CoolTimeOK;
        if (!AdButton.CoolTimeOK)
            _coolTimeText.SetText(string.Format(coolTimeFormat, Blackboard.ConvertToTimeString(AdButton.NowCoolTime)));
    }

    // The two share an object, so neither outlives the other.
    protected override void OnCreate()
    {
        AdButton.InfoChangedEvent += Refresh;
        AdButton.CompleteEvent += () => onAdComplete?.Invoke();
    }
}
