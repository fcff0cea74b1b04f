using Vyx.Engine;

namespace TorvakGym;

/// <summary>The progress of every daily and loop quest.</summary>
public sealed class QuestPlayData : VyxSaveData<QuestPlayData, QuestPlayData.SaveModule>
{
    public sealed class SaveModule : PlayDataSaveModule<QuestPlayData>
    {
        public List<QuestPlayRow.SaveModule> Rows = [];

        public override void Initialize() =>
            Rows = Data.Lib.Quest.DB.ConvertAll(quest =>
                quest.QuestType == T_QuestType.Daily
                    ? new DailyQuestPlayRow.DailySaveModule { Target = quest.Target }
                    : new QuestPlayRow.SaveModule { Target = quest.Target }
            );

        public override void Load(PlayDataSaveModule<QuestPlayData> module) =>
            MergeRows(Rows, ((SaveModule)module).Rows, row => row.Target);

        public override void Overwrite(QuestPlayData live)
        {
            foreach (var row in Rows)
                row.Overwrite(live.GetRow(row.Target));
        }
    }

    Dictionary<string, QuestPlayRow> _dictionary = [];

    public const string Key = "Quest";
    public override string SaveKey => Key;
    public IReadOnlyList<QuestPlayRow> Rows { get; private set; } = [];

    public QuestPlayRow GetRow(string target) => _dictionary[target];

    public bool IsThereCompleted() => Rows.Any(row => row.IsCompleted);

    public bool IsThereCompleted(T_QuestType questType) =>
        Rows.Any(row => row.TargetData.QuestType == questType && row.IsCompleted);

    public override void Overwrite(SaveModule module)
    {
        Rows = module.Rows.ConvertAll(stored =>
        {
            var row =
                stored is DailyQuestPlayRow.DailySaveModule
                    ? new DailyQuestPlayRow(this, stored.Target)
                    : new QuestPlayRow(this, stored.Target);
            row.Overwrite(stored);
            return row;
        });
        _dictionary = Rows.ToDictionary(row => row.Target);
    }
}
