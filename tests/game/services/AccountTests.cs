/*
 * Checks how signing in, blocks, maintenance and lost connections decide whether the game starts,
 * plays offline or may upload. Tests that need several devices or a server that stops use Cloud,
 * whose machines share one clock and can share an account; the others run on a lone Machine. A
 * typical path is a Veteran with 777 gold in the cloud, a change made on the server or a second
 * device, and another launch that must show the result. Each Play call is one launch, and Later
 * must run between launches when another device still holds the account.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for every test, so each one gets its own server and machines,
    /// and Dispose shuts them down.
    /// </summary>
    readonly Cloud _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void ASecondDeviceIsRefusedAndLaterTakesOver()
    {
        var desk = _cloud.Veteran("Mina", 777);
        // The account file is copied from the desk, so both machines sign in to the same account.
        var laptop = _cloud.NewMachine(desk);
        // The laptop's session is passed in as an argument and runs in the middle of the desk's,
        // which is what makes the two collide.
        desk.Play<Action>(UseLaptop, static (player, useLaptop) =>
        {
            player.StartGame();
            useLaptop();
            player.FrameSeconds = 0.1f;
            var popup = player.WaitFor<DuplicateLoginPopup>(15);
            // Neither Escape nor a tap near the corner may close or double the popup, hence the
            // check for the same, single instance.
            player.PressEscape();
            player.TapAt(new(20, 20));
            player.Wait(1);
            Assert.Same(popup, Assert.Single(Scene.FindAll<DuplicateLoginPopup>()));
            // The upload must fail, or the desk's 1 gold would overwrite the 900 that the laptop
            // has just stored.
            Assert.False(player.UploadWith(1));
            player.WaitUntil(() => Device.QuitRequested, 15);
        });
        // The laptop's hold on the account has to run out before the desk can come back.
        _cloud.Later();
        desk.Play(static player =>
        {
            player.LaunchUntil("A newer save");
            player.Choose("Cloud save");
            player.AssertInStep("Mina", 900);
        });

        // The first launch is refused because the desk holds the account. After Later that hold
        // has lapsed, so the second launch gets in, takes the cloud save and uploads 900.
        void UseLaptop()
        {
            laptop.Play(static player => player.LaunchUntil("open on another device"));
            _cloud.Later();
            laptop.Play(static player =>
            {
                player.LaunchUntil("Mina");
                player.Choose("Cloud save");
                player.UploadWith(900);
            });
        }
    }

    [Fact]
    public void ARefusalWhileAnotherDeviceHoldsTheAccountLocksNothingOut()
    {
        var desk = _cloud.Veteran("Mina", 777);
        var laptop = _cloud.NewMachine(desk);
        desk.Play<Action>(
            () => laptop.Play(static player => player.LaunchUntil("open on another device")),
            static (player, useLaptop) =>
            {
                player.StartGame();
                useLaptop();
            }
        );
        // The earlier refusal must not be remembered as a block. With the network down no server
        // can correct the device, so a wrongly stored token would show here.
        laptop.Play(static player =>
        {
            player.Faults.Steps.Add(Fault.Network);
            player.Launch();
            player.Wait(2);
            Assert.False(PlayData.Common.BlockToken);
            Assert.DoesNotContain(TorvakLocalizedText.GetText("LOADING_FAILED_BY_BACKEND_BLOCKED"), player.Texts);
        });
    }

    [Fact]
    public void ABlockHoldsAlsoOfflineUntilALoginSucceeds()
    {
        var desk = _cloud.Veteran("Mina", 777);
        var uuid = desk.Play(static player =>
        {
            player.OpenWorkbench();
            return PlayData.Common.UUID;
        });
        // The block is set on the server while the desk is closed, so the desk learns of it at its
        // next launch.
        _cloud.Operate(backend => backend.SetBlocked(uuid, true));
        desk.Play(static player =>
        {
            player.LaunchUntil("can't come in");
            player.Tap(player.Find<TimerButton>());
            Assert.True(Device.QuitRequested);
        });
        _cloud.Operate(backend => backend.SetBlocked(uuid, false));
        desk.Play(static player =>
        {
            // The server has lifted the block, but this launch cannot hear of it. The device must
            // go by what it remembers and stay shut until the login in the next launch succeeds.
            player.Faults.Steps.Add(Fault.Network);
            player.LaunchUntil("can't come in");
        });
        desk.Play(static player =>
        {
            player.StartGame();
            player.AssertInStep("Mina", 777);
        });
    }

    /// <summary>
    /// The first row is stopped by maintenance alone and shows when it ends. The second is closed
    /// and outdated at once, and the update text must win. The third adds a store page for the
    /// button to open.
    /// </summary>
    [Theory]
    [InlineData("0.0.1", "True", "", "2031-03-12 15:30")]
    [InlineData("99.0.0", "True", "", "Please update")]
    [InlineData("99.0.0", "False", "https://store.example/gym", "Please update")]
    public void MaintenanceAndAForcedUpdateStopTheGame(string version, string closed, string store, string text)
    {
        _cloud.Operate(backend =>
            backend.SetPublicEntry(
                "CONFIGURATION",
                $"minVersion_Android:{version}\ninspectingMode:{closed}\ninspectingTerminationUTCTime:2031-03-12 15:30"
            )
        );
        _cloud
            .NewMachine()
            .Play((store, text), static (player, given) =>
            {
                Settings.Set("StorePage", given.store);
                player.LaunchUntil(given.text);
                player.Tap(player.Find<TimerButton>());
                Assert.True(Device.QuitRequested);
                // Joining the addresses checks their number as well: opening the store page twice
                // would give a doubled text.
                Assert.Equal(given.store, string.Concat(player.Host.OpenedUrls));
            });
    }

    [Fact]
    public void TheGymOutlivesTheServer()
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play<(Action Stop, Action Start)>((_cloud.Stop, _cloud.Start), static (player, server) =>
        {
            player.StartGame();
            player.FrameSeconds = 0.25f;
            List<bool> changes = [];
            // Collects each change of state, so the final comparison also catches a repeated or
            // missing event.
            NetworkManager.NetworkStateChangedEvent += changes.Add;
            server.Stop();
            Assert.False(player.UploadWith(800));
            // Cloud starts again on the port it had before, so the running game can find the
            // server without a restart.
            server.Start();
            player.WaitUntil(() => NetworkManager.NetworkAvailable);
            Assert.True(player.UploadWith(810));
            server.Stop();
            player.WaitUntil(() => !NetworkManager.NetworkAvailable);
            // The upload fails but the gold is already set, which leaves 820 on the device and 810
            // in the cloud for the launches below.
            Assert.False(player.UploadWith(820));
            Assert.Equal([false, true, false], changes);
        });
        desk.Play(static player =>
        {
            player.StartGame();
            Assert.Equal((true, 820), (Blackboard.IsOfflineMode, player.Gold));
        });
        _cloud.Start();
        desk.Play(static player =>
        {
            player.StartGame();
            // Once the server is back, the device keeps its later 820, and starting the game does
            // not by itself replace the 810 in the cloud.
            Assert.Equal((820, 810), (player.Gold, player.CloudGold()));
        });
    }

    [Theory]
    [InlineData(Fault.SignInCancelled)]
    [InlineData(Fault.AuthenticationStart)]
    [InlineData(Fault.AuthCodeSignIn)]
    public void AFailedSignInPlaysOffline(Fault fault) => Machine.Once(fault, static (player, fault) =>
        {
            player.Faults.Steps.Add(fault);
            player.StartGame(Preset.Early);
            // The failure must be logged exactly once, and the game must still start.
            Assert.Single(player.LogLines, line => line.Contains("API Login Failed"));
            Assert.False(player.UploadWith(1));
        });

    [Fact]
    public void AnAccountFileThatCannotBeOpenedIsLeftAloneAndSaidAtEachStart()
    {
        using var machine = new Machine();
        var account = Path.Combine(machine.Folder, DeviceAccount.FileName);
        // A folder in its place stands for any file that the game may not open.
        Directory.CreateDirectory(account);
        machine.Write(Preset.Early);
        // Two launches show that the message comes at each start and not just the first time.
        for (var start = 0; start < 2; start++)
            machine.Play(static player =>
            {
                player.StartGame();
                player.Wait(1);
                Assert.True(player.Shows(TorvakLocalizedText.GetText("QUEUETOAST_DEVICEACCOUNT_UNOPENED")));
                Assert.True(Blackboard.IsOfflineMode);
            });
        Assert.True(Directory.Exists(account));
    }

    [Fact]
    public void UploadsAndPostKeepTheirPace() =>
        Machine.Once(static player =>
        {
            var (uploads, refreshes) = (0, 0);
            BackendManager.PostBoxEvent += () => refreshes++;
            player.StartGame(Preset.Early);
            player.FrameSeconds = 0.25f;
            player.UploadWith(1);
            // Starting the game has refreshed the post once, and the upload adds no refresh.
            Assert.Equal(1, refreshes);

            // Both calls come right after an upload. Of this limited upload and the one ten
            // seconds later only one may complete, and the refresh asked for here must not happen.
            BackendManager.Instance.SavePlayDataToServer(() => uploads++, timeLimit: true);
            BackendManager.Instance.PostBoxRefresh();
            player.Step(2);
            Assert.True(player.Shows("Catch your breath"));
            player.Wait(10);
            BackendManager.Instance.SavePlayDataToServer(() => uploads++, timeLimit: true);
            player.Step(2);
            Assert.Equal((1, 1), (uploads, refreshes));

            // From here on the post refreshes without being asked. Eleven minutes bring the second
            // refresh, five more bring none, and another five, ten in all, bring the third.
            player.Sleep(TimeSpan.FromMinutes(11));
            player.Step(2);
            Assert.Equal(2, refreshes);
            player.Sleep(TimeSpan.FromMinutes(5));
            player.Step(2);
            Assert.Equal(2, refreshes);
            player.Sleep(TimeSpan.FromMinutes(5));
            player.Step(2);
            Assert.Equal(3, refreshes);
        });

    [Fact]
    public void TheStoredTokenSignsInAgainAndNoOtherDoes() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            List<string> outcomes = [];
            SignIn();
            // Without the stored token the same call must end in the second callback, so the
            // outcomes read in, then out.
            PlayData.Common.RemoveSettingsKeyValueRow(CommonPlayData.AccessTokenKey);
            SignIn();
            Assert.Equal(["in", "out"], outcomes);

            void SignIn()
            {
                // The third callback adds its own text to the list, so an unexpected error also
                // fails the comparison. The two steps give the reply time to arrive before the
                // next attempt.
                BackendManager.Instance.TryTokenLogin(
                    () => outcomes.Add("in"),
                    () => outcomes.Add("out"),
                    outcomes.Add
                );
                player.Step(2);
            }
        });
}
