/*
 * Builds the announcement card and the confirm button as two separate pieces, so that the other
 * half of the class can slide them in and out in opposite directions. Setup fills the texts and
 * the silhouette created here.
 */
namespace TorvakGym;

public sealed partial class MemberAcquiredPopup
{
    public static readonly Template Template = Kit.Popup("MEMBER_ACQUIRED", window => new MemberAcquiredPopup(window));

    readonly TorvakPopup _Popup;
    readonly CharacterDisplay _CharDisp = new();
    readonly TorvakLocalizedText _nameText = Kit.Title();
    readonly TorvakLocalizedText _explainText = Kit.Paragraph().Left();
    readonly TorvakLocalizedText _workSpeedText = Kit.Amount();
    readonly TorvakLocalizedText _makingMoneyText = Kit.Amount().Tinted(Palette.Leaf);
    readonly SceneObject _panelObject;
    readonly SceneObject _buttonObject;

    MemberAcquiredPopup(PopupWindow window)
    {
        _Popup = window.Popup;
        // The figure is painted black and a question mark is laid over it, so the member's
        // potential is only hinted at.
        _CharDisp.SetEntireColor(Color.Black);
        var potential = Kit.Frame(Palette.Sun, 250, _CharDisp)
            .Holding(
                Kit.Big().Literal("?").Sized(90).At(0, 4),
                Kit.Pill(Kit.Text("POPUP_MEMBERACQUIRED_POTENTIAL")).CenteredOn(Side.Bottom)
            );

        _panelObject = Kit.Window(
                _nameText,
                920,
                Kit.Row(potential, _explainText.Growing()).Spaced(34).Padded(new Edges(0, 18, 0, 0)),
                Kit.EvenRow(
                    Kit.Figure("POPUP_MEMBERINFO_INFOTAB_FEE_CAPTION", _makingMoneyText),
                    Kit.Figure("POPUP_MEMBERINFO_INFOTAB_PAYCYCLE_CAPTION", _workSpeedText)
                )
            )
            .Fitted(width: false)
            .At(0, -230);
        // The resting heights set here, -230 for the card and -680 for the button, are where the
        // opening slides end. Moving either piece needs no change there, as long as the far
        // positions still lie off the screen.
        _buttonObject = Kit.Button("POPUP_MEMBERACQUIRED_CONFIRM", Tone.Go)
            .OnClick(OnClickConfirm)
            .Sized(560, 150)
            .At(0, -680)
            .Object;
        window.MustAnswer().Undimmed().Still().Bare(_panelObject, _buttonObject);
    }
}
