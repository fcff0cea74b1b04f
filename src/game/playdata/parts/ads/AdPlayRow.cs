using Vyx.Engine;

namespace TorvakGym;

/// <summary>The counters of one reward button.</summary>
public sealed class AdPlayRow(AdPlayData owner, AdPlayRow.SaveModule module) : IAdSaveRow
{
    public sealed class SaveModule : PlayDataSaveModule<AdPlayRow>
    {
        public string adId = "";
        public int todayCount;
        public int leftCoolTime;

        public override void Initialize() => (adId, todayCount, leftCoolTime) = ("", 0, 0);

        public override void Load(PlayDataSaveModule<AdPlayRow> module)
        {
            var stored = (SaveModule)module;
            (adId, todayCount, leftCoolTime) = (stored.adId, stored.todayCount, stored.leftCoolTime);
        }

        public override void Overwrite(AdPlayRow live) =>
            (adId, todayCount, leftCoolTime) = (live.adId, live.TodayCount, live.LeftCoolTime);
    }

    readonly TorvakAdCatalog.CatalogRow _limits = TorvakAdCatalog.Instance.Find(module.adId)!;

    public event Action? TodayCountChangeEvent;
    public event Action? LeftCoolTimeChangeEvent;

    public string adId { get; } = module.adId;

    public int TodayCount
    {
        get;
        set
        {
            field = value;
            TodayCountChangeEvent?.Invoke();
            owner.SetDirty();
        }
    } = module.todayCount;

    public int LeftCoolTime
    {
        get;
        set
        {
            field = Math.Max(0, value);
            LeftCoolTimeChangeEvent?.Invoke();
            owner.SetDirty();
        }
    } = module.leftCoolTime;

    public bool IsAvailable => _limits.AllowsMoreThan(TodayCount) && LeftCoolTime <= 0;
}
