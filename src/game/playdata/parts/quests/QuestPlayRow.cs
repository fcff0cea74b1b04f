using Vyx.Engine;

namespace TorvakGym;

/// <summary>The progress of one quest. A loop quest's count runs on, while each claim moves its goal.</summary>
public class QuestPlayRow(QuestPlayData owner, string target)
{
    public class SaveModule : DescribedSaveModule<SaveModule, QuestPlayRow>
    {
        // The live row takes its key in its constructor.
        public static readonly SavedFields<SaveModule, QuestPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, "", live => live.Target, null },
            { SavedKind.Count, m => ref m.NowCount, 0, live => live.NowCount, (live, v) => live.NowCount = v },
            { SavedKind.Level, m => ref m.ClearLevel, 1, live => live.ClearLevel, (live, v) => live.ClearLevel = v },
        };

        public string Target = "";
        public int NowCount;
        public int ClearLevel;

        protected override SavedFields<SaveModule, QuestPlayRow> Description => Fields;
    }

    protected readonly QuestPlayData _playdata = owner;

    /// <summary>The count or the clear level of some quest has changed.</summary>
    public static event Action? S_ChangeEvent;
    public event Action? ChangeEvent;

    public string Target { get; } = target;
    public QuestData TargetData { get; } = Data.Lib.Quest.Get(target);
    public int NowCount { get; private set; }
    public int ClearLevel { get; private set; } = 1;
    public int NeedCount => (int)TargetData.NeedCountForm.Get(ClearLevel);

    /// <summary>Its reward is waiting.</summary>
    public virtual bool IsCompleted => NowCount >= NeedCount;

    public virtual void Overwrite(SaveModule module) => SaveModule.Fields.Fill(module, this);

    public void SetCount(int num)
    {
        NowCount = num;
        Changed();
    }

    public void AddCount(int num) => SetCount(NowCount + num);

    public void SubtractCount(int num) => SetCount(NowCount - num);

    public void SetClearLevel(int level)
    {
        ClearLevel = level;
        Changed();
    }

    public void AddClearLevel(int num) => SetClearLevel(ClearLevel + num);

    void Changed()
    {
        ChangeEvent?.Invoke();
        S_ChangeEvent?.Invoke();
        _playdata.SetDirty();
    }
}
