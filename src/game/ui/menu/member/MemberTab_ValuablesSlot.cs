/*
 * Shows a valuable with its owner's face, texts and price, and marks it as owned when bought.
 * Setup reads everything from the member's row and must run before the card is of use; the price
 * and texts are not refreshed afterwards.
 */
namespace TorvakGym;

/// <summary>The card that sells one member's valuable.</summary>
public sealed class MemberTab_ValuablesSlot : Component
{
    readonly Image _iconImage = Kit.Picture();
    readonly Image _ownerFace = Kit.Picture();
    readonly TorvakLocalizedText _nameText = Kit.Heading().Left();
    readonly TorvakLocalizedText _explainText = Kit.Note().FontSize(28).Tinted(Palette.Leaf).Wrapped().Left();
    readonly TorvakLocalizedText _cookieText = Kit.Note().FontSize(26).Wrapped().Left();
    readonly PurchaseButton _purchaseButton = new("MEMBERTAB_VALUABLESTAB_BUY");

    public MemberTab_ValuablesSlot() =>
        this.AsRow()
            .OnCard()
            .Tall(Kit.CardHeight)
            .Holding(
                Kit.Frame(Palette.Sun, Kit.CardPicture, _iconImage)
                    .Holding(_ownerFace.Sized(84).CenteredOn(Side.BottomRight, -38, 30)),
                Kit.Column(_nameText, _explainText, _cookieText).Spaced(4).Growing(),
                _purchaseButton.Wide(Kit.CardButtonWidth)
            );

    public void Setup(T_Member target)
    {
        var row = PlayData.Member.GetRow(target);
        var valuable = row.TargetData.Valuable;
        (_iconImage.Sprite, _ownerFace.Sprite) = (valuable.icon, row.TargetData.Face_Outline);
        _nameText.SetLocalizedText(valuable.nameKey);
        _explainText.SetLocalizedText(valuable.explainKey);
        _cookieText.SetLocalizedText(valuable.cookieKey);
        // The callback keeps the row it was set up with, so the purchase goes to that member. The
        // toss starts from the icon before the row is marked, because the tab shows cards only for
        // valuables not yet owned.
        _purchaseButton.Setup(valuable.price, () =>
        {
            AudioManager.PlaySFX(EAudioClip_SFX.Purchase_Market);
            MarketEffectEntity.Toss(_iconImage);
            row.SetValuable();
        });
    }
}
