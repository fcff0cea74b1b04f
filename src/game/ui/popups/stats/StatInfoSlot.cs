/*
 * Lays out an icon, a name and a value in one row; the name is set from nameKey here, and
 * StatInfoPopup writes the value through ValueText.
 */
namespace TorvakGym;

/// <summary>One line of an income's breakdown.</summary>
public sealed class StatInfoSlot : Component
{
    public StatInfoSlot(string icon, string nameKey) =>
        this.AsRow()
            .Tall(64)
            .Padded(new Edges(26, 0))
            .Holding(
                Kit.Icon(icon, 60),
                NameText = Kit.Text(nameKey).Left().Growing(),
                ValueText = Kit.Subheading().Tinted(Palette.Leaf)
            );

    public TorvakLocalizedText NameText { get; }
    public TorvakLocalizedText ValueText { get; }
}
