/*
 * Tracks one guide quest by comparing a measured value, Now, with a goal, and raises a static
 * event when that value may have moved. GetInstance makes the state for a kind, OnStart hooks it
 * to the game event that drives it, and OnEnd unhooks it. Kinds that count events go through
 * Count, which adds to the saved count; kinds that override Now read the game's own figure and
 * only call Refresh. OnEnd must be called on the same instance as OnStart, because the
 * subscription belongs to that instance.
 */
namespace TorvakGym;

/// <summary>The guide quest under way: it follows the game and says how far along it is.</summary>
public abstract class GuideQuestState
{
    protected GuideQuestState(T_GuideQuest target)
    {
        Target = target;
        TargetData = Data.Lib.GuideQuest.Get(target);
        TargetRow = PlayData.GuideQuest.GetRow(target);
        // Read once, so a state keeps the goal that its row had when the state was made.
        Goal = TargetRow.Goal;
    }

    /// <summary>The progress may have changed.</summary>
    public static event Action RefreshEvent = delegate { };

    public T_GuideQuest Target { get; }
    public GuideQuestData TargetData { get; }
    public GuideQuestPlayRow TargetRow { get; }
    public double Goal { get; }
    public string Name => TargetData.Name;
    public string FillText => TargetData.FillTextFormat;
    /// <summary>
    /// The share for the bar, held between 0 and 1: 3 of 4 gives 0.75, and 5 of 4 gives 1. A goal
    /// of 0 gives 0 instead of a division by zero.
    /// </summary>
    public float FillAmount => Goal > 0 ? (float)Math.Clamp(Now / Goal, 0, 1) : 0;
    public Payment Reward => new(T_Currency.Gold, 10);

    public virtual Func<object?[]>? NameParameter => () => [(int)Goal];
    public virtual Func<object?[]>? FillTextParameters => () => [(int)Now, (int)Goal];

    /// <summary>Unless a kind measures something of its own, the events counted since the quest was set.</summary>
    public virtual double Now => PlayData.GuideQuest.NowCount;

    public virtual bool IsCompleted => Now >= Goal;

    /// <summary>
    /// Makes a fresh state that listens to nothing until OnStart. A kind without a case here gives
    /// null, so a new kind needs its own line.
    /// </summary>
    public static GuideQuestState? GetInstance(T_GuideQuest kind) =>
        kind switch
        {
            T_GuideQuest.GuideQuestStart => new GuideQuest_GuideQuestStart(),
            T_GuideQuest.CashAmount => new GuideQuest_CashAmount(),
            T_GuideQuest.SweatPickup => new GuideQuest_SweatPickup(),
            T_GuideQuest.Construct => new GuideQuest_Construct(),
            T_GuideQuest.Remodeling => new GuideQuest_Remodeling(),
            T_GuideQuest.FacilityInstall => new GuideQuest_FacilityInstall(),
            T_GuideQuest.MemberLevelUp => new GuideQuest_MemberLevelUp(),
            T_GuideQuest.BodyLevelUp => new GuideQuest_BodyLevelUp(),
            _ => null,
        };

    public abstract void OnStart();

    public abstract void OnEnd();

    public void Refresh() => RefreshEvent();

    protected void Count()
    {
        // The count goes up before the event is raised, so that listeners who read Now see the new
        // value.
        PlayData.GuideQuest.AddCount(1);
        Refresh();
    }

    /// <summary>
    /// Lets a subclass subscribe Count to an event that passes one argument, whatever its type; the
    /// argument is dropped.
    /// </summary>
    protected void Count<TCause>(TCause cause) => Count();
}
