/*
 * Builds the exchange tile and wires its button to Exchange. The fields are assigned inside the
 * nested expression, while the reward, the need and the balance are left out, because they change
 * with play; Refresh fills them in when the tile is enabled.
 */
namespace TorvakGym;

public sealed partial class GoldBarToGoldButton
{
    public GoldBarToGoldButton() =>
        ShopTile
            .Of(
                "SHOPTAB_GOLDTAB_GOLDBARPANEL",
                Palette.Coral,
                Kit.Stack(
                    Kit.Icon("gold_pile_3", 260).At(50, -20),
                    Kit.Icon("goldbar", 190).At(-100, 110).Bobbing(),
                    Kit.Icon("swap", 84).At(-130, -50),
                    _fillBar = Kit.Bar(Palette.Sun, _fillBarText = Kit.Bright(), height: 52).AlongBottom(52, inset: 14)
                ),
                _needAmountText = Kit.Amount(),
                Kit.Note("SHOPTAB_GOLDTAB_GOLDBARPANEL_NOTE"),
                _purchaseButton = Kit.SpendButton(_buttonText = Kit.Caption()).Tall(132).OnClick(Exchange)
            )
            .Add(this);
}
