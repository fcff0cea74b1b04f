/*
 * Lays out a card as a column of framed icon, name, effect and resulting total, under a clear
 * overlay that the pick animations colour. The whole face is one button, which passes the slot
 * itself to ClickEvent.
 */
namespace TorvakGym;

public sealed partial class SelectFaciltiyBuffSlot
{
    public const float Height = 640;

    public SelectFaciltiyBuffSlot()
    {
        var face = Kit.Column(
                _frame = new Image().Tall(230).Holding(_iconImage = Kit.Picture().Sized(180)),
                _nameText = Kit.Heading().Wrapped().Tall(104),
                _explainText = Kit.Text().Wrapped().Growing(),
                Kit.Well(_nowValueText = Kit.Note().Growing()).Padded(8).Tall(104)
            )
            .OnCard()
            .Spaced(8)
            .Overlaid(_overlayImage = new Box(Color.Clear, 32).Filling());
        _button = Kit.Pressable(face).Sounding(null).OnClick(() => ClickEvent?.Invoke(this));
        // Only the button inside is hidden, not the slot, so the slot keeps its place in the row
        // until Show.
        this.Sized(326, Height).Holding(_object = _button.Filling().Hidden().Object);
    }
}
