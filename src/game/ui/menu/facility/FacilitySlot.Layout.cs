/*
 * Builds the facility card: a framed icon on the left, and on the right the name, the explanation
 * and one row for either state. Kit.Pages puts the acquired and the not acquired row in the same
 * place, and Refresh in the other half of the class shows one of them.
 */
namespace TorvakGym;

public sealed partial class FacilitySlot
{
    const float ButtonHeight = 100;

    public FacilitySlot()
    {
        // ShowIcon scales to this height, which leaves 11 above and below in the frame of 208.
        _initialIconHeight = 186;
        _image_Frame = new Image(Skin.Panel(Color.White)).Sized(208).Holding(_image_Icon = Kit.Picture());
        // Made ahead of the row below, which sizes it and adds its click.
        _buffChangeButton = Kit.Button(Tone.Reward, Kit.IconText("dice", Kit.Bright("FACILITYTAB_FACILITYTAB_REDRAW")));
        _object_Acquired = Kit.Row(
                _buffSlot = new(),
                Kit.Column(
                        _buffStatType = Kit.Note().Left(),
                        _buffStatValue = Kit.Heading().Left().Tinted(Palette.Leaf)
                    )
                    .Spaced(0)
                    .Growing(),
                _buffChangeButton.Sized(Kit.CardButtonWidth, ButtonHeight).OnClick(OfferRedraw)
            )
            .Spaced(16);
        _object_NotAcquired = Kit.Row(
                Kit.Icon("gift", 72),
                _text_BuffAmount = Kit.Text().Left().Growing(),
                _purchaseButton = new PurchaseButton().Sized(Kit.CardButtonWidth, ButtonHeight).Keyed()
            )
            .Spaced(16);
        // The right column needs 48 + 62 + 100 = 210, about the height of the frame beside it.
        this.AsRow()
            .OnCard()
            .Tall(256)
            .Holding(
                _image_Frame,
                Kit.Column(
                        _text_Name = Kit.Heading().Left().Tall(48),
                        _text_Explain = Kit.Note().Left().Top().Wrapped().Tall(62),
                        Kit.Pages(_object_Acquired, _object_NotAcquired).Tall(ButtonHeight)
                    )
                    .Spaced(0)
                    .Growing()
            );
    }
}
