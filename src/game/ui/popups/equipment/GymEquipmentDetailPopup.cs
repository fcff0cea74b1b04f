namespace TorvakGym;

/// <summary>A window about a type of equipment: its picture, name, story and sweat.</summary>
public abstract class GymEquipmentDetailPopup : Component
{
    protected readonly TorvakPopup _popup;

    readonly GymEquipmentDisplay _equipmentSlot = new(340);
    readonly TorvakLocalizedText _equipmentName = Kit.Title();
    readonly TorvakLocalizedText _explainText = Kit.Paragraph().Tinted(Palette.Plum);
    readonly TorvakLocalizedText _statText = Kit.Heading().Tinted(Palette.Leaf);

    protected GymEquipmentDetailPopup(PopupWindow window)
    {
        _popup = window.Popup;
        Window = window.Fill(_equipmentName, Kit.Spotlight(440, _equipmentSlot), _explainText, Kit.Well(_statText));
    }

    protected SceneObject Window { get; }

    protected void Show(GymEquipmentData type, double sweat, string statKey = "POPUP_GYMEQUIPMENTINFO_STAT")
    {
        _equipmentSlot.Setup(type.Target);
        _equipmentName.SetLocalizedText(type.Name);
        _explainText.SetLocalizedText(type.Explain);
        _statText.SetLocalizedText(statKey, sweat);
    }
}
