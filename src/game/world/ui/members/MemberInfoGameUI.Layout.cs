/*
 * Builds the panel over a member: a card with the name and a row of buttons, stacked on a tail.
 * The root object follows the member, and KeepInSight then shifts only the card, so it has to run
 * after Follow has set the root's position for the frame.
 */
namespace TorvakGym;

public sealed partial class MemberInfoGameUI
{
    const float CardWidth = 580;

    public static readonly Template Template = new("GAMEUI_MEMBERINFO", () => new MemberInfoGameUI());

    readonly TorvakLocalizedText _textNameWithLevel = Kit.Heading();
    readonly Button _infoButton = Kit.IconButton("info", Tone.Primary).Named("Info");
    readonly Button _equipmentButton = Kit.IconButton("tab_equipment", Tone.Reward).Named("Equipment");
    readonly MemberInfoGameUI_Work _workButtonUI = new();
    readonly SceneObject _workNotifier = Kit.AlertDot().Object;
    readonly SceneObject _card;

    MemberInfoGameUI()
    {
        graphicRaycaster = true;
        _card = Kit.Column(
                _textNameWithLevel,
                Kit.Row(
                        _infoButton.OnClick(() => OpenDetails(MemberInfoPopup.InfoPage)).Overlaid(_workNotifier),
                        Kit.Gate(
                            "MEMBERMINIINFO_EQUIPMENTBUTTON",
                            _equipmentButton.OnClick(() => OpenDetails(MemberInfoPopup.WorkPage))
                        ),
                        _workButtonUI.Growing()
                    )
                    .Spaced(12)
            )
            .With(new Image(Skin.Panel(Palette.Cream)))
            .Spaced(10)
            .Padded(new Edges(22, 22, 22, 18))
            .Wide(CardWidth)
            .Fitted(width: false)
            .Pivoted(Side.Bottom)
            .At(0, 90);
        var spring = new TweenAnimation(panel => panel.TweenScale(1, 0.25f).From(0.4f).Ease(Ease.OutBack))
        {
            AutoPlay = true,
        };
        // The tail is the card's sibling, not its child, so it keeps pointing at the member while
        // the card slides. The spring sits on their common stack and scales both together.
        Object.Holding(Kit.Stack(_card, Kit.Tail(Palette.Cream).At(0, 82)).With(spring));
    }

    // The card slides along its tail, so that a member by the wall does not push its buttons off the screen.
    void KeepInSight()
    {
        // The furthest the card's middle may lie from zero with 10 units left between card and
        // screen edge.
        const float Reach = (Screen.Width - CardWidth) / 2 - 10;
        // 580 / 2 - 56 = 234, so the tail never comes nearer than 56 to the card's side.
        const float Slack = CardWidth / 2 - 56;
        var x = Object.AnchoredPosition.X;
        // The inner clamp finds the shift back into reach, the outer one limits it. A member 50
        // past Reach shifts the card by -50; one 300 past gets only -234, and the card leaves the
        // screen with them.
        _card.SetAnchorPosX(Math.Clamp(Math.Clamp(x, -Reach, Reach) - x, -Slack, Slack));
    }
}
