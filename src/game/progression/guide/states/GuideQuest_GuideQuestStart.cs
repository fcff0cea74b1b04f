/*
 * Counts clicks on a guide quest panel through the static click event, so a click on either panel
 * will do.
 */
namespace TorvakGym;

/// <summary>Ask for a tip.</summary>
public sealed class GuideQuest_GuideQuestStart() : GuideQuestState(T_GuideQuest.GuideQuestStart)
{
    /// <summary>
    /// Null where the other kinds give a function, because neither text of this quest takes a
    /// number.
    /// </summary>
    public override Func<object?[]>? NameParameter => null;
    public override Func<object?[]>? FillTextParameters => null;

    public override void OnStart() => GuideQuestPanel.ClickEvent += Count;

    public override void OnEnd() => GuideQuestPanel.ClickEvent -= Count;
}
