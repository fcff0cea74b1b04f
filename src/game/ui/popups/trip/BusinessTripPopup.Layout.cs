/*
 * Lays out the trip window as two pages in the same space, the garage and the road, with the road
 * page holding two more for a running and a finished trip. Everything is built once, and the
 * states only switch pages on and off. The car's parent lies outside the pages, so one car serves
 * them all.
 */
namespace TorvakGym;

public sealed partial class BusinessTripPopup
{
    const float ViewWidth = 820;
    const float ViewHeight = 480;

    public static readonly Template Template = Kit.Popup("BUSINESSTRIP", window => new BusinessTripPopup(window));

    BusinessTripPopup(PopupWindow window)
    {
        var road = Sprite.Get("trips/road");
        // The share of the road's width that fills the view undistorted. A road 1640 wide and 480
        // high gives 820 / 480 * 480 / 1640 = 0.5, so half of it shows at a time.
        var roadInView = ViewWidth / ViewHeight * road.Size.Y / road.Size.X;

        State_Normal = Kit.Column(
            Kit.Viewport(ViewHeight, Kit.Picture(Sprite.Get("trips/garage"))),
            Kit.Fact("place", "POPUP_SPECIALFACILITY_CAR_NEEDTIME", NeedTimeText = Kit.Heading()),
            Kit.Fact("gift", "SPECIALFACILITY_CAR_EFFECT", RewardText = Kit.Heading().Tinted(Palette.Leaf)),
            Kit.Spring(),
            Kit.EvenRow(
                LevelUpButton = Kit.Button("COMMON_LEVELUP", Tone.Quiet),
                StartButton = Kit.Button("POPUP_SPECIALFACILITY_CAR_START", Tone.Go)
            )
        );
        State_Progress_Progress = Kit.Column(
            Kit.IconText("clock", LeftTimeText = Kit.Big(), 80).Growing(),
            ProgressButton = Kit.Button("POPUP_SPECIALFACILITY_CAR_PROGRESS", Tone.Quiet)
        );
        State_Progress_Complete = Kit.Column(
            Kit.IconText("gift", Kit.Big("POPUP_SPECIALFACILITY_CAR_ARRIVED").Tinted(Palette.Sun), 96).Growing(),
            CompleteButton = Kit.Button("POPUP_SPECIALFACILITY_CAR_COMPLETE", Tone.Reward).Pulsing(1.03f)
        );
        State_Progress = Kit.Column(
            Kit.Viewport(ViewHeight, BackgroundImage = new(road) { UvRect = new(0, 0, roadInView, 1) }),
            ProgressBar = Kit.Bar(Palette.Mint, height: 56),
            Kit.Pages(State_Progress_Progress, State_Progress_Complete)
        );
        // The two carPos objects are empty markers, whose heights PlaceCar copies to carParent.
        // Ground(44) lies 44 - 480 = -436 from the top, less the viewport's border.
        window.Fill(
            Kit.Title("POPUP_SPECIALFACILITY_CAR_TITLE"),
            Kit.Pages(State_Normal.Hidden(), State_Progress.Hidden())
                .Tall(920)
                .Holding(carPos_Normal = Ground(44), carPos_Progress = Ground(64), carParent = Ground(44).Scaled(1.25f))
        );
    }

    /// <summary>A point that many pixels above the view's lower edge.</summary>
    static SceneObject Ground(float height) =>
        Kit.Stack().CenteredOn(Side.Top, 0, height - ViewHeight - Kit.ViewportBorder);
}
