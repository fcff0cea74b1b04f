using Vyx.Engine;

namespace TorvakGym;

/// <summary>How often each reward button was used today and how long it still waits. The limits are the catalogue's.</summary>
public sealed class AdPlayData : VyxSaveData<AdPlayData, AdPlayData.SaveModule>, IAdSaveData
{
    public sealed class SaveModule : PlayDataSaveModule<AdPlayData>
    {
        public List<AdPlayRow.SaveModule> Rows = [];

        public override void Initialize() =>
            Rows = [.. TorvakAdCatalog.Instance.Catalog.Select(ad => new AdPlayRow.SaveModule { adId = ad.AdId })];

        public override void Load(PlayDataSaveModule<AdPlayData> module) =>
            MergeRows(Rows, ((SaveModule)module).Rows, row => row.adId);

        public override void Overwrite(AdPlayData live)
        {
            foreach (var row in Rows)
                row.Overwrite(live.GetRow(row.adId));
        }
    }

    Dictionary<string, AdPlayRow> _byId = [];

    public const string Key = "Ad";
    public override string SaveKey => Key;
    public IReadOnlyList<AdPlayRow> Rows { get; private set; } = [];

    /// <summary>Only the catalogue's ids have rows.</summary>
    public AdPlayRow GetRow(string adId) => _byId[adId];

    public IAdSaveRow GetSaveRow(string adId) => GetRow(adId);

    public override void Overwrite(SaveModule module)
    {
        Rows = module.Rows.ConvertAll(row => new AdPlayRow(this, row));
        _byId = Rows.ToDictionary(row => row.adId);
    }
}
