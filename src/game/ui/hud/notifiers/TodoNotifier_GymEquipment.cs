/*
 * Lit while the list of equipment still to be announced holds anything, and re-evaluated whenever
 * that list raises its change event.
 */
namespace TorvakGym;

/// <summary>New equipment has come on sale.</summary>
public class TodoNotifier_GymEquipment : TodoNotifier
{
    public override bool IsThereTodo => PlayData.GymEquipment.NewEquipmentsToNotify.Count > 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        GymEquipmentPlayData.NewEquipmentsToNotifyListChangedEvent += Refresh;
    }

    protected override void OnDisable() => GymEquipmentPlayData.NewEquipmentsToNotifyListChangedEvent -= Refresh;
}
