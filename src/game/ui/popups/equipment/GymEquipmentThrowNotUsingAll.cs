/*
 * Prices the unused pieces together when the popup starts; a yes pays that sum and then removes
 * the pieces that are unused at that moment.
 */
namespace TorvakGym;

/// <summary>Sells every piece that nobody uses.</summary>
public sealed class GymEquipmentThrowNotUsingAll(PopupWindow window)
    : GymEquipmentSalePopup(window, "POPUP_GYMEQUIPMENTTHROWNOTUSINGALL_TITLE", Kit.Icon("tab_equipment", 240))
{
    public static readonly Template Template = Kit.Popup(
        "GYMEQUIPMENT_THROW_NOTUSINGALL",
        window => new GymEquipmentThrowNotUsingAll(window)
    );

    protected override void OnStart()
    {
        var spares = Spares();
        _contentText.SetLocalizedText("POPUP_GYMEQUIPMENTTHROWNOTUSINGALL_CONTENT", spares.Count);
        // Rounds up once, on the sum: three spares priced at 35 make 0.3 × 105 = 31.5, so 32.
        SetProfit(Math.Ceiling(ResaleShare * spares.Sum(piece => piece.TargetData.GetPrice(0).Amount)));
    }

    protected override void Sell()
    {
        PayOut(coins: 20);
        // Spares returns a new list, so removing pieces from Rows does not disturb the loop.
        foreach (var piece in Enumerable.Reverse(Spares()))
            PlayData.GymEquipment.RemoveGymEquipment(piece);
    }

    static List<GymEquipmentPlayRow> Spares() => [.. PlayData.GymEquipment.Rows.Where(piece => !piece.IsUsing)];
}
