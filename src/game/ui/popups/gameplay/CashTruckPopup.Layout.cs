/*
 * Builds the truck's window: the picture, the amount paid, and a row with a timed OK button beside
 * the one for the larger reward. The spotlight around the truck is kept as _cashStartPos, the
 * point from which GetReward sends the coins.
 */
namespace TorvakGym;

public sealed partial class CashTruckPopup
{
    public static readonly Template Template = Kit.Popup("CASHTRUCK", window => new CashTruckPopup(window));

    CashTruckPopup(PopupWindow window)
    {
        _popup = window.Popup;
        window
            .MustAnswer()
            .Fill(
                Kit.Title("POPUP_CASHTRUCK_TITLE"),
                _cashStartPos = Kit.Spotlight(400, Truck()),
                Kit.Aside("POPUP_CASHTRUCK_EXPLAIN"),
                Kit.Well(_rewardText = Kit.Big()),
                Kit.EvenRow(
                    _okayButton = Kit.TimerButton("COMMON_OK", Tone.Primary).Tall(160),
                    _doubleButton = Kit.Button(
                            Tone.Reward,
                            Kit.Bright("POPUP_CASHTRUCK_MORE"),
                            _rewardText_MoreMoney = Kit.Caption()
                        )
                        .Tall(160)
                )
            );
    }

    static Image Truck()
    {
        var body = Kit.Picture(Sprite.Get("world/cash_truck/body"));
        // The wheels sit at fixed offsets from the bottom centre of the body, so they fit only
        // while it has its natural size. Scaling comes afterwards and takes body and wheels
        // together: an offset of -124 ends up at about -161.
        body.SetNativeSize();
        return body.Holding(Wheel(-124), Wheel(112)).Scaled(1.3f).Bobbing(8, 0.5f);
    }

    static Image Wheel(float x) =>
        Kit.Picture(Sprite.Get("world/cash_truck/wheel")).Sized(66).CenteredOn(Side.Bottom, x, 35);
}
