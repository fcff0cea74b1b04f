/*
 * Pairs a member with one message and its ID; nothing here requires a member to appear in one row
 * only.
 */
namespace TorvakDB;

/// <summary>One thing that a member says.</summary>
public sealed class E_Member_Message(TableRow row) : Entity(row)
{
    public static readonly TableHandle<E_Member_Message> MetaDefault = new("member-messages", row => new(row));

    public T_Member f_Target { get; } = Cell<T_Member>(row);
    public string f_Message { get; } = Cell<string>(row);
    public string f_ID { get; } = Cell<string>(row);
}
