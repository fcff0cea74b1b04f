/*
 * Checks the post box, the delivered parcels and the notice. A reward must be paid once, even when
 * a claim fails first or its reply comes after the popup has closed. Some tests reach behind the
 * game, sending posts through a second operator on the same data folder or changing the database
 * directly, and then look at what the popup makes of it. The readers of posts and notices are also
 * called alone, without a running game.
 */
using Microsoft.Data.Sqlite;
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class PostTests
{
    [Fact]
    public void TheWelcomeGiftIsClaimedOnce()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            player.StartGame(Preset.Mid);
            var (gold, dot) = (player.Gold, player.Find<TodoNotifier_PostBox>());
            player.WaitUntil(() => dot.IsLit, 2);
            player.TapNamed("post");
            player.WaitFor<PostBoxSlot>();

            // The refused claim must not use up the post, because the same one is claimed again
            // below.
            player.Faults.Operations.Add(BackendOperation.UsePost);
            player.Tap("Claim");
            player.AwaitText("TOAST_POST_EXCEPTION");
            Assert.Equal(gold, player.Gold);

            // The reply comes after the popup has gone.
            player.Faults.Operations.Clear();
            player.Faults.HoldReplies = true;
            player.Tap("Claim");
            player.PressEscape();
            player.Wait(0.5f);
            player.Faults.HoldReplies = false;
            player.Wait(0.5f);
            Assert.Equal((gold + 50, false), (player.Gold, dot.IsLit));
            player.TapNamed("post");
            player.AwaitText("POPUP_POST_EMPTY");
        });
        // A second start on the same machine, with its clock moved on, must not bring the gift
        // again.
        machine.Now += TimeSpan.FromSeconds(5);
        machine.Play(static player =>
        {
            player.StartGame();
            TorvakPopup.CloseAll();
            player.TapNamed("post");
            player.AwaitText("POPUP_POST_EMPTY");
        });
    }

    [Fact]
    public void TheListShowsMarkupAsTextAndDropsWhatExpires() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            using (var desk = new BackendOperator(DataFolder.Path, () => Device.UtcNow))
            {
                desk.SendPost(BackendManager.LoginUUID, "MONEY_GOLDBAR", 3, "<size=900>bars", TimeSpan.FromDays(1));
                desk.SendPost(BackendManager.LoginUUID, "MONEY_CASH", 9, "brief", TimeSpan.FromSeconds(4));
            }
            player.TapNamed("post");
            player.WaitFor<PostBoxSlot>();
            // Three: the welcome gift and the two sent above.
            Assert.Equal(3, PostBoxPopup.ItemList!.Count);
            Assert.Contains(Markup.Escape("<size=900>bars"), player.Texts);
            // This post lasts four seconds and has to leave the list while the popup stays open.
            player.WaitUntil(() => !player.Shows("brief"), 7);

            var bars = PlayData.Money.Get(T_Currency.GoldBar);
            player.Tap("Claim");
            // With the brief one gone two are left, and the claim takes one; the three bars gained
            // show which.
            player.WaitUntil(() => PostBoxPopup.ItemList.Count == 1, 1);
            Assert.Equal(bars + 3, PlayData.Money.Get(T_Currency.GoldBar));
        });

    // A post that an edit by hand has made infinite is one such fault.
    [Fact]
    public void A_fault_that_the_backend_did_not_foresee_is_told_in_a_sentence() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var file = Path.Combine(DataFolder.Path, "backend.db");
            // Without pooling, disposing the connection closes the file, so no idle connection
            // holds it while the game goes on.
            using (var connection = new SqliteConnection($"Data Source={file};Pooling=false"))
            {
                connection.Open();
                // 9e999 is beyond the range of a double, and SQLite stores it as infinity.
                using var command = new SqliteCommand("UPDATE post SET item_count = 9e999", connection);
                Assert.Equal(1, command.ExecuteNonQuery());
            }
            // Announced before the tap, since opening the popup is what asks for the list and logs
            // the error.
            player.ExpectError("[BackendService] ListPost met a fault that nothing foresaw.");
            player.TapNamed("post");
            player.AwaitText(BackendManager.ServerFaultText);
        });

    /// <summary>
    /// 1e300 is accepted and 1e301 is not, so large amounts fail well before a double overflows.
    /// 1e30 seconds lies far past the last DateTime, which is about 2.5e11 seconds after 1970. GOLD
    /// fails for want of its prefix, MONEY_PEARL although it has one.
    /// </summary>
    [Theory]
    [InlineData("MONEY_GOLDBAR", "2.5", "60", true)]
    [InlineData("MONEY_PEARL", "1", "60", false)]
    [InlineData("GOLD", "1", "60", false)]
    [InlineData("MONEY_GOLD", "NaN", "60", false)]
    [InlineData("MONEY_GOLD", "1e300", "60", true)]
    [InlineData("MONEY_GOLD", "1e301", "60", false)]
    [InlineData("MONEY_GOLD", "1.7e308", "60", false)]
    [InlineData("MONEY_GOLD", "1.7976931348623157e308", "60", false)]
    [InlineData("MONEY_GOLD", "-1", "60", false)]
    [InlineData("MONEY_GOLD", "1", "1e30", false)]
    [InlineData("MONEY_GOLD", "1", "", false)]
    public void AnUnreadableItemIsLeftOut(string code, string count, string seconds, bool readable)
    {
        Dictionary<string, string> entry = new()
        {
            ["uid"] = "1",
            ["item_code"] = code,
            ["item_count"] = count,
            ["expire_sec"] = seconds,
        };
        Assert.Equal(readable, PostBoxPopup.PostItem.Read(entry, DateTime.UnixEpoch) != null);
    }

    [Fact]
    public void ALuxuryParcelPaysThroughItsPopupOrIsThrownAway() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var gold = player.Gold;
            Open();
            // The last digit is left open, so anything from 2:59:50 to 2:59:59 fits and the
            // seconds played since the parcel was made do not matter.
            Assert.True(player.Shows("Gone in 2:59:5"));
            player.Tap("Open it!");
            // 7.9 is cut to 7, not rounded to 8, and flies in as seven pieces.
            Assert.Equal((gold + 7, 7), (player.Gold, Scene.FindAll<FlyingCurrencyEntity>().Count));
            AssertGone();

            Open();
            player.Tap("Throw away");
            AssertGone();

            // Moving the creation back by three hours uses up the parcel's whole time while its
            // popup is open; both must go, and nothing is paid.
            Open().SetCreatedDateTime(TorvakTimeManager.NowTime.AddHours(-3));
            AssertGone();
            Assert.Equal(gold + 7, player.Gold);

            PostBoxRow Open()
            {
                var row = PlayData.Common.AddPostBoxRow(PostBox.Luxury, "MONEY_GOLD", 7.9);
                var box = PostTruckCreator.Instance.SpawnBox(row, new(0, -4));
                player.Wait(2);
                player.TapWorld(box.Object.Position);
                player.WaitFor<PostAdRewardPopup>(1);
                return row;
            }

            // The popup has to be closed and the row removed from the saved data; either one alone
            // is not enough.
            void AssertGone() =>
                player.WaitUntil(() => TorvakPopup.CurrentPopup == null && PlayData.Common.PostBoxRows is [], 61);
        });

    [Fact]
    public void TheNoticeIsTriedAgainAfterAFailure() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            player.Faults.Operations.Add(BackendOperation.LoadPublicStorage);
            player.TapNamed("notice");
            player.AwaitText("TOAST_FAILEDBYNETWORK");
            player.PressEscape();
            player.Faults.Operations.Clear();
            player.TapNamed("notice");
            player.WaitUntil(() => player.Shows("open for business"), 1);
            // Korean text here would mean that more than the player's own section was shown.
            Assert.False(player.Shows("벨모어짐"));
        });

    /// <summary>
    /// The section is trimmed. A language without one, or tags in the wrong order, gives an empty
    /// string and not an exception.
    /// </summary>
    [Theory]
    [InlineData("<English> hi\n</English><Korean>안녕</Korean>", "English", "hi")]
    [InlineData("<English>hi</English><Korean>안녕</Korean>", "Korean", "안녕")]
    [InlineData("<English>hi</English>", "Japanese", "")]
    [InlineData("</English>hi<English>", "English", "")]
    public void ANoticeHasASectionForEachLanguage(string text, string language, string section) =>
        Assert.Equal(section, NotificationPopup.GetNotification(text, Enum.Parse<Language>(language)));
}
