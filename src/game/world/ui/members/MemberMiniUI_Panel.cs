namespace TorvakGym;

/// <summary>A part of the UI over a member, which shows nothing new between one member and the next.</summary>
public abstract class MemberMiniUI_Panel : Component
{
    public bool IsSetup => TargetRow != null;

    protected MemberPlayRow? TargetRow { get; private set; }

    public void Setup(MemberEntity member)
    {
        TargetRow = member.TargetRow;
        Refresh();
    }

    public void ResetPanel() => TargetRow = null;

    public abstract void Refresh();

    protected void RefreshIfOwn(MemberPlayRow row)
    {
        if (row == TargetRow)
            Refresh();
    }
}
