/*
 * Holds one row of the quests table. The reward is a typed currency and amount, whereas the needed
 * count stays as text for the caller to evaluate.
 */
namespace TorvakDB;

/// <summary>A daily or loop quest.</summary>
public sealed class E_Quest(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Quest> MetaDefault = new("quests", row => new(row));

    public string f_Target { get; } = Cell<string>(row);
    public string f_QuestName { get; } = Cell<string>(row);
    public string f_NeedCountForm { get; } = Cell<string>(row);
    public string f_ValueFormat { get; } = Cell<string>(row);
    public T_Currency f_Reward_Type { get; } = Cell<T_Currency>(row);
    public double f_Reward_Value { get; } = Cell<double>(row);
}
