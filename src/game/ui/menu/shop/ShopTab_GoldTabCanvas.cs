namespace TorvakGym;

/// <summary>The shop's page of gold offers.</summary>
public sealed class ShopTab_GoldTabCanvas(ScrollView scroll, INode goldPanel, INode goldPointer) : Component
{
    readonly ShopOfferPointer _pointer = new(scroll);

    public event Action? onPointGoldPanel;

    public void PointToGoldPanel() => _pointer.PointTo(goldPanel, goldPointer, onPointGoldPanel);
}
