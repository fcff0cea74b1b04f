namespace TorvakGym;

/// <summary>When a line is said. A line's id begins with this number, in two digits.</summary>
public enum MemberMessageGroup
{
    None = 0,
    Normal = 1,
    NoEquipment = 2,
    Work = 10,
}

/// <summary>A line for a member's speech bubble.</summary>
public sealed class MemberMessageData : GameData<E_Member_Message, T_Member>
{
    public string ID => TargetEntity.f_ID;
    public string Message => TargetEntity.f_Message;
    public MemberMessageGroup Group { get; private set; }

    public override void LoadComplete() =>
        Group = Parse(nameof(ID), id => (MemberMessageGroup)CellText.Integer(id[..2]));
}
