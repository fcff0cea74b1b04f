namespace TorvakGym;

/// <summary>The HUD's way into today's chain of gifts, until the last is taken. It belongs under a <see cref="LayoutGroupController"/>.</summary>
public sealed class DailyRewardPopupButton : Component
{
    readonly SceneObject _buttonObject;
    readonly TorvakLocalizedText _countText = Kit.Bright();

    public DailyRewardPopupButton() =>
        _buttonObject = Kit.TrayButton("gift", _countText).With(new PopupButton(DailyGoldPopup.Key), this).Object;

    public static DailyGoldPopupSettings? TargetSettings => PlayData.Common.DailySettings;

    public void Refresh()
    {
        var (taken, links) = (PlayData.Common.DailyGoldIndex, TargetSettings?.settings.Count ?? 0);
        _buttonObject.Active = taken < links;
        _countText.SetText($"{taken}/{links}");
    }

    // It listens for as long as its group is enabled, so that it hears midnight while it is hidden itself.
    protected override void OnStart() => Object.InParents<LayoutGroupController>()!.AddListener(Subscribe, Unsubscribe);

    void Subscribe()
    {
        CommonPlayData.DailyRewardChangeEvent += Refresh;
        CommonPlayData.DailyRewardSettingsChangeEvent += Refresh;
        Refresh();
    }

    void Unsubscribe()
    {
        CommonPlayData.DailyRewardChangeEvent -= Refresh;
        CommonPlayData.DailyRewardSettingsChangeEvent -= Refresh;
    }
}
