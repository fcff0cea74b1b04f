namespace TorvakEngine.Ad;

/// <summary>Makes a kit text show how many of today's gifts are taken.</summary>
public sealed class AdDailyCount(TorvakAdButton adButton) : AdButtonFollower(adButton)
{
    public override void Refresh()
    {
        var text = Object.Require<TorvakLocalizedText>();
        if (_adButton.CountOK)
            text.SetLocalizedText(
                "SHOPTAB_GOLDTAB_BUYGOLD_1_TODAYCOUNT",
                _adButton.TodayCount,
                _adButton.MaxTodayCount
            );
        else
            text.SetLocalizedText("SHOPTAB_GOLDTAB_BUYGOLD_1_COMPLETE");
    }
}
