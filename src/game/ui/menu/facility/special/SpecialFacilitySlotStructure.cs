/*
 * Builds two alternative faces for one facility card and exposes their widgets as properties, so
 * that other code can fill them in. The constructor passes both sets of widgets through one local
 * function, which gives the faces the same frame, columns and height, then puts both faces into
 * the card's object. Texts for names, prices and effects are left to the user of the card.
 */
namespace TorvakGym;

/// <summary>The card of a special facility, with one face to build it and one to level it up.</summary>
public sealed class SpecialFacilitySlotStructure : Component
{
    public SpecialFacilitySlotStructure(Color color)
    {
        mode_Unlock = Face(
            image_UnlockIcon,
            text_UnlockName,
            btn_Unlock.Wide(Kit.CardButtonWidth),
            text_UnlockExplain,
            text_Condition.Left().Tinted(Palette.Alert)
        );
        // The button and the sign for the highest level fill one shared 150-high stack, so
        // swapping them does not shift the texts beside them.
        mode_LevelUp = Face(
            image_LevelIcon,
            text_LevelUpName,
            Kit.Stack(btn_LevelUp.Filling(), sign_MaxLevel.InWell().Filling()).Sized(Kit.CardButtonWidth, 150),
            text_EffectName,
            text_LevelUpEffect,
            text_LevelUpEffect_Add
        );
        // Both faces fill the card, so its user must keep just one of them active at a time.
        Object.Holding(mode_Unlock, mode_LevelUp);

        // The lines grow into the width that the button leaves free.
        SceneObject Face(Image icon, TorvakLocalizedText name, INode button, params ReadOnlySpan<INode?> lines) =>
            Kit.Card(
                    Kit.Frame(color, 228, icon),
                    Kit.Column(name.Left(), Kit.Row(Kit.Column(lines).Spaced(6).Growing(), button).Spaced(12).Tall(164))
                        .Spaced(8)
                        .Growing()
                )
                .Filling();
    }

    public SceneObject mode_Unlock { get; }
    public Image image_UnlockIcon { get; } = Kit.Picture();
    public TorvakLocalizedText text_UnlockName { get; } = Kit.Heading();
    public TorvakLocalizedText text_UnlockExplain { get; } = Kit.Note().Left().Wrapped();
    public TorvakLocalizedText text_Condition { get; } = Kit.Note();
    public PurchaseButton btn_Unlock { get; } = new("SPECIALFACILITY_SLOT_UNLOCK");

    public SceneObject mode_LevelUp { get; }
    public Image image_LevelIcon { get; } = Kit.Picture();
    public TorvakLocalizedText text_LevelUpName { get; } = Kit.Heading();
    public TorvakLocalizedText text_EffectName { get; } = Kit.Note().Left();
    public TorvakLocalizedText text_LevelUpEffect { get; } = Kit.Heading().Left();
    public TorvakLocalizedText text_LevelUpEffect_Add { get; } = Kit.Note().Left();
    public SceneObject sign_MaxLevel { get; } = Kit.MaxedOut(84);
    public PurchaseButton btn_LevelUp { get; } = new("COMMON_LEVELUP");
}
