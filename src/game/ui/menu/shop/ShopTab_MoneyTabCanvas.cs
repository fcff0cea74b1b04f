namespace TorvakGym;

/// <summary>The shop's page of cash and sweat offers.</summary>
public sealed class ShopTab_MoneyTabCanvas(
    ScrollView scroll,
    INode cashPanel,
    INode cashPointer,
    INode sweatPanel,
    INode sweatPointer
) : Component
{
    readonly ShopOfferPointer _pointer = new(scroll);

    public event Action? onPointCashPanel;
    public event Action? onPointSweatPanel;

    public void PointToCashPanel() => _pointer.PointTo(cashPanel, cashPointer, onPointCashPanel);

    public void PointToSweatPanel() => _pointer.PointTo(sweatPanel, sweatPointer, onPointSweatPanel);
}
