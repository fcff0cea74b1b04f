/*
 * Checks free gifts and rewarded ads: how often a reward may be taken, what has to happen before
 * an ad pays, and which consent lets ads be shown. The gift tests drive the clock's events by hand
 * or move the machine's clock between two plays. The ad tests go through StartShowingAds, which
 * sets the fault first and then swaps in an ad manager that does not skip ads. Rewards are counted
 * in callbacks, and messages are read from the screen.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class GiftTests
{
    const string Gold = "Shop_Gold_GoldReward";

    [Fact]
    public void AGiftCoolsDownRunsOutAndComesBackTomorrow() =>
        Machine.Once(static player =>
        {
            var button = player.OpenWorkbench().AddChild(new TorvakAdButton(Gold).Wide(300));
            var clock = new TorvakTimeManager();
            List<string> heard = [];
            button.CompleteEvent += () => heard.Add("gift");
            button.RequestFailedEvent += reason => heard.Add($"{reason}");
            TorvakAdManager.WatchCompleteEvent += () => heard.Add("counted");

            player.Tap("Free!");
            clock.SecondChangeInvoke();
            player.Tap(button);
            Assert.Equal(["gift", "counted", "WatingCoolTime"], heard);
            Assert.Equal(["<sprite=17>4:59", $"Today 1/{button.MaxTodayCount}"], player.Texts);

            // Starts at 1 because one gift is already taken. Each round acts as if the player had
            // been away for all but half a second of the cooldown: the button is still closed,
            // then one tick uses up the half second and opens it.
            for (var taken = 1; taken < button.MaxTodayCount; taken++)
            {
                clock.SaveLoadTestInvoke(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(button.NowCoolTime - 0.5));
                Assert.False(button.Available);
                clock.SecondChangeInvoke();
                player.Tap("Free!");
            }
            player.Tap("More tomorrow");
            Assert.Equal("ExceedCount", heard[^1]);
            Assert.Equal(button.MaxTodayCount, heard.Count(word => word == "gift"));

            // A new day gives back the count but leaves the cooldown of the last gift running.
            clock.DateChangeInvoke();
            Assert.Equal((true, false), (button.CountOK, button.CoolTimeOK));
        });

    [Fact]
    public void TheCountersSurviveARestartAndRunWhileAway()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            player.StartGame(Preset.Early);
            new TorvakAdButton(Gold).Request();
            player.Wait(2);
        });
        // The first test reads 4:59 after a tick, so a cooldown is about 300 seconds. 100 away
        // leave 200, less the few seconds played, hence the range of 180 to 199.
        machine.Now += TimeSpan.FromSeconds(100);
        machine.Play(static player =>
        {
            player.StartGame();
            Assert.Equal(1, PlayData.Ad.GetRow(Gold).TodayCount);
            Assert.InRange(PlayData.Ad.GetRow(Gold).LeftCoolTime, 180, 199);
        });
    }

    [Fact]
    public void ARewardButtonSwapsItsFaces() =>
        Machine.Once(static player =>
        {
            var gifts = 0;
            player.OpenWorkbench().AddChild(new AdRewardButton("DailyGold").Wide(300)).onAdComplete += () => gifts++;
            player.Step();
            player.Tap("Free!");
            // This face takes the tap without paying, so the count stays at 1.
            player.Tap("4:00");
            Assert.Equal(1, gifts);
            Assert.Equal(["4:00"], player.Texts);
        });

    /// <summary>
    /// A failing consent form or mediation consent does not stop the ad from paying; a failed
    /// consent update or a refusal does.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(Fault.ConsentForm, true)]
    [InlineData(Fault.MediationConsent, true)]
    [InlineData(Fault.ConsentUpdate, false)]
    [InlineData(Fault.ConsentRefused, false)]
    [InlineData(Fault.AdShow, false)]
    [InlineData(Fault.AdClosedEarly, false)]
    [InlineData(Fault.Network, false)]
    public void WithoutSkippingOnlyAFinishedAdPays(Fault? fault, bool pays) =>
        Machine.Once(((int?)fault, pays), static (player, given) =>
        {
            var ads = StartShowingAds(player, (Fault?)given.Item1);
            var gifts = 0;
            ads.ShowAd(() => gifts++);
            player.Step(4);
            // Either the reward or some message must come, not both and not neither.
            Assert.Equal((given.pays ? 1 : 0, !given.pays), (gifts, player.Texts.Any()));
        });

    [Fact]
    public void AdsThatCouldNotStartOfflineStartWhenTheNetworkComesBack() =>
        Machine.Once(static player =>
        {
            player.Faults.Steps.Add(Fault.Network);
            var ads = StartShowingAds(player, Fault.ConsentUpdate);
            var gifts = 0;
            ads.ShowAd(() => gifts++);
            player.Step(4);
            Assert.Equal(0, gifts);
            Assert.Equal(["No connection. Try again in a moment."], player.Texts);

            player.Faults.Steps.Clear();
            player.FrameSeconds = 0.25f;
            // The network manager has to notice the connection first. The ads then get five
            // seconds to start on their own, with no new call to Initialize.
            player.WaitUntil(() => NetworkManager.NetworkAvailable);
            player.Wait(5);
            ads.ShowAd(() => gifts++);
            player.Step(4);
            Assert.Empty(player.Texts);
            Assert.Equal(1, gifts);
        });

    [Fact]
    public void FailingLoadsAreRetriedThriceAndAWaitTakesTheAdsPlace() =>
        Machine.Once(static player =>
        {
            var ads = StartShowingAds(player, Fault.AdLoad);
            player.FrameSeconds = 0.1f;
            player.Wait(11);
            Assert.Equal(3, Loads());
            player.Wait(30);
            // Four in all: the first load and three retries, the last of them within these 30
            // seconds.
            Assert.Equal(4, Loads());

            var gifts = 0;
            ads.ShowAd(() => gifts++);
            // The wait in place of the ad lasts about 20 seconds: at 19.5 the countdown reads 1
            // and nothing is paid, at 20.5 the gift has come and the pause is lifted.
            player.Wait(19.5f);
            Assert.Equal((0, true, true), (gifts, TimerButton.Pause, player.Shows("gift... 1")));
            player.Wait(1);
            Assert.Equal((1, false, false), (gifts, TimerButton.Pause, player.Texts.Any()));

            int Loads() => player.LogLines.Count(line => line.Contains("Loading rewarded ad"));
        });

    /// <summary>
    /// Counting characters from 1, 755 vendors pass where 754 fail, so position 755 decides. Nine
    /// purposes without any interest are too few. Interests at 2, 7, 9 and 10 alone allow ads, but
    /// not personalized ones. In the last row consent to 1 to 4 and interest at 7, 9 and 10 add up
    /// to both.
    /// </summary>
    [Theory]
    [InlineData("1111111111", "", 755, 0, true, true)]
    [InlineData("1111111111", "", 754, 0, false, false)]
    [InlineData("111111111", "", 755, 0, false, false)]
    [InlineData("", "0100001011", 0, 755, true, false)]
    [InlineData("1111", "0000001011", 755, 755, true, true)]
    public void ConsentStringsDecideWhatMayBeShown(
        string purposes,
        string interests,
        int vendors,
        int interestedVendors,
        bool shown,
        bool personalized
    ) => Machine.Once((purposes, interests, vendors, interestedVendors, shown, personalized), static (_, given) =>
        {
            OnlineHost.Start();
            var stored = OnlineHost.Services.Consent.StoredValues;
            stored["IABTCF_PurposeConsents"] = given.purposes;
            stored["IABTCF_PurposeLegitimateInterests"] = given.interests;
            stored["IABTCF_VendorConsents"] = new string('1', given.vendors);
            stored["IABTCF_VendorLegitimateInterests"] = new string('1', given.interestedVendors);
            CurrentGdpr.SetData();
            Assert.Equal(
                (given.shown, given.personalized),
                (CurrentGdpr.CanAdShow(), CurrentGdpr.CanShowPersonalizedAds())
            );
        });

    static TorvakAdManager StartShowingAds(Player player, Fault? fault)
    {
        if (fault is { } step)
            player.Faults.Steps.Add(step);
        player.OpenWorkbench();
        // Removed before the replacement is added, so that two ad managers do not run side by
        // side.
        TorvakAdManager.Instance.Object.DestroyNow();
        var ads = Scene.Add(new ShowingAdManager());
        NetworkManager.Instance.Initialize();
        ads.Initialize();
        // The second call must change nothing; another round of loading would show in the count of
        // loads.
        ads.Initialize();
        player.Step(6);
        return ads;
    }

    sealed class ShowingAdManager : AdManager
    {
        public override bool AdSkip => false;
    }
}
