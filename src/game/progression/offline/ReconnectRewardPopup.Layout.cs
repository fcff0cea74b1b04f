/*
 * Builds the popup's node tree and, while doing so, fills the readonly fields that the count-up,
 * the payment and the buttons later work on. The constructor only lays things out: the amounts and
 * times stay blank until Setup writes them.
 */
namespace TorvakGym;

public sealed partial class ReconnectRewardPopup
{
    public static readonly Template Template = Kit.Popup("RECONNECTREWARD", window => new ReconnectRewardPopup(window));

    ReconnectRewardPopup(PopupWindow window)
    {
        _popup = window.Popup;
        // The assignments nested in these expressions are what set the readonly fields, so a node
        // moved out of the tree must still be assigned in this constructor.
        _buttonGroup = Kit.EvenRow(
            _okayButton = Kit.Button("POPUP_RECONNECTREWARD_OKAY", Tone.Primary),
            _doubleButton = Kit.Button(
                Tone.Reward,
                Kit.IconText("gift", Kit.Caption("POPUP_RECONNECTREWARD_DOUBLE"), 56)
            )
        );
        // The button group starts hidden and ShowButtons reveals it once the count-up is over. The
        // stack around it has a height of its own, ButtonHeight + 40.
        window.Fill(
            Kit.Title("POPUP_RECONNECTREWARD_TITLE"),
            Kit.Spotlight(
                440,
                Kit.Stack(
                    new ReconnectWelcomeMember(T_Member.Horse).Sized(300, 340).At(-270, -40),
                    new ReconnectWelcomeMember(T_Member.Dove).Sized(300, 340).At(270, -40),
                    new ReconnectWelcomeMember(T_Member.GwanJang).Sized(390, 440)
                )
            ),
            Kit.Column(
                    Kit.Text("POPUP_RECONNECTREWARD_EXPLAIN").Tinted(Palette.Plum),
                    _afkTimeText = Kit.Big().Tinted(Palette.Sun).Tall(112),
                    _maxTimeText = Kit.Note()
                )
                .Spaced(2),
            Kit.EvenRow(
                Gain(_cashIconPos = Kit.Icon("cash", 110), _cashText = Kit.Big(), _cashBuffText = Kit.Note()),
                Gain(_sweatIconPos = Kit.Icon("sweat", 110), _sweatText = Kit.Big(), _sweatBuffText = Kit.Note())
            ),
            Kit.Stack(_buttonGroup.AlongBottom(Kit.ButtonHeight).Hidden()).Tall(Kit.ButtonHeight + 40)
        );
    }

    /// <summary>
    /// Cash and sweat share this column. The buff time is an overlay on it, not a third row, and
    /// PlayCountUp makes it transparent until Thump fades it in.
    /// </summary>
    static SceneObject Gain(Image icon, TorvakLocalizedText amount, TorvakLocalizedText buffTime) =>
        Kit.Column(icon.Aligned(), amount)
            .Spaced(0)
            .InWell()
            .Overlaid(buffTime.Tinted(Palette.Leaf).AlongBottom(42, inset: -50));
}
