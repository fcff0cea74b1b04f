/*
 * Lays out a member's figure, a name tag and a text line for the boxes in which a member speaks or
 * asks. Show sets the figure and the name; the box fills Line itself, with finished or localized
 * text.
 */
namespace TorvakGym;

/// <summary>A member's figure and name, beside what they say.</summary>
sealed class DialogueSpeaker : Component
{
    readonly CharacterDisplay charDisp = new();
    readonly TorvakLocalizedText _nameText = Kit.Bright().FontSize(42);

    public DialogueSpeaker() =>
        this.Tall(230)
            .Holding(
                new Box(Palette.Pastel(Palette.Sky), 40).Sized(270, 230).Pinned(Side.BottomLeft),
                charDisp.Sized(360, 380).CenteredOn(Side.BottomLeft, 135, 200),
                Kit.NameTag(_nameText).Pinned(Side.TopLeft, 300, 88),
                Line.Filling(new Edges(306, 0, 0, 6))
            );

    public TorvakLocalizedText Line { get; } = Kit.Paragraph().FontSize(42).Left();

    public void Show(T_Member member, string animation, bool loop)
    {
        charDisp.Setup(member);
        _nameText.SetLocalizedText(Data.Lib.Member.Get(member).Name);
        charDisp.SetAnimation(animation, loop);
        // A clip that plays once hands over to the looping idle; a looping one has no end to
        // follow.
        if (!loop)
            charDisp.AddAnimation("idle", true);
    }
}
