/*
 * Fills two labels when the popup starts, one with rank names and one with draw rates, each as a
 * single text of many lines. Lines builds both from the same table in the same order, which is
 * what keeps a name level with its rate.
 */
using System.Globalization;

namespace TorvakGym;

/// <summary>Lists the ranks of equipment and how rare each is.</summary>
public sealed class GymEquipmentGachaInfoPopup : Component
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENTGACHAINFO",
        window => new GymEquipmentGachaInfoPopup(window)
    );

    readonly TorvakLocalizedText _rankNameText = Kit.Heading().FontSize(64);
    readonly TorvakLocalizedText _gachaRateText = Kit.Heading().FontSize(64).Right();

    GymEquipmentGachaInfoPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_GYMEQUIPMENTGACHAINFO_TITLE"),
            Kit.Row(
                Kit.Showcase(Palette.Sun, 480, Kit.Icon("dice", 240).Bobbing()).Wide(360),
                Kit.Well(_rankNameText, _gachaRateText.Growing()).Padded(new Edges(56, -40, 56, 40)).Tall(480).Growing()
            ),
            Kit.Aside("POPUP_GYMEQUIPMENTGACHAINFO_NOTE")
        );

    protected override void OnStart()
    {
        // One label holds every name, so each brings its colour along in a tag.
        _rankNameText.SetText(Lines(rank => $"<color={rank.TextColorHTML}>{rank.Name}</color>"));
        // The percent sign in the format multiplies by 100, and a zero decimal is dropped: 0.125
        // gives 12.5% and 0.2 gives 20%.
        _gachaRateText.SetText(Lines(rank => rank.GachaRate.ToString("0.#%", CultureInfo.InvariantCulture)));
    }

    static string Lines(Func<GymEquipmentRankData, string> line) =>
        string.Concat(Data.Lib.GymEquipmentRank.DB.Select(rank => line(rank) + "\n"));
}
