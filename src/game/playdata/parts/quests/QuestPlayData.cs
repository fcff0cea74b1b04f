/*
 * Keeps one live row for each quest in the quest table, both as a list and as an index by target.
 * The base constructor and each load call Overwrite, which rebuilds both from the module. Saving
 * walks the module's rows and fetches the live row of each through GetRow. The rows mark this part
 * dirty when they change.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The progress of every daily and loop quest.</summary>
public sealed class QuestPlayData : VyxSaveData<QuestPlayData, QuestPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, QuestPlayData>
    {
        public static readonly SavedFields<SaveModule, QuestPlayData> Fields = new()
        {
            {
                m => ref m.Rows,
                () =>
                    Data.Lib.Quest.DB.Select(quest =>
                        quest.QuestType == T_QuestType.Daily
                            ? new DailyQuestPlayRow.DailySaveModule { Target = quest.Target }
                            : new QuestPlayRow.SaveModule { Target = quest.Target }
                    ),
                row => row.Target,
                (live, quest) => live.GetRow(quest),
                (m, live) =>
                    live.Rows = m.Rows.ConvertAll(stored =>
                    {
                        // The default rows take their class from the quest table, and a stored row
                        // only merges into its default, so this type test gives a daily quest its
                        // DailyQuestPlayRow.
                        var row =
                            stored is DailyQuestPlayRow.DailySaveModule
                                ? new DailyQuestPlayRow(live, stored.Target)
                                : new QuestPlayRow(live, stored.Target);
                        row.Overwrite(stored);
                        return row;
                    })
            },
        };

        public List<QuestPlayRow.SaveModule> Rows = [];

        protected override SavedFields<SaveModule, QuestPlayData> Description => Fields;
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
        SaveModule.Fields.Fill(module, this);
        // Must follow Fill, which replaces Rows with new objects: a row fetched before this call
        // is no longer the one that gets saved.
        _dictionary = Rows.ToDictionary(row => row.Target);
    }
}
