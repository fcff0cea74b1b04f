/*
 * Checks which gym survives when a device and the cloud disagree at the start of the game: the
 * device's, the cloud's, or both left as they were. A test makes an account in its cloud and
 * brings about a mismatch through a second machine, a swapped or broken account file, or an
 * altered cloud copy. It then starts the game and looks at both sides. A machine keeps its data
 * from one Play to the next, so what one lambda leaves behind is where the next begins, and
 * account files are changed between the two.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class RestoreTests : IDisposable
{
    readonly Cloud _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void AFirstLoginUploadsAndALaterStartLeavesBothSidesAlone()
    {
        var desk = _cloud.NewMachine();
        desk.Play(static player =>
        {
            player.StartGame(Preset.Early);
            player.AssertInStep(Blackboard.Nickname!, player.Gold);
            var token = PlayData.Common.GetSettingsValue(CommonPlayData.AccessTokenKey, "");
            var secret = OnlineHost.Services.SignIn.PlayerId;
            // The cloud's text is appended to the log lines, so one check covers both places where
            // the token or the player id must not appear.
            Assert.DoesNotContain(player.LogLines.Append(player.CloudText()), line =>
                line.Contains(token) || line.Contains(secret)
            );
            player.UploadWith(70);
            // Changed after the upload, so the device holds 80 and the cloud 70; a start that
            // copied either way would make them equal.
            PlayData.Money.Set(T_Currency.Gold, 80);
            player.Step();
        });
        _cloud.Later();
        desk.Play(static player =>
        {
            player.StartGame();
            Assert.Equal((80, 70), (player.Gold, player.CloudGold()));
        });
    }

    [Theory]
    [InlineData("Cloud save")]
    [InlineData("This device")]
    public void ANewDeviceChoosesAndMayThinkAgain(string choice) =>
        _cloud
            .NewMachine(_cloud.Veteran("Mina", 777))
            .Play(choice, static (player, choice) =>
            {
                player.LaunchUntil("Mina");
                var own = player.Gold;
                var takesCloud = choice == "Cloud save";
                // Picks the other side first and takes it back with No, so the choice that counts
                // is made after a change of mind.
                player.Tap(takesCloud ? "This device" : "Cloud save");
                player.Tap("No");
                player.Choose(choice);
                player.AssertInStep(takesCloud ? "Mina" : "", takesCloud ? 777 : own);
            });

    [Theory]
    [InlineData("Cloud save", 900)]
    [InlineData("This device", 777)]
    public void ADeviceThatFellBehindChooses(string choice, double gold)
    {
        var desk = _cloud.Veteran("Mina", 777);
        _cloud
            .NewMachine(desk)
            .Play(static player =>
            {
                // This machine shares desk's account. Taking the cloud's gym and uploading 900
                // leaves desk, still at 777, behind.
                player.LaunchUntil("Mina");
                player.Choose("Cloud save");
                player.UploadWith(900);
            });
        _cloud.Later();
        desk.Play((choice, gold), static (player, wanted) =>
        {
            player.LaunchUntil("A newer save");
            Assert.True(player.Shows("This device: 2031/03/12 10:00"));
            player.Choose(wanted.choice);
            player.AssertInStep("Mina", wanted.gold);
        });
    }

    [Fact]
    public void AnotherAccountsDeviceTakesTheCloudsGymOrLeaves()
    {
        var (mina, bo) = (_cloud.Veteran("Mina", 777), _cloud.Veteran("Bo", 55));
        // Bo's machine now signs in to Mina's account while it still holds Bo's gym.
        File.Copy(Cloud.AccountFile(mina), Cloud.AccountFile(bo), overwrite: true);
        bo.Play(static player =>
        {
            player.LaunchUntil("Mina");
            player.Tap("Quit");
            // Quitting must change neither side, so that the next start can ask again.
            Assert.Equal((true, 55, 777), (Device.QuitRequested, player.Gold, player.CloudGold()));
        });
        bo.Play(static player =>
        {
            player.LaunchUntil("Bo");
            player.Choose("Continue");
            player.AssertInStep("Mina", 777);
        });
    }

    [Fact]
    public void ANewAccountAdoptsTheDevicesGymWithoutItsNameAndMayAskForItOnce()
    {
        var desk = _cloud.Veteran("Mina", 777);
        // Without its account file the machine signs in under a new account, but the gym is still
        // on it.
        File.Delete(Cloud.AccountFile(desk));
        desk.Play(static player =>
        {
            player.StartGame();
            player.AssertInStep("", 777);
            player.Wait(1);
            // The old account still holds the name.
            player.Tap("That's me!");
            player.AwaitText("TOAST_NICKNAME_ALREADYUSING");
            player.Tap("Later");
            Assert.Equal("", Blackboard.Nickname);
        });
        // The offer was put off in the last run, so this start must not repeat it although the
        // name is still empty.
        desk.Play(static player =>
        {
            player.StartGame();
            player.Wait(1);
            Assert.Equal(("", null), (Blackboard.Nickname, Scene.Find<NicknameSetterPopup>()));
        });
    }

    [Fact]
    public void ADamagedAccountFileIsKeptAsideAndTheGymGoesOnUnderANewAccountOnceTold()
    {
        var desk = _cloud.Veteran("Mina", 777);
        var account = Cloud.AccountFile(desk);
        // A fixed pattern, so that the file set aside can be compared with it byte by byte.
        var damaged = Enumerable.Range(0, 200).Select(i => (byte)(i * 73 + 5)).ToArray();
        File.WriteAllBytes(account, damaged);
        var renewed = desk.Play(static player =>
        {
            player.StartGame();
            player.AssertInStep("", 777);
            player.Wait(1);
            Assert.True(player.Shows(TorvakLocalizedText.GetText("QUEUETOAST_DEVICEACCOUNT_RENEWED")));
            Assert.Equal("Mina", player.Find<TextField>().Text);
            player.Tap("Later");
            return BackendManager.LoginUUID;
        });
        Assert.Equal(damaged, File.ReadAllBytes(account + ".damaged-1"));
        _cloud.Later();
        desk.Play(renewed, static (player, renewed) =>
        {
            player.StartGame();
            player.Wait(1);
            Assert.False(player.Shows(TorvakLocalizedText.GetText("QUEUETOAST_DEVICEACCOUNT_RENEWED")));
            Assert.Equal(renewed, BackendManager.LoginUUID);
        });
        // A second file set aside would mean that the renewed account's own file could not be read
        // either.
        Assert.False(File.Exists(account + ".damaged-2"));
    }

    [Fact]
    public void AGymNotYetBegunIsNeitherUploadedNorOfferedAsACloudCopy()
    {
        var desk = _cloud.NewMachine();
        var fresh = desk.Play(static player =>
        {
            player.LaunchUntilTitle();
            // Stopping at the title uploads nothing, hence NotFound. The save returned here serves
            // below as the cloud copy of a gym not yet begun.
            Assert.Equal(BackendError.NotFound, player.CloudReply().ErrorCode);
            return PlayData.ConvertToParserJson();
        });
        _cloud.Later();
        // As an older game left it, from a first start cut short.
        _cloud
            .NewMachine(desk)
            .Play(fresh, static (player, fresh) =>
            {
                player.LaunchUntilTitle();
                player.PutInCloud(fresh);
            });
        _cloud.Later();
        _cloud
            .NewMachine(desk)
            .Play(static player =>
            {
                player.LaunchUntilTitle();
                Assert.False(player.Shows("waiting in the cloud"));
            });
    }

    [Fact]
    public void AMarkedCopyReplacesEvenANewerGymOnce()
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play(static player =>
        {
            player.StartGame();
            // Read before the upload of 5, while the cloud still holds 777. The device then has
            // the later save, and it takes the mark to bring 777 back.
            var copy = player.CloudCopy();
            copy.Common!.ForceOverwriteToken = true;
            player.UploadWith(5);
            player.PutInCloud(VyxJSON.Serialize(copy));
        });
        desk.Play(static player =>
        {
            player.LaunchUntil("2031/03/12 10:00");
            player.Tap("OK");
            player.PassTitle();
            player.AssertInStep("Mina", 777);
            // The mark has to be gone from both sides, or a later start could replace the gym
            // again.
            Assert.False(PlayData.Common.ForceOverwriteToken || player.CloudCopy().Common!.ForceOverwriteToken);
        });
    }

    [Fact]
    public void ANewDeviceReplacesACopyOfAnOlderVersionUnasked()
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play(static player =>
        {
            player.StartGame();
            var copy = player.CloudCopy();
            copy.Common!.PlayDataVersion = 3;
            player.PutInCloud(VyxJSON.Serialize(copy));
        });
        _cloud.Later();
        _cloud
            .NewMachine(desk)
            .Play(static player =>
            {
                player.StartGame();
                // The old copy is not taken over: the new device keeps its own gym, which then
                // stands in the cloud in place of the 777.
                Assert.NotEqual(777, player.Gold);
                player.AssertInStep("", player.Gold);
            });
    }

    [Theory]
    [InlineData(3, "marked")]
    [InlineData(3, "behind")]
    [InlineData(3, "another account's")]
    [InlineData(5, "new")]
    [InlineData(5, "in a new format")]
    public void ACopyOfAnotherVersionCostsNeitherGym(int version, string situation)
    {
        var desk = _cloud.Veteran("Mina", 777);
        var document = desk.Play((version, situation), static (player, wanted) =>
        {
            player.StartGame();
            var copy = player.CloudCopy();
            copy.Common!.PlayDataVersion = wanted.version;
            copy.Common.ForceOverwriteToken = wanted.situation == "marked";
            // One minute more on the copy's date makes the device's own date the older one, with
            // no second machine needed.
            if (wanted.situation == "behind")
                copy.Common.ServerSaveDate += TimeSpan.FromMinutes(1);
            var text = VyxJSON.Serialize(copy);
            // An array where a boolean belongs makes the copy unreadable in the current format,
            // not just different in its version number.
            if (wanted.situation == "in a new format")
                text = text.Replace("\"BlockToken\":false", "\"BlockToken\":[]");
            player.PutInCloud(text);
            return text;
        });
        _cloud.Later();

        // Bo's machine brings a gym of 55 and the new one has 0; the other cases use desk itself.
        // Copying the account file below makes the first two sign in to desk's account.
        var (device, gold) = situation switch
        {
            "another account's" => (_cloud.Veteran("Bo", 55), 55.0),
            "new" => (_cloud.NewMachine(), 0),
            _ => (desk, 777),
        };
        if (device != desk)
            File.Copy(Cloud.AccountFile(desk), Cloud.AccountFile(device), overwrite: true);
        device.Play((document, gold), static (player, before) =>
        {
            player.StartGame();
            // Uploads the gold the device already has, so that the try itself does not upset the
            // comparison below.
            Assert.False(player.UploadWith(player.Gold));
            Assert.Equal(before, (player.CloudText(), player.Gold));
        });
    }

    [Fact]
    public void ADamagedGymIsOfferedItsCloudCopyEvenAfterPlayingOffline()
    {
        var desk = _cloud.Veteran("Mina", 777);
        // With the cloud stopped, the copy cannot be offered on the start that finds the damage.
        // The offer must still come on the next one, even after an upload was tried in between.
        _cloud.Stop();
        desk.Play(static player =>
        {
            Preferences.SetString("Money", "damaged");
            player.ExpectError("[VyxSaveData_Money] unreadable");
            player.StartGame();
            Assert.False(player.UploadWith(1));
        });
        _cloud.Start();
        desk.Play(static player =>
        {
            // The question mark stands where the date of the device's save would otherwise be
            // shown.
            player.LaunchUntil("This device: ?");
            player.Choose("Cloud save");
            player.AssertInStep("Mina", 777);
        });
    }

    [Theory]
    [InlineData("Cloud save")]
    [InlineData("This device")]
    public void ALaterSaveFromFurtherWestIsStillTheNewerOne(string choice)
    {
        var desk = _cloud.Veteran("Mina", 777);
        var laptop = _cloud.NewMachine(desk);
        // ToOffset keeps the instant and changes the local reading: 10:00 at offset 0 becomes
        // 02:00 at -8. Comparing local readings would take the laptop's save for the older one.
        laptop.Now = laptop.Now.ToOffset(TimeSpan.FromHours(-8));
        laptop.Play(choice, static (player, choice) =>
        {
            player.LaunchUntil("Mina");
            player.Choose(choice);
            Assert.True(player.UploadWith(900));
        });
        _cloud.Later();
        desk.Play(static player => player.LaunchUntil("A newer save"));
    }

    [Fact]
    public void ACopyThatFailedToLoadIsNotOverwritten() =>
        _cloud
            .NewMachine(_cloud.Veteran("Mina", 777))
            .Play(static player =>
            {
                player.Faults.Operations.Add(BackendOperation.LoadStorage);
                player.StartGame();
                // Cleared so that the refusal below comes from the failed load at the start and
                // not from a fault still set. The device never saw the copy, so it must not write
                // over it.
                player.Faults.Operations.Clear();
                Assert.False(player.UploadWith(1));
                Assert.Equal(("", 777), (PlayData.Common.UUID, player.CloudGold()));
            });

    /// <summary>
    /// Text cut short, a bare null, and amounts that are not a number, overflow a double (1e400) or
    /// are finite but too large (1.7e308, 1e301). Where such a copy carries the overwrite mark, the
    /// mark must not be obeyed.
    /// </summary>
    [Theory]
    [InlineData("{\"Common\":{\"Play")]
    [InlineData("null")]
    [InlineData("""{"Common":{"ForceOverwriteToken":true},"Money":{"Rows":[{"Flag":"Cash","Amount":1e400}]}}""")]
    [InlineData("""{"Common":{"ForceOverwriteToken":true},"Money":{"Rows":[{"Flag":"Cash","Amount":-1e400}]}}""")]
    [InlineData("""{"Common":{"ForceOverwriteToken":true},"Money":{"Rows":[{"Flag":"Cash","Amount":NaN}]}}""")]
    [InlineData("""{"Common":{"ForceOverwriteToken":true},"Money":{"Rows":[{"Flag":"Cash","Amount":1.7e308}]}}""")]
    [InlineData("""{"Common":{"ForceOverwriteToken":true},"Money":{"Rows":[{"Flag":"Gold","CumulAmount":1e301}]}}""")]
    [InlineData("""{"Common":{"ForceOverwriteToken":true},"Money":{"CashHighRecord":1.7976931348623157e308}}""")]
    public void AnUnreadableCopyIsReplacedOnlyByTheAccountsOwnGym(string document)
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play(document, static (player, document) =>
        {
            player.StartGame();
            player.PutInCloud(document);
        });
        _cloud.Later();
        _cloud
            .NewMachine(desk)
            .Play(static player =>
            {
                player.StartGame();
                // Being signed in to the account is not enough: this machine does not hold the
                // account's gym, so the copy stays.
                Assert.False(player.UploadWith(1));
            });
        _cloud.Later();
        desk.Play(static player =>
        {
            player.StartGame();
            // desk held the account's gym before the copy became unreadable, so its upload goes
            // through and both sides match again.
            Assert.True(player.UploadWith(player.Gold));
            player.AssertInStep("Mina", 777);
        });
    }
}
