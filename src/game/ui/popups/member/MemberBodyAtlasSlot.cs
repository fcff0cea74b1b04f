/*
 * Shows a member at one given physique, in colour if reached and as a black silhouette if not. The
 * popup calls Setup once for each card, then PlayAnimation on the card in view and StopAnimation
 * on the rest.
 */
namespace TorvakGym;

/// <summary>One physique's card in the atlas.</summary>
public sealed class MemberBodyAtlasSlot : Component
{
    readonly CharacterDisplay _charDisplay = new(MemberRig.Exercising);
    readonly Image _card = new();
    MemberPlayRow? _targetRow;

    public MemberBodyAtlasSlot() => this.With(_card).Sized(430, 580).Holding(_charDisplay.Filling(new Edges(10, 24)));

    public void Setup(T_Member member, int bodyLevel)
    {
        _targetRow = PlayData.Member.GetRow(member);
        // At physique 3, cards 1 to 3 are lit and card 4 is dark.
        var reached = _targetRow.BodyLevel >= bodyLevel;
        _card.Sprite = Skin.Card(reached ? Palette.Backdrop(bodyLevel - 1) : Palette.Lilac);
        _charDisplay.SetEntireColor(reached ? Color.White : Color.Black);
        _charDisplay.Setup(member, bodyLevel);
    }

    public void PlayAnimation()
    {
        if (_targetRow != null)
            _charDisplay.Exercise(_targetRow);
    }

    public void StopAnimation()
    {
        // Going idle also clears the tracks beside the main one, so nothing of the exercise plays
        // on over it.
        _charDisplay.ClearTracksWithOutMain();
        _charDisplay.SetAnimation(Blackboard.Member.IdleAnimation);
    }
}
