/*
 * Shows a type of equipment as a card that opens its page. The caller decides through hideMode
 * whether it is locked and kept secret.
 */
namespace TorvakGym;

/// <summary>The card of a type of equipment.</summary>
public sealed class Library_GymEquipmentSlot : Library_Slot<int>
{
    readonly GymEquipmentDisplay _slotDisplay = new(220, showsWeight: false);

    public Library_GymEquipmentSlot()
    {
        // The card has a backdrop of its own, tinted by rank in Setup, so the display's frame is
        // switched off.
        _slotDisplay.Frame.Enabled = false;
        Face.Holding(_slotDisplay);
    }

    public void Setup(int target, bool hideMode)
    {
        var type = Data.Lib.GymEquipment.Get(target);
        Bind(target, type.Name, Palette.Pastel(type.RankData.FrameColor), hideMode);
        _slotDisplay.Setup(target);
        _slotDisplay.SetSecretMode(hideMode);
    }

    protected override void OpenDetails() =>
        TorvakUIManager.OpenPopup<Library_GymEquipmentPopup>("LIBRARY_GYMEQUIPMENT").Setup(Target);
}
