namespace TorvakEngine.Ad;

public enum AdButtonFailReason
{
    ExceedCount,
    WatingCoolTime,
}

/// <summary>A free gift with a daily count and a cool time. Its owner grants the reward in <see cref="CompleteEvent"/>.</summary>
public sealed partial class TorvakAdButton : Component
{
    readonly TorvakAdCatalog.CatalogRow? catalogRow;

    /// <summary>Makes any button a gift button, which then shows nothing of its state by itself.</summary>
    public TorvakAdButton(string adId, Button button)
    {
        this.adId = adId;
        catalogRow = TorvakAdCatalog.Instance.Find(adId);
        Button = button.With(this).OnClick(Request);
    }

    /// <summary>The button says nothing about a refusal; its owner may.</summary>
    public event Action<AdButtonFailReason> RequestFailedEvent = delegate { };

    public event Action CompleteEvent = delegate { };

    /// <summary>After each reward, and every second.</summary>
    public event Action InfoChangedEvent = delegate { };

    public string adId { get; }
    public Button Button { get; }

    public bool CountOK => catalogRow?.AllowsMoreThan(TodayCount) ?? false;
    public bool CoolTimeOK => NowCoolTime <= 0;
    public bool Available => CountOK && CoolTimeOK;
    public int TodayCount => saveRow?.TodayCount ?? 0;

    /// <summary>-1 if there is no limit.</summary>
    public int MaxTodayCount => catalogRow?.DailyCount ?? 0;

    /// <summary>The seconds still to wait.</summary>
    public int NowCoolTime => saveRow?.LeftCoolTime ?? 0;
    public int CoolTime => catalogRow?.CoolTime ?? 0;
    public int CoolTimeAfterAdRemove => catalogRow?.CoolTimeAfterAdRemove ?? 0;

    // Found on first use, so that an owner may ask about a button that has not been shown yet.
    IAdSaveRow? saveRow => field ??= catalogRow == null ? null : TorvakAdManager.Instance.SaveData.GetSaveRow(adId);

    public void Request()
    {
        if (!CountOK)
            RequestFailedEvent(AdButtonFailReason.ExceedCount);
        else if (!CoolTimeOK)
            RequestFailedEvent(AdButtonFailReason.WatingCoolTime);
        else
            TorvakAdManager.Instance.ShowAd(Complete);
    }

    protected override void OnCreate()
    {
        if (adId == "")
            Log.Error("AdButton adId is empty");
        else if (catalogRow == null)
            Log.Warning($"The Ad catalog has no ad with the ID \"{adId}\"");
    }

    protected override void OnEnable()
    {
        saveRow?.TodayCountChangeEvent += RaiseInfoChanged;
        saveRow?.LeftCoolTimeChangeEvent += RaiseInfoChanged;
        RaiseInfoChanged();
    }

    protected override void OnDisable()
    {
        saveRow?.TodayCountChangeEvent -= RaiseInfoChanged;
        saveRow?.LeftCoolTimeChangeEvent -= RaiseInfoChanged;
    }

    void RaiseInfoChanged() => InfoChangedEvent();

    void Complete()
    {
        CompleteEvent();
        saveRow!.TodayCount++;
        saveRow.LeftCoolTime = TorvakAdManager.Instance.AdSkip ? CoolTimeAfterAdRemove : CoolTime;
    }
}
