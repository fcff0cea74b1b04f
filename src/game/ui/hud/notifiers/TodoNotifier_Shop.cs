/*
 * One dot for the gold, cash and sweat gifts, lit while at least one of them is active. It hands
 * their three ad ids to the base class and also listens to each gift's looked event, since a
 * change in any one can alter the combined answer.
 */
namespace TorvakGym;

/// <summary>Any free gift waits in the shop.</summary>
public sealed class TodoNotifier_Shop()
    : ShopOfferNotifier(
        TodoNotifier_Shop_Gold.targetAdId,
        TodoNotifier_Shop_Cash.targetAdId,
        TodoNotifier_Shop_Sweat.targetAdId
    )
{
    public override bool IsThereTodo =>
        TodoNotifier_Shop_Gold.IsActive || TodoNotifier_Shop_Cash.IsActive || TodoNotifier_Shop_Sweat.IsActive;

    protected override void OnEnable()
    {
        base.OnEnable();
        TodoNotifier_Shop_Gold.LookedChangeEvent += Refresh;
        TodoNotifier_Shop_Cash.LookedChangeEvent += Refresh;
        TodoNotifier_Shop_Sweat.LookedChangeEvent += Refresh;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TodoNotifier_Shop_Gold.LookedChangeEvent -= Refresh;
        TodoNotifier_Shop_Cash.LookedChangeEvent -= Refresh;
        TodoNotifier_Shop_Sweat.LookedChangeEvent -= Refresh;
    }
}
