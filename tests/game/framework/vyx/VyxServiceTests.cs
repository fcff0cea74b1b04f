using Vellmor.Headless;
using Vyx.Ads;
using Vyx.Localize;
using Vyx.TimeManagement;

namespace Vellmor.Tests;

public class VyxServiceTests
{
    [Fact]
    public void The_clock_waits_for_a_network_retries_bad_replies_and_asks_again_after_losing_focus() =>
        Machine.Once(static player =>
        {
            // One reply for each expected request, in order. The first has a valid date under
            // status 500, so the status must be checked too; the next two succeed but have no date
            // or an unreadable one. The fourth ends the retries, and the fifth answers the
            // reconnection.
            Queue<(int, string)> replies = new([
                (500, """{"datetime":"2001-01-01T00:00:00"}"""),
                (200, "{}"),
                (200, """{"datetime":"soon"}"""),
                (200, """{"week":3,"datetime":"2040-05-01T16:59:59.5+02:00"}"""),
                (200, """{"datetime":"2041-01-01T08:00:00"}"""),
            ]);
            using var site = new LoopbackSite(path => path == "/api/ip" ? replies.Dequeue() : (404, ""));
            Settings.Set("WorldTimeAddress", site.Address);
            // The device is set nine hours ahead of UTC, so that a reply with another offset has
            // to be converted.
            player.Host.Clock = player.Now.ToOffset(TimeSpan.FromHours(9));
            player.Host.Unplugged = true;
            var (started, ended, heard) = (0, 0, "");
            VyxTimeManager.OnConnectionStart += () => started++;
            VyxTimeManager.OnConnectionEnd += () => ended++;
            VyxTimeManager.OnSecondChanged += _ => heard += "s";
            VyxTimeManager.OnMinuteChanged += _ => heard += "m";
            VyxTimeManager.OnHourChanged += _ => heard += "h";
            VyxTimeManager.OnDateChanged += _ => heard += "d";
            Scene.Add(
                new VyxTimeManager
                {
                    AutoInitializeOnStart = true,
                    RetryConnectionOnFailed = true,
                    ReconnectOnRefocus = true,
                    ConnectionTimeOutSecond = 30,
                }
            );
            player.Wait(40);
            // Without a network no attempt may even begin, however long the wait.
            Assert.Equal(0, started);

            player.Host.Unplugged = false;
            for (var attempt = 1; attempt <= 4; attempt++)
            {
                // A retry is due within the 30 second setting, and the extra second leaves room
                // for the frame that starts it. Each attempt must end before the next is awaited.
                player.WaitUntil(() => started == attempt, 31);
                site.ServeUntil(player, () => ended == attempt);
            }
            // 16:59:59.5 at +02:00 is 14:59:59.5 UTC and 23:59:59.5 on the device; the clock shows
            // whole seconds.
            Assert.Equal(new(2040, 5, 1, 23, 59, 59), VyxTimeManager.Now);
            player.Wait(2);
            Engine.ReportFocus(false);
            player.Wait(2);
            // The first tick crosses midnight and changes second, minute, hour and date in that
            // order; the next changes only the second. The two seconds without focus add nothing.
            Assert.Equal("smhds", heard);
            Engine.ReportFocus(true);
            site.ServeUntil(player, () => ended == 5);
            // This reply has no offset and is taken as it stands, with no hours added.
            Assert.Equal(new(2041, 1, 1, 8, 0, 0), VyxTimeManager.Now);
        });

    [Theory]
    [InlineData(true, false, "valid")]
    [InlineData(false, true, "valid failed")]
    [InlineData(false, false, " failed")]
    public void Without_a_service_the_device_clock_counts_only_when_allowed(bool force, bool fallBack, string events) =>
        Machine.Once((force, fallBack, events), static (player, test) =>
        {
            var heard = "";
            Settings.Set("WorldTimeAddress", "");
            VyxTimeManager.OnSuccess += () => heard += "valid";
            VyxTimeManager.OnFailed += () => heard += " failed";
            Scene.Add(
                new VyxTimeManager
                {
                    AutoInitializeOnStart = true,
                    ForceClientTimeAsValid = test.force,
                    UseClientTimeOnFailed = test.fallBack,
                }
            );
            // Less than a second passes, so an accepted device clock still reads exactly ten
            // o'clock.
            player.Wait(0.5f);
            // Forcing the device clock counts as a plain success. Falling back raises OnSuccess
            // first and then OnFailed as well, and with neither option only OnFailed is heard and
            // Now keeps its default.
            Assert.Equal(test.events, heard);
            Assert.Equal(
                test.force || test.fallBack ? new DateTime(2031, 3, 12, 10, 0, 0) : default,
                VyxTimeManager.Now
            );
        });

