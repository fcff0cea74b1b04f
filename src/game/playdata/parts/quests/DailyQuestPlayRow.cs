using Vyx.Engine;

namespace TorvakGym;

/// <summary>A quest that pays once a day.</summary>
public sealed class DailyQuestPlayRow(QuestPlayData owner, string target) : QuestPlayRow(owner, target)
{
    public sealed class DailySaveModule : SaveModule
    {
        // Its own fields only: they come first in its JSON, before those of a plain row.
        public static new readonly SavedFields<DailySaveModule, DailyQuestPlayRow> Fields = new()
        {
            {
                SavedKind.Flag,
                m => ref m.IsTerminated,
                false,
                live => live.IsTerminated,
                (live, v) => live.IsTerminated = v
            },
        };

        public bool IsTerminated;

        public override void Initialize()
        {
            base.Initialize();
            Fields.Reset(this);
        }

        // A plain row, stored before its quest was a daily one, holds a daily row's defaults.
        public override void Load(PlayDataSaveModule<QuestPlayRow> module)
        {
            base.Load(module);
            Fields.Load(this, module as DailySaveModule ?? new());
        }

        public override void Overwrite(QuestPlayRow live)
        {
            base.Overwrite(live);
            if (live is DailyQuestPlayRow daily)
                Fields.Take(this, daily);
            else
                Fields.Reset(this);
        }
    }

    public static event Action<bool>? TerminatedChangeEvent;

    /// <summary>Today's reward has been taken.</summary>
    public bool IsTerminated { get; private set; }
    public override bool IsCompleted => !IsTerminated && base.IsCompleted;

    public override void Overwrite(SaveModule module)
    {
        base.Overwrite(module);
        DailySaveModule.Fields.Fill(module as DailySaveModule ?? new(), this);
    }

    public void SetTerminate(bool state)
    {
        IsTerminated = state;
        TerminatedChangeEvent?.Invoke(state);
        _playdata.SetDirty();
    }
}
