/*
 * Lays out the parcel window: its contents, the time left, and the two ways to end it, by throwing
 * the parcel away or by watching an ad.
 */
namespace TorvakGym;

public sealed partial class PostAdRewardPopup
{
    public static readonly Template Template = Kit.Popup("POSTADREWARD", window => new PostAdRewardPopup(window));

    readonly TorvakLocalizedText _content = Kit.Big();
    readonly TorvakLocalizedText _leftTime = Kit.Note();
    readonly AdRewardButton _rewardButton = new("PostBox", "POPUP_POSTADREWARD_OPEN");

    PostAdRewardPopup(PopupWindow window)
    {
        _popup = window.Popup;
        // The reward hangs on the ad being completed, not on the button being pressed.
        _rewardButton.onAdComplete += Grant;
        window.Fill(
            Kit.Title("POPUP_POSTADREWARD_TITLE"),
            Kit.Spotlight(380, Kit.Picture(Sprite.Get("world/post_box_luxury")).Sized(300).Bobbing()),
            Kit.Paragraph("POPUP_POSTADREWARD_EXPLAIN"),
            Kit.Well(_content),
            _leftTime,
            Kit.EvenRow(Kit.Button("POPUP_POSTADREWARD_REMOVE", Tone.Quiet).OnClick(Discard), _rewardButton)
        );
    }
}
