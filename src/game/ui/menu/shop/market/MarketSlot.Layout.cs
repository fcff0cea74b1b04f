/*
 * Builds the slot's card: the framed icon with its amount and purchase effects, the texts, and the
 * buy button. The readonly fields are assigned inside the nested expression, so a part taken out
 * of the layout leaves its field null for Refresh or Celebrate.
 */
namespace TorvakGym;

public sealed partial class MarketSlot
{
    public MarketSlot() =>
        Kit.Card(
                Kit.Frame(Palette.Sun, Kit.CardPicture, _icon = Kit.Picture())
                    .Holding(
                        Kit.Pill(_amountText = Kit.Text()).CenteredOn(Side.Bottom, 0, 10),
                        _levelUpParticles = new(),
                        _levelUpMoveEffect = LevelUpMoveEffect.Arrow()
                    ),
                Kit.Column(
                        _nameText = Kit.Heading().Left(),
                        _statNameText = Kit.Note().Left(),
                        _statValueText = Kit.Text().FontSize(40).Left()
                    )
                    .Spaced(8)
                    .Growing(),
                _levelUpButton = new MarketLevelUpButton().Wide(Kit.CardButtonWidth)
            )
            .Tall(Kit.CardHeight)
            .Add(this);
}
