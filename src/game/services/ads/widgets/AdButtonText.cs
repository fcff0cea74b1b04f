namespace TorvakEngine.Ad;

/// <summary>Makes a kit text show a caption, or the cool time while that runs.</summary>
public sealed class AdButtonText(TorvakAdButton adButton, string adremoveText, bool localize = true)
    : AdButtonFollower(adButton)
{
    readonly string _adremoveText = adremoveText;

    public override void Refresh()
    {
        var text = Object.Require<TorvakLocalizedText>();
        if (!_adButton.CoolTimeOK)
            text.SetText($"<sprite=17>{_adButton.NowCoolTime.ToTimeString()}");
        else if (localize)
            text.SetLocalizedText(_adremoveText);
        else
            text.SetText(_adremoveText);
    }
}
