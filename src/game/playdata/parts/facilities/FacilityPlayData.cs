using Vyx.Engine;

namespace TorvakGym;

/// <summary>The facilities and their buffs, and the three special facilities.</summary>
public sealed class FacilityPlayData : VyxSaveData<FacilityPlayData, FacilityPlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<FacilityPlayData>
    {
        public List<FacilityPlayRow.SaveModule> Rows = [];
        public List<string> TempPickedBuffs = [];
        public SpecialFacilityPlayRow_BusinessTrip.SaveModule BusinessTrip = new();
        public SpecialFacilityPlayRow_Fountain.SaveModule Fountain = new();
        public SpecialFacilityPlayRow_ConsultCenter.SaveModule ConsultCenter = new();

        public override void Initialize()
        {
            Rows = Data.Lib.Facility.DB.ConvertAll(facility => new FacilityPlayRow.SaveModule
            {
                Target = facility.Target,
            });
            TempPickedBuffs = [];
            (BusinessTrip, Fountain, ConsultCenter) = (new(), new(), new());
        }

        public override void Load(PlayDataSaveModule<FacilityPlayData> module)
        {
            var stored = (SaveModule)module;
            MergeRows(Rows, stored.Rows, row => row.Target);
            TempPickedBuffs = stored.TempPickedBuffs.FindAll(IsBuff);
            BusinessTrip.Load(stored.BusinessTrip);
            Fountain.Load(stored.Fountain);
            ConsultCenter.Load(stored.ConsultCenter);
        }

        public override void Overwrite(FacilityPlayData live)
        {
            foreach (var row in Rows)
                row.Overwrite(live._dictionary[row.Target]);
            TempPickedBuffs = [.. live.TempPickedBuffs];
            BusinessTrip.Overwrite(live.BusinessTrip);
            Fountain.Overwrite(live.Fountain);
            ConsultCenter.Overwrite(live.ConsultCenter);
        }
    }

    const int OfferSize = 3;

    readonly StatBundle _stat = new();
    Dictionary<int, FacilityPlayRow> _dictionary = [];

    public const string Key = "Facility";
    public override string SaveKey => Key;
    public IReadOnlyList<FacilityPlayRow> Rows { get; private set; } = [];

    /// <summary>The buffs on offer at the next pick. They are saved, so that a restart is no free redraw.</summary>
    public IReadOnlyList<string> TempPickedBuffs { get; private set; } = [];
    public SpecialFacilityPlayRow_BusinessTrip BusinessTrip { get; private set; } = null!;
    public SpecialFacilityPlayRow_Fountain Fountain { get; private set; } = null!;
    public SpecialFacilityPlayRow_ConsultCenter ConsultCenter { get; private set; } = null!;

    public bool IsThereCanPurchase =>
        Rows.Any(row => !row.IsAcquired && PlayData.Money.HasEnough(row.TargetData.Price));
    public bool IsAllInstalled => Rows.All(row => row.IsAcquired);

    /// <summary>The buffs that count. One that two facilities carry is listed twice.</summary>
    public List<string> AppliedBuffs => [.. Rows.Where(row => row.IsAcquired).SelectMany(row => row.AppliedBuff)];

    public FacilityPlayRow? Get(int target) => _dictionary.GetValueOrDefault(target);

    public void ResetTempPickedBuffs()
    {
        TempPickedBuffs = Data.Lib.FacilityBuff.SelectBuffs(OfferSize) ?? [];
        SetDirty();
    }

    public void StatRefresh()
    {
        _stat.Clear();
        foreach (var buff in AppliedBuffs.Select(Data.Lib.FacilityBuff.Get))
        {
            var stat = buff.StatData;
            var total = _stat.Contributions.GetValueOrDefault(stat.Stat_Type) + buff.Stat_Value;
            _stat.Set(stat.Stat_Type, Math.Min(total, stat.MaxValue));
        }
    }

    public override void Overwrite(SaveModule module)
    {
        Rows = module.Rows.ConvertAll(row => new FacilityPlayRow(this, row));
        _dictionary = Rows.ToDictionary(row => row.Target);
        TempPickedBuffs = [.. module.TempPickedBuffs];
        BusinessTrip = new(this, module.BusinessTrip);
        Fountain = new(this, module.Fountain);
        ConsultCenter = new(this, module.ConsultCenter);
    }

    internal static bool IsBuff(string id) => Data.Lib.FacilityBuff.Find(id) != null;

    protected override void OnLoad()
    {
        // A facility cannot stand on a floor that is not there.
        foreach (var row in Rows.Where(row => row.IsAcquired))
            if (Blackboard.Building.FloorCount < row.TargetData.TypeData.NeedFloor)
                row.SetAcquired(false);
        _stat.Load();
        StatRefresh();
    }

    protected override void OnUnLoad() => _stat.Unload();
}
