using Vyx.Engine;

namespace TorvakGym;

/// <summary>A quest that pays once a day.</summary>
public sealed class DailyQuestPlayRow(QuestPlayData owner, string target) : QuestPlayRow(owner, target)
{
    public sealed class DailySaveModule : SaveModule
    {
        public bool IsTerminated;

        public override void Initialize()
        {
            base.Initialize();
            IsTerminated = false;
        }

        public override void Load(PlayDataSaveModule<QuestPlayRow> module)
        {
            base.Load(module);
            IsTerminated = module is DailySaveModule { IsTerminated: true };
        }

        public override void Overwrite(QuestPlayRow live)
        {
            base.Overwrite(live);
            IsTerminated = live is DailyQuestPlayRow { IsTerminated: true };
        }
    }

    public static event Action<bool>? TerminatedChangeEvent;

    /// <summary>Today's reward has been taken.</summary>
    public bool IsTerminated { get; private set; }
    public override bool IsCompleted => !IsTerminated && base.IsCompleted;

    public override void Overwrite(SaveModule module)
    {
        base.Overwrite(module);
        IsTerminated = module is DailySaveModule { IsTerminated: true };
    }

    public void SetTerminate(bool state)
    {
        IsTerminated = state;
        TerminatedChangeEvent?.Invoke(state);
        _playdata.SetDirty();
    }
}
