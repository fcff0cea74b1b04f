namespace TorvakGym;

/// <summary>One member can be bulked up. It is dark until it is told which.</summary>
public class TodoNotifier_MemberSlot : TodoNotifier
{
    MemberPlayRow? _targetRow;

    public override bool IsThereTodo => _targetRow is { CanBodyLevelUp: true };

    public void Setup(T_Member target)
    {
        _targetRow = target == T_Member.None ? null : PlayData.Member.GetRow(target);
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MemberPlayRow.OnMuscleChanged += Refresh;
        MemberPlayRow.OnBodyLevelChanged += Refresh;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnMuscleChanged -= Refresh;
        MemberPlayRow.OnBodyLevelChanged -= Refresh;
    }
}
