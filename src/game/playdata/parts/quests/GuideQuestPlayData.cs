using Vyx.Engine;

namespace TorvakGym;

/// <summary>The one short goal that the player is shown, and the level of each kind of goal.</summary>
public sealed class GuideQuestPlayData : VyxSaveData<GuideQuestPlayData, GuideQuestPlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<GuideQuestPlayData>
    {
        // None has no row, so a kind that is gone falls back to the first.
        [KeepOnUnknownName]
        public T_GuideQuest NowGuideQuest;
        public int NowCount;
        public List<GuideQuestPlayRow.SaveModule> Rows = [];

        public override void Initialize()
        {
            (NowGuideQuest, NowCount) = (T_GuideQuest.GuideQuestStart, 0);
            Rows =
            [
                .. Enum.GetValues<T_GuideQuest>()
                    .Where(quest => quest != T_GuideQuest.None)
                    .Select(quest => new GuideQuestPlayRow.SaveModule { Target = quest }),
            ];
        }

        public override void Load(PlayDataSaveModule<GuideQuestPlayData> module)
        {
            var stored = (SaveModule)module;
            (NowGuideQuest, NowCount) = (stored.NowGuideQuest, stored.NowCount);
            MergeRows(Rows, stored.Rows, row => row.Target);
        }

        public override void Overwrite(GuideQuestPlayData live)
        {
            (NowGuideQuest, NowCount) = (live.NowGuideQuest, live.NowCount);
            Rows = [.. live.Rows.Select(Capture<GuideQuestPlayRow.SaveModule, GuideQuestPlayRow>)];
        }
    }

    Dictionary<T_GuideQuest, GuideQuestPlayRow> _dictionary = [];

    public static event Action? GuideQuestChangeEvent;
    public static event Action? CountChangeEvent;

    public const string Key = "GuideQuest";
    public override string SaveKey => Key;
    public T_GuideQuest NowGuideQuest { get; private set; }
    public int NowCount { get; private set; }
    public IReadOnlyList<GuideQuestPlayRow> Rows { get; private set; } = [];

    public GuideQuestPlayRow GetRow(T_GuideQuest quest) => _dictionary[quest];

    public void SetGuideQuest(T_GuideQuest quest, double goal, bool custom)
    {
        // Looked up first: a kind without a row must fail before it can be saved.
        var row = GetRow(quest);
        SetCount(0);
        NowGuideQuest = quest;
        row.SetGoal(goal);
        row.SetCustom(custom);
        GuideQuestChangeEvent?.Invoke();
        SetDirty();
    }

    public void SetCount(int count)
    {
        NowCount = count;
        CountChangeEvent?.Invoke();
        SetDirty();
    }

    public void AddCount(int amount) => SetCount(NowCount + amount);

    public override void Overwrite(SaveModule module)
    {
        (NowGuideQuest, NowCount) = (module.NowGuideQuest, module.NowCount);
        Rows = module.Rows.ConvertAll(row => new GuideQuestPlayRow(this, row));
        _dictionary = Rows.ToDictionary(row => row.Target);
    }
}
