/*
 * Builds the member's sheet: two tabs with their pages, a close button and an income capsule on
 * the upper edge. Everything that slides is gathered in _slideTarget, while the blank area behind
 * it stays in place and turns taps into work. The window is left undimmed, because the camera's
 * emphasis darkens the gym instead.
 */
namespace TorvakGym;

public sealed partial class MemberInfoPopup
{
    const float SheetHeight = 1230;

    public static readonly Template Template = Kit.Popup("MEMBERINFO", window => new MemberInfoPopup(window));

    readonly TorvakPopup _popup;
    readonly MemberInfoTabCanvas _MemberInfoTab = new();
    readonly MemberWorkTabCanvas _MemberWorkTab = new();
    /// <summary>
    /// Starts transparent; the capsule fades in only after the sheet has come to rest.
    /// </summary>
    readonly CanvasGroup cashPerWorkGroup = new() { Alpha = 0 };
    readonly TorvakLocalizedText cashPerWorkText = Kit.Bright().FontSize(48);

    MemberInfoPopup(PopupWindow window)
        : base("MEMBERINFO")
    {
        _popup = window.Popup;
        // Closing by way of the popup is led into Close, so the sheet slides out and the camera
        // and layer are restored first.
        _popup.SetCustomCloseMethod(() => Close());
        _popup._Btn_Exit = Kit.CloseButton().Keyed("MEMBERINFO_EXIT").CenteredOn(Side.TopRight, -78);

        // The dot follows the sheet's member by listening to onSetup, which must therefore be
        // raised on every Setup.
        var dot = new TodoNotifier_MemberWork();
        onSetup += dot.Setup;
        // The order of the tabs has to match InfoPage = 0 and WorkPage = 1, which callers pass to
        // OpenOn.
        TabCtrl = Kit.Tabs(
            Kit.Tab("POPUP_MEMBERINFO_INFOTAB", _MemberInfoTab),
            Kit.Tab("POPUP_MEMBERINFO_WORKTAB", _MemberWorkTab, "MEMBERPOPUP_WORKTAB").Overlaid(dot)
        );
        var income = Kit.Row(cashPerWorkText)
            .With(new Image(Skin.Capsule(Palette.Plum)), cashPerWorkGroup)
            .Padded(new Edges(36, 0))
            .Tall(84)
            .Fitted(height: false)
            .With(new ToastShield());
        _slideTarget = Kit.Stack(
                Kit.Sheet(),
                Kit.Pages(_MemberInfoTab, _MemberWorkTab).Filling(new Edges(Kit.Margin, Kit.Margin, Kit.Margin, 76)),
                TabCtrl.Wide(580).Pinned(Side.TopLeft, Kit.Margin, 52),
                _popup._Btn_Exit,
                income.CenteredOn(Side.Top, 0, 112)
            )
            .AlongBottom(SheetHeight)
            .With(new ToastShield());

        // A tap on the member sets it to work; one anywhere else reaches the overlay, which also shields the HUD.
        var blank = Kit.Blocker();
        blank.Add(new Button(blank)).OnClick(OnBlankTouched).Named("Member").Sized(460, 400).At(0, 620);
        window.Undimmed().Still().Bare(blank, _slideTarget);
    }
}
