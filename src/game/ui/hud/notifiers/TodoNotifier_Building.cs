/*
 * Lights when at least one of three pages reports itself active, and listens for cash, the
 * construct level and both building works.
 */
namespace TorvakGym;

/// <summary>Any page of the building tab has something to do.</summary>
public sealed class TodoNotifier_Building : TodoNotifier
{
    public override bool IsThereTodo =>
        TodoNotifier_Construct.IsActive || TodoNotifier_Remodeling.IsActive || TodoNotifier_Land.IsActive;

    protected override void OnEnable()
    {
        base.OnEnable();
        // RefreshOnCash drops the other currencies, so a gain of sweat does not recheck all three
        // pages.
        MoneyPlayData.OnChangedMoney += RefreshOnCash;
        BuildingPlayData.ConstructLevelChangeEvent += Refresh;
        Follow(BuildingWork.Remodeling);
        Follow(BuildingWork.Redevelopment);
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= RefreshOnCash;
        BuildingPlayData.ConstructLevelChangeEvent -= Refresh;
        Unfollow(BuildingWork.Remodeling);
        Unfollow(BuildingWork.Redevelopment);
    }
}
