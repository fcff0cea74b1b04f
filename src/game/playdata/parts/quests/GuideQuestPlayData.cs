/*
 * Keeps the current guide quest, the count reached towards it, and a row per kind with its level
 * and goal. Overwrite loads the rows and then builds the lookup that GetRow needs. SetGuideQuest
 * switches the quest: it resets the count, stores the goal in the new kind's row and announces the
 * change last. Static events tell listeners that something changed but carry no values, so they
 * read the properties.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>The one short goal that the player is shown, and the level of each kind of goal.</summary>
public sealed class GuideQuestPlayData : VyxSaveData<GuideQuestPlayData, GuideQuestPlayData.SaveModule>
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, GuideQuestPlayData>
    {
        // None has no row, so a kind that is gone falls back to the first.
        [KeepOnUnknownName]
        public T_GuideQuest NowGuideQuest;
        public int NowCount;
        public List<GuideQuestPlayRow.SaveModule> Rows = [];

        public static readonly SavedFields<SaveModule, GuideQuestPlayData> Fields = new()
        {
            {
                SavedKind.Choice,
                m => ref m.NowGuideQuest,
                T_GuideQuest.GuideQuestStart,
                live => live.NowGuideQuest,
                (live, v) => live.NowGuideQuest = v
            },
            { SavedKind.Count, m => ref m.NowCount, 0, live => live.NowCount, (live, v) => live.NowCount = v },
            {
                m => ref m.Rows,
                () =>
                    Enum.GetValues<T_GuideQuest>()
                        .Where(quest => quest != T_GuideQuest.None)
                        .Select(quest => new GuideQuestPlayRow.SaveModule { Target = quest }),
                row => row.Target,
                (live, quest) => live.GetRow(quest),
                (m, live) => live.Rows = m.Rows.ConvertAll(row => new GuideQuestPlayRow(live, row))
            },
        };

        protected override SavedFields<SaveModule, GuideQuestPlayData> Description => Fields;
    }

    Dictionary<T_GuideQuest, GuideQuestPlayRow> _dictionary = [];

    public static event Action? GuideQuestChangeEvent;
    public static event Action? CountChangeEvent;

    public const string Key = "GuideQuest";
    public override string SaveKey => Key;
    public T_GuideQuest NowGuideQuest { get; private set; }
    public int NowCount { get; private set; }
    public IReadOnlyList<GuideQuestPlayRow> Rows { get; private set; } = [];

    /// <summary>
    /// Throws for None and for any other kind without a row, and for every kind before Overwrite
    /// has run.
    /// </summary>
    public GuideQuestPlayRow GetRow(T_GuideQuest quest) => _dictionary[quest];

    public void SetGuideQuest(T_GuideQuest quest, double goal, bool custom)
    {
        // Looked up first: a kind without a row must fail before it can be saved.
        var row = GetRow(quest);
        // CountChangeEvent fires here while NowGuideQuest still names the previous quest; a
        // listener that needs the new quest should wait for GuideQuestChangeEvent.
        SetCount(0);
        NowGuideQuest = quest;
        row.SetGoal(goal);
        row.SetCustom(custom);
        // Comes after the goal and the custom flag are written, because the row's setters raise no
        // event of their own.
        GuideQuestChangeEvent?.Invoke();
        SetDirty();
    }

    public void SetCount(int count)
    {
        NowCount = count;
        CountChangeEvent?.Invoke();
        SetDirty();
    }

    /// <summary>
    /// Nothing stops the count at the goal: 3 plus 2 gives 5 even when the goal is 4. Each call
    /// raises CountChangeEvent once.
    /// </summary>
    public void AddCount(int amount) => SetCount(NowCount + amount);

    public override void Overwrite(SaveModule module)
    {
        SaveModule.Fields.Fill(module, this);
        // Built from the rows that Fill has just replaced; run earlier, it would index the old
        // ones.
        _dictionary = Rows.ToDictionary(row => row.Target);
    }
}
