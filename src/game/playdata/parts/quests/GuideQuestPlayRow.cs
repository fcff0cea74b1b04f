using Vyx.Engine;

namespace TorvakGym;

/// <summary>How far one kind of guide quest has come.</summary>
public sealed class GuideQuestPlayRow(GuideQuestPlayData owner, GuideQuestPlayRow.SaveModule module)
{
    public sealed class SaveModule : PlayDataSaveModule<GuideQuestPlayRow>
    {
        public T_GuideQuest Target;
        public int Level;
        public double Goal;
        public bool IsCustom;

        public override void Initialize() => (Target, Level, Goal, IsCustom) = (T_GuideQuest.None, 1, 0, false);

        public override void Load(PlayDataSaveModule<GuideQuestPlayRow> module)
        {
            var stored = (SaveModule)module;
            (Target, Level, Goal, IsCustom) = (stored.Target, stored.Level, stored.Goal, stored.IsCustom);
        }

        public override void Overwrite(GuideQuestPlayRow live) =>
            (Target, Level, Goal, IsCustom) = (live.Target, live.Level, live.Goal, live.IsCustom);
    }

    readonly GuideQuestPlayData _playdata = owner;

    public T_GuideQuest Target { get; } = module.Target;
    public GuideQuestData TargetData { get; } = Data.Lib.GuideQuest.Get(module.Target);

    /// <summary>The level at which the kind's formula gives its next goal.</summary>
    public int Level { get; private set; } = module.Level;
    public double Goal { get; private set; } = module.Goal;

    /// <summary>The goal was set by hand, so clearing it does not raise the level.</summary>
    public bool IsCustom { get; private set; } = module.IsCustom;

    public void SetLevel(int level)
    {
        Level = level;
        _playdata.SetDirty();
    }

    public void AddLevel(int level) => SetLevel(Level + level);

    public void SetGoal(double goal)
    {
        Goal = goal;
        _playdata.SetDirty();
    }

    public void SetCustom(bool custom)
    {
        IsCustom = custom;
        _playdata.SetDirty();
    }
}
