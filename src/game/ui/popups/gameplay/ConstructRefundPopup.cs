namespace TorvakGym;

/// <summary>Tells of cash given back for construction. The cash has been paid already.</summary>
public sealed class ConstructRefundPopup : Component
{
    public static readonly Template Template = Kit.Popup("CONSTRUCTREFUND", window => new ConstructRefundPopup(window));

    readonly TorvakLocalizedText _refundedValue;

    ConstructRefundPopup(PopupWindow window) =>
        window.Fill(
            Kit.Title("POPUP_CONSTRUCTREFUND_TITLE"),
            Kit.Spotlight(420, Kit.Icon("cash_pile_3", 320)),
            Kit.Paragraph("POPUP_CONSTRUCTREFUND_EXPLAIN"),
            Kit.Well(_refundedValue = Kit.Big()),
            Kit.OkButton().OnClick(window.Popup.Close)
        );

    public void Setup(double refundedCashAmount)
    {
        // A plain nought until the count starts, where the unit text would show decimals.
        _refundedValue.SetText("<sprite=0>0");
        Tween.Amount(0, refundedCashAmount, 1, Show).Ease(Ease.OutQuint).After(0.1f).For(this);
    }

    void Show(double value) => _refundedValue.SetText($"<sprite=0>{Blackboard.ToLocalizedUnitString(value)}");
}
