namespace TorvakGym;

/// <summary>Any page of the building tab has something to do.</summary>
public sealed class TodoNotifier_Building : TodoNotifier
{
    public override bool IsThereTodo =>
        TodoNotifier_Construct.IsActive || TodoNotifier_Remodeling.IsActive || TodoNotifier_Land.IsActive;

    protected override void OnEnable()
    {
        base.OnEnable();
        MoneyPlayData.OnChangedMoney += RefreshOnCash;
        BuildingPlayData.ConstructLevelChangeEvent += Refresh;
        BuildingPlayData.RemodelingLevelChangeEvent += Refresh;
        BuildingPlayData.LeftRemodelingTimeChangeEvent += Refresh;
        BuildingPlayData.ReadyToRemodelingChangeEvent += Refresh;
        BuildingPlayData.LandLevelChangeEvent += Refresh;
        BuildingPlayData.LeftRedevelopTimeChangeEvent += Refresh;
        BuildingPlayData.ReadyToRedevelopChangeEvent += Refresh;
    }

    protected override void OnDisable()
    {
        MoneyPlayData.OnChangedMoney -= RefreshOnCash;
        BuildingPlayData.ConstructLevelChangeEvent -= Refresh;
        BuildingPlayData.RemodelingLevelChangeEvent -= Refresh;
        BuildingPlayData.LeftRemodelingTimeChangeEvent -= Refresh;
        BuildingPlayData.ReadyToRemodelingChangeEvent -= Refresh;
        BuildingPlayData.LandLevelChangeEvent -= Refresh;
        BuildingPlayData.LeftRedevelopTimeChangeEvent -= Refresh;
        BuildingPlayData.ReadyToRedevelopChangeEvent -= Refresh;
    }
}
