/*
 * Checks how the game's cloud saves behave when the backend forgets the account, refuses, stays
 * silent or answers late. A test plays on a machine from the cloud, or on a single one from
 * Machine.Once, and hands it a static lambda, so values from outside come in as its argument. The
 * lambda sets faults and uploads, then compares the server save date or the cloud's copy with what
 * really went through. Gaps of 61 seconds keep apart uploads whose dates or sign-ins must differ.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class CloudSaveTests : IDisposable
{
    // A lost session is signed in again at most once a minute.
    const float MinuteBetweenSignIns = 61;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has a cloud of its
    /// own.
    /// </summary>
    readonly Cloud _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void AServerThatForgotTheAccountIsSignedInAgainAndTheNextSaveGoesOut()
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play<Action>(_cloud.StartAfresh, static (player, startAfresh) =>
        {
            player.StartGame();
            player.FrameSeconds = 0.25f;
            // Found by the regular poll, with no save in sight.
            var uuid = BackendManager.LoginUUID;
            startAfresh();
            player.WaitUntil(() => BackendManager.LoginUUID != uuid, 30);
            Assert.False(BackendManager.plugin.IsSessionLost);
            // The new account does not own the name, which is offered back at once.
            player.Wait(1);
            player.Find<NicknameSetterPopup>();
            Assert.Equal((false, "Mina"), (Blackboard.IsNicknameExists, player.Find<TextField>().Text));
            Assert.True(player.UploadWith(800));
            Assert.Equal(800, player.CloudGold());

            // Met by an upload before the poll: it signs in again and goes out.
            uuid = BackendManager.LoginUUID;
            // The poll has just signed in, so without this wait the next sign-in would fall within
            // the once-a-minute limit.
            player.Wait(MinuteBetweenSignIns);
            startAfresh();
            Assert.True(player.UploadWith(810));
            Assert.NotEqual(uuid, BackendManager.LoginUUID);
            // The copy must carry the new account's UUID; the gold alone would not tell whose save
            // it is.
            Assert.Equal((810, BackendManager.LoginUUID), (player.CloudGold(), player.CloudCopy().Common!.UUID));
        });
    }

    /// <summary>Two uploads under way at once, as the periodic one and the exit popup's may be.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void UploadsUnderWayTogetherLeaveTheDateOfTheLatestThatWentThrough(bool first, bool second) =>
        Machine.Once((first, second), static (player, given) =>
        {
            player.StartGame(Preset.Mid);
            player.FrameSeconds = 0.25f;
            Assert.True(player.UploadWith(1));
            var confirmed = PlayData.Common.ServerSaveDate;
            // Replies stay held until the loop is over, so the first upload is still open when the
            // second is sent.
            player.Faults.HoldReplies = true;
            foreach (var goesThrough in new[] { given.first, given.second })
            {
                player.Wait(61);
                player.Faults.Operations.Clear();
                if (!goesThrough)
                    player.Faults.Operations.Add(BackendOperation.SaveStorage);
                BackendManager.Instance.SavePlayDataToServer(timeLimit: false);
                // Read while the reply is still held, so this is the date the upload set on being
                // sent. For (true, false) the failed second must give way to the first's date; for
                // (false, false) the date from before both must return.
                if (goesThrough)
                    confirmed = PlayData.Common.ServerSaveDate;
            }
            player.Faults.HoldReplies = false;
            player.Step(2);
            Assert.Equal(confirmed, PlayData.Common.ServerSaveDate);
        });

    /// <summary>How a save can fail, and what the exit popup then says.</summary>
    [Theory]
    [InlineData("refused", "TOAST_CLOUDSAVE_REFUSED")]
    [InlineData("no answer", "TOAST_NETWORKREQUIRED")]
    [InlineData("account forgotten", "TOAST_CLOUDSAVE_ACCOUNTUNKNOWN")]
    public void AFailedSaveSaysWhatFailedAndKeepsTheLastConfirmedDate(string failure, string toast)
    {
        var desk = _cloud.Veteran("Mina", 777);
        desk.Play<(string, string, Action)>((failure, toast, _cloud.StartAfresh), static (player, given) =>
        {
            var (failure, toast, startAfresh) = given;
            player.StartGame();
            player.FrameSeconds = 0.25f;
            Assert.True(player.UploadWith(800));
            var confirmed = PlayData.Common.ServerSaveDate;
            // The popup shows no seconds, so a gap of over a minute is needed for the failed try's
            // date to look different from the confirmed one.
            player.Wait(61);
            switch (failure)
            {
                case "refused":
                    player.Faults.Operations.Add(BackendOperation.SaveStorage);
                    break;
                case "no answer":
                    player.Faults.Steps.Add(Fault.Network);
                    break;
                default:
                    // Without this fault the upload would sign in again and go out, as the first
                    // test shows.
                    player.Faults.Operations.Add(BackendOperation.LinkAccount);
                    startAfresh();
                    break;
            }
            player.PressEscape();
            player.Wait(0.5f);
            player.Tap("Save");
            player.AwaitText(toast);
            Assert.Equal(confirmed, PlayData.Common.ServerSaveDate);
            Assert.Contains($"{confirmed:yyyy/MM/dd HH:mm}", player.Texts);
        });
    }
}
