/*
 * Holds the live rows of the reward buttons and the module that they are saved as. Overwrite fills
 * the live part from a module through Fields, whose last step builds a new AdPlayRow for each
 * stored row, and then indexes the rows by id. A row obtained earlier is therefore no longer the
 * live one after an Overwrite.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>How often each reward button was used today and how long it still waits. The limits are the catalogue's.</summary>
public sealed class AdPlayData : VyxSaveData<AdPlayData, AdPlayData.SaveModule>, IAdSaveData
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, AdPlayData>
    {
        public static readonly SavedFields<SaveModule, AdPlayData> Fields = new()
        {
            {
                m => ref m.Rows,
                () => TorvakAdCatalog.Instance.Catalog.Select(ad => new AdPlayRow.SaveModule { adId = ad.AdId }),
                row => row.adId,
                (live, adId) => live.GetRow(adId),
                (m, live) => live.Rows = m.Rows.ConvertAll(row => new AdPlayRow(live, row))
            },
        };

        public List<AdPlayRow.SaveModule> Rows = [];

        protected override SavedFields<SaveModule, AdPlayData> Description => Fields;
    }

    Dictionary<string, AdPlayRow> _byId = [];

    public const string Key = "Ad";
    public override string SaveKey => Key;
    public IReadOnlyList<AdPlayRow> Rows { get; private set; } = [];

    /// <summary>Only the catalogue's ids have rows.</summary>
    public AdPlayRow GetRow(string adId) => _byId[adId];

    /// <summary>
    /// An id without a row throws KeyNotFoundException, as does any id before the first Overwrite.
    /// </summary>
    public IAdSaveRow GetSaveRow(string adId) => GetRow(adId);

    public override void Overwrite(SaveModule module)
    {
        SaveModule.Fields.Fill(module, this);
        // Must follow Fill, which replaces Rows; otherwise lookups would return the previous rows.
        // Two rows with the same adId make ToDictionary throw.
        _byId = Rows.ToDictionary(row => row.adId);
    }
}
