/*
 * Builds the window around a hold button with a gauge in it, and links the button's pointer events
 * to the popup's timing. HoldEvents only forwards them; the popup keeps the state of the hold.
 */
namespace TorvakGym;

public sealed partial class AntiAutoMousePopup
{
    public static readonly Template Template = Kit.Popup("ANTIAUTOMOUSE", window => new AntiAutoMousePopup(window));

    AntiAutoMousePopup(PopupWindow window)
    {
        _popup = window.Popup;
        _button = Kit.Button(
                Tone.Reward,
                _progress = Kit.Gauge(Palette.Mint, 130, Kit.Icon("tap", 84)),
                Kit.Caption("POPUP_ANTIAUTOMOUSE_HOLD")
            )
            .Sized(240);
        // Added to the button rather than the popup, so that pointer events elsewhere in the
        // window do not count as a hold.
        _button.Add(new HoldEvents(this));
        // The stack around the button is the area in which Setup places it: a height of 460 and a
        // button of 240 leave 110 of travel up and down.
        window
            .MustAnswer()
            .Fill(
                Kit.Title("POPUP_ANTIAUTOMOUSE_TITLE"),
                Kit.Intro(Kit.Icon("warning", 130), "POPUP_ANTIAUTOMOUSE_EXPLAIN"),
                Kit.Column(Kit.Stack(_button).Tall(460)).InWell()
            );
    }

    /// <summary>Passes the hold button's pointer going down, coming up and sliding off to the popup.</summary>
    sealed class HoldEvents(AntiAutoMousePopup popup) : Component, IPointerDown, IPointerUp, IPointerExit
    {
        public void OnPointerDown(Pointer pointer) => popup.OnButtonDown();

        public void OnPointerUp(Pointer pointer) => popup.OnButtonUp();

        public void OnPointerExit(Pointer pointer) => popup.OnButtonExit();
    }
}