    [Fact]
    public void Texts_follow_the_language_with_its_fallback_and_mark_missing_keys() =>
        Machine.Once(static player =>
        {
            var label = new Label();
            var text = Scene.Add(label).Add(new VyxLocalization { Key = "REPS" });
            // No settings are registered yet: initializing logs the failure, the label shows a
            // marker and GetText answers with its own text for a missing key.
            VyxLocalizationManager.Initialize();
            player.Step();
            Assert.Contains("Vyx Localization : Failed to initialize.", player.LogLines);
            Assert.Equal(("!@#$%^&*", "No Key"), (label.Text, VyxLocalization.GetText("REPS")));

            var settings = new VyxLocalizationSettings
            {
                FallbackLanguage = Language.Korean,
                LocalizationData =
                [
                    new(Language.English, """{"REPS":"{0} reps","SETS":"{0} sets"}"""),
                    new(Language.Korean, """{"SETS":"{0}세트"}"""),
                    new(Language.Japanese),
                    new(Language.French, "{oops"),
                ],
            };
            // The same instance is handed out on every load, so the SetLanguage calls below act on
            // the settings that the manager loaded.
            Resources.Register(VyxLocalizationSettings.ResourcePath, () => settings);
            VyxLocalizationManager.Initialize();
            text.SetParameter([3]);
            // The key changes but the parameter 3 is kept, so the new pattern is filled in without
            // setting it again.
            text.SetKey("SETS", deleteParameters: false);
            text.Enabled = false;
            settings.SetLanguage(Language.Japanese);
            // A disabled text does not follow the change of language; it catches up when it is
            // enabled.
            Assert.Equal("3 sets", label.Text);
            text.Enabled = true;
            // Japanese has no texts of its own, so the Korean fallback fills the pattern.
            Assert.Equal("3세트", label.Text);

            player.ExpectError("Check up Localization Fallback Settings");
            new VyxLocalizationSettings().SetLanguage(Language.German);
            // Settings without any data log an error and leave the loaded texts as they were.
            // GetText returns the raw pattern, with its placeholder unfilled.
            Assert.Equal("{0}세트", VyxLocalization.GetText("SETS"));
            Assert.ThrowsAny<Exception>(() => settings.SetLanguage(Language.French));
            // The French text is malformed JSON and throws, and by then the earlier texts have
            // been cleared: a failed change of language leaves no texts behind.
            Assert.Empty(VyxLocalization.DicKeyText);
        });

    [Fact]
    public void A_placement_is_ready_while_any_module_is_and_each_show_ends_once() =>
        Machine.Once(static player =>
        {
            List<string> heard = [];
            var (first, second) = (new Network(), new Network());
            Resources.Register("VyxAds/VyxAdsSettings", () =>
                new VyxAdsSettings
                {
                    Prebuild = false,
                    PlacementModules = [new(VyxEAdsPlacement.Rewarded, first, second)],
                }
            );
            VyxAdsSystem.OnRewardedAdsBecomesReady += () => heard.Add("ready");
            VyxAdsSystem.OnRewardedAdsAreNotReady += () => heard.Add("empty");
            VyxAdsModule.OnFailedLoadAd += (placement, name) => heard.Add($"{placement}:{name}");
            Scene.Add(new VyxAdsSystem());
            // A second system must not set the modules up again, which the single init in each
            // module's calls confirms.
            Scene.Add(new VyxAdsSystem());
            first.OnLoadFailed();
            // The first module has failed and the second has not answered, so nothing can be
            // shown.
            ShowAd(heard);
            first.OnLoadSuccess();
            second.OnLoadSuccess();
            // Both modules are loaded, but ready was heard once, for the placement as a whole. The
            // first module in the list shows, and it loads again afterwards.
            ShowAd(heard);
            first.OnShowSuccess();
            ShowAd(heard);
            second.OnShowSkipped();
            // The second show falls to the second module, since the first has not reported its new
            // load. Once that is used up no module is ready, and empty is heard.
            Assert.Equal("Rewarded:Test failed ready paid closed skipped closed empty", string.Join(' ', heard));
            // Comparing the pairs crosswise holds both modules to the same calls.
            Assert.Equal(("init load show load ", first.Calls), (first.Calls, second.Calls));
        });

    [Theory]
    [InlineData(true, "paid closed")]
    [InlineData(false, "failed")]
    public void A_prebuild_pays_at_once_and_missing_settings_fail(bool prebuild, string events) =>
        Machine.Once((prebuild, events), static (player, test) =>
        {
            if (test.prebuild)
                Resources.Register("VyxAds/VyxAdsSettings", () => new VyxAdsSettings());
            else
                player.ExpectError("Cannot Find AdsSettings in Resources/VyxAds/VyxAdsSettings");
            Scene.Add(new VyxAdsSystem());
            List<string> heard = [];
            ShowAd(heard);
            // A prebuild has no modules here and still pays and closes at once. Without settings
            // the show only fails, and closed is not raised.
            Assert.Equal(test.events, string.Join(' ', heard));
        });

    static void ShowAd(List<string> heard) =>
        VyxAdsSystem.ShowRewardedAd(
            () => heard.Add("paid"),
            () => heard.Add("failed"),
            () => heard.Add("skipped"),
            () => heard.Add("closed")
        );

    /// <summary>
    /// Reports nothing by itself: a load or show stays open until the test calls one of the
    /// module's On methods.
    /// </summary>
    sealed class Network : VyxAdsModule
    {
        public string Calls { get; private set; } = "";
        public override string ModuleName { get; set; } = "Test";

        protected override void Init() => Calls += "init ";

        protected override void Load() => Calls += "load ";

        protected override void Show() => Calls += "show ";
    }
}
