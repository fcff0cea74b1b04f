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
            Assert.DoesNotContain(player.LogLines.Append(player.CloudText()), line =>
                line.Contains(token) || line.Contains(secret)
            );
            player.UploadWith(70);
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
        File.Copy(Cloud.AccountFile(mina), Cloud.AccountFile(bo), overwrite: true);
        bo.Play(static player =>
        {
            player.LaunchUntil("Mina");
            player.Tap("Quit");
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
    public void ANewAccountAdoptsTheDevicesGymWithoutItsName()
    {
        var desk = _cloud.Veteran("Mina", 777);
        File.Delete(Cloud.AccountFile(desk));
        desk.Play(static player =>
        {
            player.StartGame();
            player.AssertInStep("", 777);
        });
    }

    [Fact]
    public void AMarkedCopyReplacesEvenANewerGymOnce()
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play(static player =>
        {
            player.StartGame();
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
            Assert.False(PlayData.Common.ForceOverwriteToken || player.CloudCopy().Common!.ForceOverwriteToken);
        });
    }

    [Fact]
    public void ANewDeviceReplacesACopyOfAnotherVersionUnasked()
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
                Assert.NotEqual(777, player.Gold);
                player.AssertInStep("", player.Gold);
            });
    }

    [Fact]
    public void ACopyThatFailedToLoadIsNotOverwritten() =>
        _cloud
            .NewMachine(_cloud.Veteran("Mina", 777))
            .Play(static player =>
            {
                player.Faults.Operations.Add(BackendOperation.LoadStorage);
                player.StartGame();
                player.Faults.Operations.Clear();
                Assert.False(player.UploadWith(1));
                Assert.Equal(("", 777), (PlayData.Common.UUID, player.CloudGold()));
            });

    [Theory]
    [InlineData("{\"Common\":{\"Play")]
    [InlineData("null")]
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
                Assert.False(player.UploadWith(1));
            });
        _cloud.Later();
        desk.Play(static player =>
        {
            player.StartGame();
            Assert.True(player.UploadWith(player.Gold));
            player.AssertInStep("Mina", 777);
        });
    }
}
