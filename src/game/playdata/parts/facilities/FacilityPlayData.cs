using Vyx.Engine;

namespace TorvakGym;

/// <summary>The facilities that the player has bought, and their buffs.</summary>
public sealed class FacilityPlayData : VyxSaveData<FacilityPlayData, FacilityPlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<FacilityPlayData>
    {
        public List<FacilityPlayRow.SaveModule> Rows = [];

        public override void Initialize() =>
            Rows = Data.Lib.Facility.DB.ConvertAll(data => new FacilityPlayRow.SaveModule { Target = data.Target });

        public override void Load(PlayDataSaveModule<FacilityPlayData> module) =>
            MergeRows(Rows, ((SaveModule)module).Rows, row => row.Target);

        public override void Overwrite(FacilityPlayData live)
        {
            foreach (var (row, liveRow) in Rows.Zip(live.Rows))
                row.Overwrite(liveRow);
        }
    }

    public override string SaveKey => "Facility";

    /// <summary>One to a facility, in table order.</summary>
    public IReadOnlyList<FacilityPlayRow> Rows { get; private set; } = [];

    public override void Overwrite(SaveModule module) => Rows = module.Rows.ConvertAll(row => new FacilityPlayRow(row));
}
