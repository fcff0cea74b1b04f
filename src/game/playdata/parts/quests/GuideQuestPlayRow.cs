/*
 * Holds one guide quest kind's level, its current goal and whether that goal is custom, next to
 * the kind's fixed data. Its setters only store the value and mark the owning GuideQuestPlayData
 * dirty. Announcing a change is left to the owner, which writes the goal and the flag before
 * raising its event.
 */
using Vyx.Engine;

namespace TorvakGym;

/// <summary>How far one kind of guide quest has come.</summary>
public sealed class GuideQuestPlayRow
{
    public sealed class SaveModule : DescribedSaveModule<SaveModule, GuideQuestPlayRow>
    {
        /// <summary>
        /// The defaults put a fresh row at level 1 with a goal of 0 and no custom flag.
        /// </summary>
        public static readonly SavedFields<SaveModule, GuideQuestPlayRow> Fields = new()
        {
            { SavedKind.Key, m => ref m.Target, T_GuideQuest.None, live => live.Target, (live, v) => live.Target = v },
            { SavedKind.Level, m => ref m.Level, 1, live => live.Level, (live, v) => live.Level = v },
            { SavedKind.Amount, m => ref m.Goal, 0, live => live.Goal, (live, v) => live.Goal = v },
            { SavedKind.Flag, m => ref m.IsCustom, false, live => live.IsCustom, (live, v) => live.IsCustom = v },
        };

        public T_GuideQuest Target;
        public int Level;
        public double Goal;
        public bool IsCustom;

        protected override SavedFields<SaveModule, GuideQuestPlayRow> Description => Fields;
    }

    readonly GuideQuestPlayData _playdata;

    public GuideQuestPlayRow(GuideQuestPlayData owner, SaveModule module)
    {
        _playdata = owner;
        SaveModule.Fields.Fill(module, this);
        // Target is None until Fill has run, so this lookup cannot move above it.
        TargetData = Data.Lib.GuideQuest.Get(Target);
    }

    public T_GuideQuest Target { get; private set; }
    public GuideQuestData TargetData { get; }

    /// <summary>The level at which the kind's formula gives its next goal.</summary>
    public int Level { get; private set; }
    public double Goal { get; private set; }

    /// <summary>The goal was set by hand, so clearing it does not raise the level.</summary>
    public bool IsCustom { get; private set; }

    public void SetLevel(int level)
    {
        Level = level;
        _playdata.SetDirty();
    }

    /// <summary>
    /// The argument is an increment, not a target: AddLevel(2) at level 3 gives 5.
    /// </summary>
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
