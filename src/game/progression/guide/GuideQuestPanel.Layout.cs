/*
 * Builds the panel from two faces that fill the same space, one for the tip and one for the claim,
 * with the reward at the right and a hand as pointer. The claim face and the hand start hidden,
 * and Refresh switches them from the quest's state.
 */
namespace TorvakGym;

public abstract partial class GuideQuestPanel
{
    const float RewardWidth = 132;

    protected GuideQuestPanel(float width, float height)
    {
        // The reward is 132 wide and stands 12 in from the right edge, so it takes 144; a margin
        // of 146 keeps the texts clear of it.
        var margins = new Edges(18, 18, RewardWidth + 14, 10);
        _tipButton = Face(
                Skin.Card(Palette.Cream),
                Kit.Icon("quest", height * 0.6f),
                nameText = Kit.Text().FontSize(32).Left(),
                _fillBar = Kit.Bar(Palette.Sun, fillText = Kit.Bright(), 38)
            )
            .Named("Tip");
        _getRewardButton = Face(
                Skin.Button(Palette.Mint),
                Kit.Icon("gift", height * 0.6f).Pulsing(1.14f, 0.6f),
                rewardNameText = Kit.Text().FontSize(28).Left(),
                Kit.Bright("MAIN_GUIDEQUEST_CLAIM").Left()
            )
            .Named("Claim")
            .Sounding(null)
            .Hidden();
        (_object_Progressing, _object_Completed) = (_tipButton.Object, _getRewardButton.Object);

        _rewardDisp = new PriceDisplay(Kit.Bright().FontSize(34))
            .Spaced(4)
            .Sized(RewardWidth, 60)
            .Pinned(Side.Right, -12, 3);
        _rewardStartPos = _rewardDisp.Object;
        _object_Parent = Kit.Stack(_tipButton, _getRewardButton, _rewardDisp).Filling();
        // The hand is not a child of _object_Parent, so animations of the body leave it where it
        // is.
        _object_GuidePointer = Kit.Stack(Kit.Picture(Sprite.Get("ui/hand")).Sized(130).Bobbing(26, 0.7f))
            .Rotated(180)
            .CenteredOn(Side.Top, width * 0.2f, 70)
            .Hidden();
        this.Sized(width, height).Holding(_object_Parent, _object_GuidePointer);

        // Both faces share this shape and these margins, so the layout does not jump when one
        // replaces the other.
        Button Face(Sprite skin, Image icon, INode upper, INode lower) =>
            Kit.Pressable(
                    new Image(skin)
                        .AsRow()
                        .Spaced(14)
                        .Padded(margins)
                        .Holding(icon, Kit.Column(upper, lower).Spaced(2).Packed(Side.Center).Growing())
                )
                .Filling();
    }
}
