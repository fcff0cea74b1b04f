/*
 * Lays out the cash total over seven slots and the sweat total over three, the first slot of each
 * group for the base and the rest for the bonuses. The constructor only creates the slots and
 * texts and stores them in readonly fields; Refresh writes the numbers and hides the bonuses that
 * do not apply. A new line therefore needs a field, a slot here and a call in Refresh.
 */
namespace TorvakGym;

public sealed partial class StatInfoPopup
{
    public static readonly Template Template = Kit.Popup("STATINFO", window => new StatInfoPopup(window));

    StatInfoPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("STATINFOPOPUP_TITLE"),
            Total("STATINFOPOPUP_CASH_TITLE", Palette.Mint, _cashTotalText = Kit.Big()),
            Kit.Column(
                    _cash_Base = new("tab_members", "STATINFOPOPUP_CASH_BASE"),
                    _cash_Construct = new("construct", "STATINFOPOPUP_CASH_CONSTRUCT"),
                    _cash_Remodeling = new("remodel", "STATINFOPOPUP_CASH_REMODELING"),
                    _cash_Land = new("land", "STATINFOPOPUP_CASH_LAND"),
                    _cash_Facility = new("tab_facilities", "STATINFOPOPUP_CASH_FACILITY"),
                    _cash_Package = new("crown", "STATINFOPOPUP_CASH_PACKAGE"),
                    _cash_Buff = new("buff_cash", "STATINFOPOPUP_CASH_BUFF")
                )
                .Spaced(12),
            Total("STATINFOPOPUP_SWEAT_TITLE", Palette.Sky, _sweatTotalText = Kit.Big()),
            Kit.Column(
                    _sweat_Base = new("tab_equipment", "STATINFOPOPUP_SWEAT_BASE"),
                    _sweat_Facility = new("tab_facilities", "STATINFOPOPUP_SWEAT_FACILITY"),
                    _sweat_Package = new("crown", "STATINFOPOPUP_SWEAT_PACKAGE")
                )
                .Spaced(12)
        );

    /// <summary>
    /// Takes the rate's text from the caller, which has to keep it for Refresh.
    /// </summary>
    static SceneObject Total(string key, Color color, TorvakLocalizedText rate) =>
        Kit.Row(Kit.Heading(key), rate.Right().Growing())
            .OnCard(Palette.Pastel(color))
            .Padded(new Edges(34, 26, 34, 20));
}
