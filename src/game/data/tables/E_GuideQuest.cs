/*
 * Reads a goal kind's texts as the entity is built, for GuideQuestData to pass on.
 */
namespace TorvakDB;

/// <summary>A kind of goal for the guide panel.</summary>
public sealed class E_GuideQuest(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_GuideQuest> MetaDefault = new("guide-quests", row => new(row));

    public T_GuideQuest f_Target { get; } = Cell<T_GuideQuest>(row);
    public string f_Name { get; } = Cell<string>(row);
    /// <summary>
    /// Still text here; GuideQuestData parses its MissionForm in LoadComplete.
    /// </summary>
    public string f_MissionForm { get; } = Cell<string>(row);
    public string f_Tip { get; } = Cell<string>(row);
    public string f_FillTextFormat { get; } = Cell<string>(row);
}
