using Vyx.Engine;

namespace TorvakGym;

/// <summary>The timed buffs, which run down with the clock whether the player is here or away.</summary>
public sealed class BuffPlayData : VyxSaveData<BuffPlayData, BuffPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, BuffPlayData>
    {
        public static readonly SavedFields<SaveModule, BuffPlayData> Fields = new()
        {
            {
                m => ref m.Rows,
                () => Enum.GetValues<T_Buff>().Select(buff => new BuffPlayRow.SaveModule { Target = buff }),
                row => row.Target,
                (live, buff) => live.Get(buff),
                (m, live) => live.Rows = m.Rows.ConvertAll(row => new BuffPlayRow(live, row))
            },
        };

        public List<BuffPlayRow.SaveModule> Rows = [];

        protected override SavedFields<SaveModule, BuffPlayData> Description => Fields;
    }

    Dictionary<T_Buff, BuffPlayRow> _byBuff = [];

    public const string Key = "Buff";
    public override string SaveKey => Key;
    public IReadOnlyList<BuffPlayRow> Rows { get; private set; } = [];

    public BuffPlayRow Get(T_Buff target) => _byBuff[target];

    public override void Overwrite(SaveModule module)
    {
        SaveModule.Fields.Fill(module, this);
        _byBuff = Rows.ToDictionary(row => row.Target);
    }

    // The part listens, not its rows: a restore swaps the rows between the load and the unload.
    protected override void OnLoad()
    {
        TorvakTimeManager.OnMinuteChanged += HandleMinute;
        TorvakTimeManager.OnSaveTimeLoaded += HandleAbsence;
    }

    protected override void OnUnLoad()
    {
        TorvakTimeManager.OnMinuteChanged -= HandleMinute;
        TorvakTimeManager.OnSaveTimeLoaded -= HandleAbsence;
    }

    void HandleMinute(DateTime now) => RunDown(1);

    // A clock set back is no absence, and must not add minutes.
    void HandleAbsence(DateTime saved, DateTime now) => RunDown(Math.Max(0, (int)(now - saved).TotalMinutes));

    void RunDown(int minutes)
    {
        foreach (var row in Rows.Where(row => row.IsActivated))
            row.SubtractTime(minutes);
    }
}
