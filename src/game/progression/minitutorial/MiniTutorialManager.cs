/*
 * Creates one driver per mini tutorial and gives each the member who offers it, the condition and
 * the dialogue to play. Drivers start watching as soon as they are initialized and may offer their
 * bubble at once, so the saved data, the building and the members' rows have to be ready before
 * Initialize. From then on events make the drivers check themselves, and CheckAll forces a check
 * of the whole list. OnDisable stops them all, which matters because they listen to static events.
 * Initialize is meant for a single call, since another would append a second set of drivers.
 */
using static TorvakGym.MiniTutorial;
using static TorvakGym.T_Member;

namespace TorvakGym;

/// <summary>Says who offers each mini tutorial, and when.</summary>
public sealed class MiniTutorialManager : TorvakSingleton<MiniTutorialManager>
{
    readonly List<MiniTutorialDriver> _miniTutorialDrivers = [];

    public void Initialize()
    {
        var (remodeling, land) = (
            Blackboard.Building.RemodelingOpenConstructLevel,
            Blackboard.Building.LandOpenConstructLevel
        );
        // The number is the lowest construct level that will do: at 14 the driver waits, at 15 it
        // offers. The order of these lines matters too, because the test methods pick drivers by
        // position: truck 0, currency 1, buff 2, market 3.
        NewDriver().Initialize(UnLock_CashTruck, GwanJang, 15, Bubble(MiniTutorialScripts.CashTruck));
        NewDriver().Initialize(UnLock_CurrencyPurchase, GwanJang, 30, Bubble(MiniTutorialScripts.CurrencyPurchase));
        NewDriver().Initialize(UnLock_Buff, Horse, 23, Bubble(MiniTutorialScripts.Buff));
        NewDriver().Initialize(UnLock_Market, GwanJang, 35, Bubble(MiniTutorialScripts.Market));
        NewDriver().Initialize(UnLock_Remodeling, GwanJang, remodeling, Bubble(MiniTutorialScripts.Remodeling));
        NewDriver().Initialize(UnLock_Land, Otaku, land, Bubble(MiniTutorialScripts.Land));
        // The driver asks for a chapter later than the one named here, or for the whole tutorial
        // to be complete; being in the End chapter is not enough.
        NewDriver().Initialize(UnLock_BubbleAction, GwanJang, Tutorial.End, Bubble(MiniTutorialScripts.SpeechBubbles));
        OfferMemberClick(NewDriver());
        // Without a level or chapter, the only condition is that Otaku has joined.
        NewDriver().Initialize(UnLock_ReviewPopup, Otaku, Bubble(MiniTutorialScripts.Review));
        OfferNewMoneyBar(NewDriver());
    }

    public void CheckAll() => _miniTutorialDrivers.ForEach(driver => driver.Check());

    // For trying a script without meeting its condition.
    public void TruckTest() => _miniTutorialDrivers[0].BubbleAction.Invoke();

    public void CurrencyTest() => _miniTutorialDrivers[1].BubbleAction.Invoke();

    public void BuffTest() => _miniTutorialDrivers[2].BubbleAction.Invoke();

    public void MarketTest() => _miniTutorialDrivers[3].BubbleAction.Invoke();

    public void MemberMiniInfoTest() => _miniTutorialDrivers[4].BubbleAction.Invoke();

    /// <summary>
    /// Takes the drivers off their events. For one that has already offered its bubble this changes
    /// nothing, as removing an absent handler has no effect.
    /// </summary>
    protected override void OnDisable() => _miniTutorialDrivers.ForEach(driver => driver.InActivate());

    /// <summary>
    /// Builds the dialogue when the bubble is invoked, not when it is created, so each play gets
    /// newly assembled steps. The bubble's own completion callback is handed to the script, which
    /// calls it at its end.
    /// </summary>
    static BubbleAction Bubble(Func<Action, DialoguePanel> script) => new(complete => script(complete).Show());

    static void OfferMemberClick(MiniTutorialDriver driver)
    {
        driver.Initialize(
            UnLock_MemberClick,
            GwanJang,
            () => PlayData.Common.IsTutorialUnlocked("MINITUTORIAL_MEMBERCLICK"),
            () => CommonPlayData.TutorialObjectUnlockEvent += Check,
            () => CommonPlayData.TutorialObjectUnlockEvent -= Check,
            Bubble(MiniTutorialScripts.MemberClick)
        );

        // Drops the key, as the condition looks it up again. Both lambdas above name this one
        // function over the same driver, which is how the removal finds the handler that was
        // added.
        void Check(string key) => driver.Check();
    }

    static void OfferNewMoneyBar(MiniTutorialDriver driver)
    {
        driver.Initialize(
            UnLock_NewMoneyBar,
            Dove,
            () => PlayData.Member.GetRow(Otaku).IsAcquired && PlayData.Member.Rows.Any(row => row.IsMaxBodyLevel),
            () =>
            {
                MemberPlayRow.OnAcquired += Check;
                MemberPlayRow.OnBodyLevelChanged += Check;
            },
            () =>
            {
                MemberPlayRow.OnAcquired -= Check;
                MemberPlayRow.OnBodyLevelChanged -= Check;
            },
            Bubble(MiniTutorialScripts.NewMoneyBar)
        );

        void Check(MemberPlayRow row) => driver.Check();
    }

    MiniTutorialDriver NewDriver()
    {
        // Listed before it is initialized, so a driver that offers its bubble at once can already
        // be reached by CheckAll and OnDisable.
        _miniTutorialDrivers.Add(new());
        return _miniTutorialDrivers[^1];
    }
}
