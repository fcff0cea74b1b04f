/*
 * Shows a coach beside a speech bubble with an OK button below. The constructor builds everything
 * but the words, so whoever opens the popup has to call Setup with a key to fill the bubble.
 */
namespace TorvakGym;

/// <summary>Explains how to get on with a guide quest.</summary>
public sealed class TipPopup : Component
{
    public static readonly Template Template = Kit.Popup("TIP", window => new TipPopup(window));

    readonly TorvakLocalizedText _localizedText;

    TipPopup(PopupWindow window)
    {
        var coach = new CharacterDisplay
        {
            SetupOnStart = true,
            member = T_Member.GwanJang,
            animationSequence = [Blackboard.Member.IdleAnimation],
        };
        // Sits on the left edge because the coach comes before the bubble in the row below.
        var tail = Kit.Tail(Color.White).CenteredOn(Side.Left, -8);
        tail.Object.Rotation = -90;
        // The label is stored while the row is being built, so that Setup can reach it later.
        var bubble = Kit.Row(_localizedText = Kit.Message().Growing())
            .With(new Image(Skin.Panel(Color.White)))
            .Padded(36)
            .Overlaid(tail);
        window.Fill(
            Kit.Title("POPUP_TIP_TITLE"),
            Kit.Row(coach.Sized(280, 380), bubble.Growing()),
            Kit.OkButton().OnClick(window.Popup.Close)
        );
    }

    /// <param name="text">A localisation key.</param>
    public void Setup(string text) => _localizedText.SetLocalizedText(text);
}
