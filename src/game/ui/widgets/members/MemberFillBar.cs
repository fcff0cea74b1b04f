namespace TorvakGym;

/// <summary>Keeps a bar, and perhaps the text on it, at some progress of a member.</summary>
public abstract class MemberFillBar : Component
{
    const float StepSeconds = 0.3f;

    readonly TorvakFillBar _fillBar;
    MemberPlayRow? _targetRow;

    /// <summary>Joins the bar on its object.</summary>
    protected MemberFillBar(TorvakFillBar bar) => (_fillBar = bar).Add(this);

    public void Setup(T_Member member)
    {
        _targetRow = PlayData.Member.GetRow(member);
        Refresh(0);
    }

    public void Refresh(float duration)
    {
        if (_targetRow == null)
            return;
        var progress = Describe(_targetRow);
        if (duration > 0)
            _fillBar.SetFillAmount(progress, duration);
        else
            _fillBar.SetFillAmount(progress);
    }

    /// <summary>Writes the text, and returns how full the bar is.</summary>
    protected abstract float Describe(MemberPlayRow row);

    protected void HandleProgress(MemberPlayRow row)
    {
        if (row == _targetRow)
            Refresh(StepSeconds);
    }

    protected void HandleLevelGained(MemberPlayRow row)
    {
        if (row == _targetRow)
            _fillBar.Flash(StepSeconds);
        HandleProgress(row);
    }
}
