namespace TorvakGym;

/// <summary>Keeps a text at a member's level, and pops it at each new one.</summary>
public sealed class MemberLevelDisplay : Component
{
    readonly TorvakLocalizedText _text;
    readonly string _format;
    MemberPlayRow? _targetRow;
    Sequence? _levelUpSequence;

    /// <summary>Joins the text on its object.</summary>
    public MemberLevelDisplay(TorvakLocalizedText text, string format = "LV.{0}")
    {
        (_text, _format) = (text, format);
        text.Object.Add(this);
    }

    /// <summary>The usual pop, at rest until it is restarted.</summary>
    public static Sequence Pop(SceneObject text)
    {
        var pop = new Sequence().Append(text.TweenScale(1, 0.7f).From(1.3f).Ease(Ease.OutBounce)).For(text).Keep();
        pop.Complete();
        return pop;
    }

    public void Setup(T_Member member, Func<SceneObject, Sequence>? buildPop = null)
    {
        _targetRow = PlayData.Member.GetRow(member);
        _levelUpSequence?.Kill();
        _levelUpSequence = buildPop?.Invoke(Object);
        Refresh();
    }

    public void Refresh()
    {
        if (_targetRow != null)
            _text.SetText(string.Format(_format, _targetRow.Level));
    }

    protected override void OnEnable()
    {
        MemberPlayRow.OnLevelChanged += HandleLevelChanged;
        Refresh();
    }

    protected override void OnDisable() => MemberPlayRow.OnLevelChanged -= HandleLevelChanged;

    void HandleLevelChanged(MemberPlayRow row)
    {
        if (row != _targetRow)
            return;
        _levelUpSequence?.Restart();
        Refresh();
    }
}
