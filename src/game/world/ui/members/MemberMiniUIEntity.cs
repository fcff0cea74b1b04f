namespace TorvakGym;

/// <summary>What hangs over every member: the pay timer, the muscle bar and the alerts.</summary>
public sealed class MemberMiniUIEntity : UIObjectFollowingWorld
{
    public static readonly Template Template = new("GAMEUI_MEMBERMINIUI", () => new MemberMiniUIEntity());

    readonly MemberMiniUI_StatePanel _statePanel = new();
    readonly MemberMiniUI_MoneyPanel _moneyPanel = new();
    readonly MemberMiniUI_MusclePanel _musclePanel = new();

    MemberMiniUIEntity() =>
        Object
            .With(CanvasGroup)
            .Holding(Kit.Gate("MUSCLEBAR", _musclePanel).At(0, -32), _moneyPanel.At(0, -4), _statePanel.At(0, -4));

    public CanvasGroup CanvasGroup { get; } = new();

    public void Setup(MemberEntity member)
    {
        _statePanel.Setup(member);
        _moneyPanel.Setup(member);
        _musclePanel.Setup(member);
        IsInitialized = true;
    }

    public override void ResetObject()
    {
        _statePanel.ResetPanel();
        _moneyPanel.ResetPanel();
        _musclePanel.ResetPanel();
        CanvasGroup.Alpha = 1;
    }
}
