/*
 * Enlarges one synergy slot and adds the member's name and multiplier. GymEquipmentSynergySlot
 * opens it on a click and passes its own values to Setup.
 */
namespace TorvakGym;

/// <summary>Names the member whom a type of equipment suits.</summary>
public sealed class SynergyPopup : Component
{
    public static readonly Template Template = Kit.Popup("SYNERGY", window => new SynergyPopup(window));

    readonly GymEquipmentSynergySlot _synergySlot = new(360);
    readonly TorvakLocalizedText _nameText = Kit.Heading().FontSize(52);
    readonly TorvakLocalizedText _multiplierText = Kit.Big().Tinted(Palette.Sun);

    SynergyPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_SYNERGY_TITLE"),
            Kit.Showcase(Palette.Coral, 500, _synergySlot.At(0, 14)),
            Kit.Well(_nameText, Kit.Icon("heart", 72), _multiplierText),
            Kit.Aside("POPUP_SYNERGY_EXPLAIN")
        );

    public void Setup(T_Member member, double multiplier, bool applied)
    {
        _synergySlot.Setup(member, multiplier);
        // Needed besides Setup, which sets the portrait and number but not the tick or colours.
        _synergySlot.SetApply(applied);
        _nameText.SetLocalizedText(Data.Lib.Member.Get(member).Name);
        // One decimal at most, as on the slot: 1.5 reads X1.5 and 2 reads X2.
        _multiplierText.SetText($"X{multiplier:0.#}");
    }
}
