/*
 * Keeps a list of available members and asks whether a first valuable can be bought for them.
 * Acquiring a member or changing a valuable rebuilds the list, while money only re-evaluates the
 * answer.
 */
namespace TorvakGym;

/// <summary>The next valuable is affordable.</summary>
public sealed class TodoNotifier_Member_Valuables : TodoNotifier
{
    List<T_Member> _availableMembers = [];

    public override bool IsThereTodo => MemberTodos.CanBuyFirstValuable(_availableMembers);

    protected override void OnEnable()
    {
        // No events are heard while disabled, so the list may be out of date and is rebuilt here.
        RefreshMembers();
        MoneyPlayData.OnChangedMoney += HandleMoney;
        MemberPlayRow.OnAcquired += HandleMember;
        MemberPlayRow.OnValuableChanged += HandleMember;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= HandleMoney;
        MemberPlayRow.OnAcquired -= HandleMember;
        MemberPlayRow.OnValuableChanged -= HandleMember;
    }

    void HandleMoney(T_Currency currency, double balance)
    {
        // A change in any other currency is ignored.
        if (currency == T_Currency.Sweat)
            Refresh();
    }

    void HandleMember(MemberPlayRow row) => RefreshMembers();

    void RefreshMembers()
    {
        _availableMembers = MemberTodos.GetAvailableMembers();
        Refresh();
    }
}
