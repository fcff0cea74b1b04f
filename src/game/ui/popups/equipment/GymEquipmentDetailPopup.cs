/*
 * Builds the contents that the equipment windows share and keeps them in Window, to which a
 * subclass can add its buttons. The texts and pictures stay blank until the subclass calls Show
 * with a type's data.
 */
namespace TorvakGym;

/// <summary>A window about a type of equipment: its picture, name, story and sweat.</summary>
public abstract class GymEquipmentDetailPopup : Component
{
    protected readonly TorvakPopup _popup;

    readonly GymEquipmentDisplay _equipmentSlot = new(440);
    readonly Image _showcase;
    readonly TorvakLocalizedText _equipmentName = Kit.Title();
    readonly TorvakLocalizedText _explainText = Kit.Description();
    readonly TorvakLocalizedText _statText = Kit.Heading().FontSize(48).Tinted(Palette.Leaf);

    protected GymEquipmentDetailPopup(PopupWindow window)
    {
        _popup = window.Popup;
        // Show gives the showcase behind the slot the type's frame, so the slot's own is switched
        // off.
        _equipmentSlot.Frame.Enabled = false;
        _showcase = Kit.Showcase(Palette.Lilac, 500, _equipmentSlot.At(0, 8));
        Window = window.Fill(_equipmentName, _showcase, _explainText, Kit.Well(_statText));
    }

    protected SceneObject Window { get; }

    /// <summary>
    /// The caller supplies the sweat because its source differs: an owned piece passes its
    /// ApplyValue, a type on sale the Value in its data.
    /// </summary>
    protected void Show(GymEquipmentData type, double sweat, string statKey = "POPUP_GYMEQUIPMENTINFO_STAT")
    {
        _equipmentSlot.Setup(type.Target);
        _showcase.Sprite = GymEquipmentDisplay.FrameOf(type);
        _equipmentName.SetLocalizedText(type.Name);
        _explainText.SetLocalizedText(type.Explain);
        _statText.SetLocalizedText(statKey, sweat);
    }
}
