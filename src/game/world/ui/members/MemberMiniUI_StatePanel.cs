namespace TorvakGym;

/// <summary>Two alerts: the member has no equipment, and the member is ready for a new physique.</summary>
public sealed class MemberMiniUI_StatePanel : MemberMiniUI_Panel
{
    readonly SceneObject noEquipmentObject = Kit.Icon("tab_equipment", 58)
        .At(-78, 2)
        .Holding(Kit.Icon("cross", 36).At(12, -14))
        .Pulsing(1.12f)
        .Object;
    readonly SceneObject notifierObject = Kit.AlertDot().CenteredOn(Side.Center, 62, 14).Object;

    public MemberMiniUI_StatePanel() => Object.Holding(noEquipmentObject, notifierObject);

    /// <summary>How far the shown alerts reach to the left and to the right of the middle.</summary>
    public (float Left, float Right) Reach =>
        (
            noEquipmentObject.Active ? noEquipmentObject.Size.X / 2 - noEquipmentObject.AnchoredPosition.X : 0,
            notifierObject.Active ? notifierObject.AnchoredPosition.X + notifierObject.Size.X / 2 : 0
        );

    /// <summary>Adds the alerts that are shown now to a list that the caller keeps.</summary>
    public void AddShownAlerts(List<SceneObject> alerts)
    {
        if (noEquipmentObject.Active)
            alerts.Add(noEquipmentObject);
        if (notifierObject.Active)
            alerts.Add(notifierObject);
    }

    public override void Refresh()
    {
        EquipmentStateRefresh();
        NotifierRefresh();
    }

    public void EquipmentStateRefresh() =>
        noEquipmentObject.Active = TargetRow is { UsingGymEquipmentID: MemberPlayRow.NoEquipment };

    public void NotifierRefresh() => notifierObject.Active = TargetRow is { CanBodyLevelUp: true };

    protected override void OnEnable()
    {
        MemberPlayRow.OnBodyLevelChanged += RefreshIfOwn;
        MemberPlayRow.OnMuscleChanged += RefreshIfOwn;
        MemberPlayRow.OnGymEquipmentChanged += RefreshIfOwn;
        FacilityPlayRow.BuffChangedEvent += HandleBuffChanged;
    }

    protected override void OnDisable()
    {
        MemberPlayRow.OnBodyLevelChanged -= RefreshIfOwn;
        MemberPlayRow.OnMuscleChanged -= RefreshIfOwn;
        MemberPlayRow.OnGymEquipmentChanged -= RefreshIfOwn;
        FacilityPlayRow.BuffChangedEvent -= HandleBuffChanged;
    }

    void HandleBuffChanged(FacilityPlayRow row) => NotifierRefresh();
}
