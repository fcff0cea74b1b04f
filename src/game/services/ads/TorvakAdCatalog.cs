namespace TorvakEngine.Ad;

/// <summary>Every reward button's id, with how often it may be used.</summary>
public sealed class TorvakAdCatalog(List<TorvakAdCatalog.CatalogRow> catalog)
{
    /// <summary>A daily count of -1 is no limit; the cool times are seconds.</summary>
    public sealed record CatalogRow(string AdId, int DailyCount, int CoolTime, int CoolTimeAfterAdRemove)
    {
        public bool AllowsMoreThan(int todayCount) => DailyCount == -1 || todayCount < DailyCount;
    }

    public const string CatalogPath = "tables/ad-catalog.csv";

    /// <summary>A catalogue registered here before the first use stands in for the table.</summary>
    public const string CatalogReourecePath = "TorvakAd/TorvakAdCatalog";

    static TorvakAdCatalog? _instance;

    readonly List<CatalogRow> _catalog = catalog;

    public static TorvakAdCatalog Instance =>
        _instance ??= Resources.Load<TorvakAdCatalog>(CatalogReourecePath)
            ?? new([.. Table.Load(CatalogPath).Select(Read)]);

    public IReadOnlyList<CatalogRow> Catalog => _catalog;

    public CatalogRow? Find(string adId) => _catalog.Find(row => row.AdId == adId);

    public bool HasAd(string adId) => Find(adId) != null;

    static CatalogRow Read(TableRow row) =>
        new(row["AdId"], row.Get<int>("DailyCount"), row.Get<int>("CoolTime"), row.Get<int>("CoolTimeAfterAdRemove"));
}
