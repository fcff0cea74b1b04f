/*
 * Shows the account, save and connection windows without a real backend, and the gift buttons in
 * their various states. Accounts holds back server replies so that the loading screen stays behind
 * the windows, which are then set up directly with made-up names and dates. Its local Show opens,
 * photographs and hides one window at a time. The other two samples need just a workbench.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

static class OnlineSamples
{
    /// <summary>
    /// A fixed date keeps the pictures the same from run to run; it matches the "2031/03/12 18:30"
    /// written out below.
    /// </summary>
    static readonly DateTime Date = new(2031, 3, 12, 18, 30, 0);

    [Sample]
    static void Accounts(Studio studio)
    {
        var player = studio.Player;
        // Loading waits for its first reply, and so stays as the backdrop.
        player.Faults.HoldReplies = true;
        player.Launch();
        // The name follows the language of the pictures, which shows how either script fits the
        // windows.
        var name = TorvakLocalizedText.Language == Language.Korean ? "근육왕김관장" : "IronMina";

        Show("force-overwrite", () => ForceServerDataOverwritePopup.Instance.Setup(Date, Nothing));
        Show("new-device", () =>
            LocalEmptyWithServerDataRestorePopup.Instance.Setup(name, "2031/03/12 18:30", Nothing, Nothing)
        );
        Show("newer-save", () =>
            ServerDataRestorePopup.Instance.Setup("2031/03/12 18:30", "2031/03/10 09:05", Nothing, Nothing)
        );
        // This window is reached by tapping the choice to use the local save, found by its
        // translated label so that the tap works in whichever language is set.
        Show("confirm", () =>
        {
            ServerDataRestorePopup.Instance.Setup("2031/03/12 18:30", "2031/03/10 09:05", Nothing, Nothing);
            player.Tap(TorvakLocalizedText.GetText("LOADING_POPUP_USELOCAL"));
        });
        Show("other", () => DifferentUUIDWithServerDataPopup.Instance.Setup("", name, Nothing));
        Show("other-empty", () => DifferentUUIDWithoutServerDataPopup.Instance.Setup(name, Nothing));
        Show("update", NeedToUpdatePopup.Instance.Activate);
        Show("maintenance", () => InspectionPopup.Instance.Activate(Date));
        Show("failed", () => LoadFailedPopup.Instance.Activate("LOADING_FAILED_BY_BACKEND_DUPLICATE"));
        Show("blocked", () => AccountBlockedPopup.Instance.Activate("Left the weights on the floor."));
        Show("sign-in", () => AlternateLoginPopup.Instance.Setup(_ => { }));

        // Hiding the account windows after each picture, those opened by a tap included, lets the
        // next one appear by itself.
        void Show(string picture, Action open)
        {
            open();
            studio.Take($"account-{picture}", after: 0.5f);
            Scene.FindAll<AccountWindow>().ForEach(window => window.Hide());
        }
    }

    [Sample]
    static void DuplicateLogin(Studio studio)
    {
        studio.Player.OpenWorkbench();
        TorvakUIManager.OpenPopup("DUPLICATELOGIN");
        studio.Take("account-duplicate", after: 0.5f);
    }

    [Sample]
    static void Gifts(Studio studio)
    {
        var page = studio.Player.OpenWorkbench();
        // Waiting times and a used count are put in the rows before the buttons are made, so they
        // come up in those states next to the two left untouched.
        PlayData.Ad.GetRow("Shop_Money_SweatReward").LeftCoolTime = 1234;
        PlayData.Ad.GetRow("Shop_Gold_GoldReward").TodayCount = 5;
        PlayData.Ad.GetRow("DailyGold").LeftCoolTime = 65;
        page.Holding(
            Kit.Window(
                    Kit.Title(TorvakAdButton.FreeKey),
                    920,
                    Kit.EvenRow(
                        new TorvakAdButton("Shop_Money_CashReward"),
                        new TorvakAdButton("Shop_Money_SweatReward"),
                        new TorvakAdButton("Shop_Gold_GoldReward")
                    ),
                    Kit.EvenRow(new AdRewardButton("PostBox"), new AdRewardButton("DailyGold"))
                )
                .Fitted(width: false)
        );
        studio.Take("gift-buttons");
        // The overlay is begun after the first picture, so it covers the same buttons in the
        // second.
        studio.Player.Find<AdLoadingOverlay>().Begin(Nothing);
        studio.Take("gift-wait");
    }

    /// <summary>
    /// Stands in for the callbacks that the windows ask for, where a choice needs no result.
    /// </summary>
    static void Nothing() { }
}
