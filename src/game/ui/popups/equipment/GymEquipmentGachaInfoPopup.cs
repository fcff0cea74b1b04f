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
                Kit.Spotlight(340, Kit.Icon("dice", 230)).Wide(380),
                Kit.Well(_rankNameText, _gachaRateText.Growing()).Padded(new Edges(56, 0, 56, 70)).Growing()
            ),
            Kit.Paragraph("POPUP_GYMEQUIPMENTGACHAINFO_NOTE").Tinted(Palette.Plum)
        );

    protected override void OnStart()
    {
        _rankNameText.SetText(Lines(rank => $"<color={rank.TextColorHTML}>{rank.Name}</color>"));
        _gachaRateText.SetText(Lines(rank => rank.GachaRate.ToString("0.#%", CultureInfo.InvariantCulture)));
    }

    static string Lines(Func<GymEquipmentRankData, string> line) =>
        string.Concat(Data.Lib.GymEquipmentRank.DB.Select(rank => line(rank) + "\n"));
}
