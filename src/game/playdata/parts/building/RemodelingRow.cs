using Vyx.Engine;

namespace TorvakGym;

/// <summary>When the building took on one of its looks.</summary>
public sealed class RemodelingRow(BuildingPlayData owner, RemodelingRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<RemodelingRow>
    {
        public int Target;
        public DateTime SetupDate;

        public override void Initialize() => (Target, SetupDate) = (0, DateTime.MinValue);

        public override void Load(PlayDataSaveModule<RemodelingRow> module)
        {
            var stored = (SaveModule)module;
            (Target, SetupDate) = (stored.Target, stored.SetupDate);
        }

        public override void Overwrite(RemodelingRow live) => (Target, SetupDate) = (live.Target, live.SetupDate);
    }

    readonly BuildingPlayData _playdata = owner;

    public int Target { get; } = module.Target;

    /// <summary><see cref="DateTime.MinValue"/> until then.</summary>
    public DateTime SetupDate { get; private set; } = module.SetupDate;

    public void SetSetupDate(DateTime date)
    {
        SetupDate = date;
        _playdata.SetDirty();
    }
}
