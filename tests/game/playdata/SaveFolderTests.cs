using Vellmor.Headless;
using Vellmor.Online;
using static TorvakGym.T_Currency;

namespace Vellmor.Tests;

public class SaveFolderTests
{
    // A file put where the folder was refuses every write, as a full disk or a folder made read-only does. The mark
    // stays for as long as that lasts, and what was played meanwhile is all saved once it ends.
    [Fact]
    public void A_save_that_fails_is_marked_in_the_gym_until_one_succeeds_and_then_said_once()
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        var gold = machine.Play(static player =>
        {
            player.StartGame();
            player.ExpectError("Saving failed and will be tried again");
            player.TakeAwayDataFolder(fileInItsPlace: true);
            player.WaitUntil(() => player.Shows(Text(SaveWarning.FailingNotice)));
            PlayData.Money.Add(Gold, 1234, false);
            player.Wait(12);
            Assert.True(player.Shows(Text("MAIN_SAVEWARNING")));
            Assert.False(player.Shows(Text(SaveWarning.FailingNotice)));
            player.TapNamed("savewarning");
            player.Wait(0.5f);
            Assert.True(player.Shows(Text(SaveWarning.FailingNotice)));

            player.GiveBackDataFolder();
            player.WaitUntil(() => player.Shows(Text(SaveWarning.WorksAgainNotice)));
            Assert.False(player.Shows(Text("MAIN_SAVEWARNING")));
            player.Wait(8);
            Assert.False(player.Shows(Text(SaveWarning.WorksAgainNotice)));
            return PlayData.Money.Get(Gold);
        });
        machine.Play(gold, static (player, gold) =>
        {
            player.StartGame();
            Assert.Equal(gold, PlayData.Money.Get(Gold));
            Assert.False(player.Shows(Text("MAIN_SAVEWARNING")));
        });
    }

    // Open files that lose their names take every write and are gone once closed. Made again from the game in memory,
    // the account among them, the next start is the same gym on the same account, and the player is told once: in the
    // gym, or at the next start where the quit came first.
    [Theory]
    [InlineData("the folder", false)]
    [InlineData("the folder", true)]
    [InlineData("preferences.db", false)]
    public void A_save_taken_away_in_play_is_written_again_and_said_once(string taken, bool atQuit)
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        var kept = machine.Play((machine.Folder, taken, atQuit), static (player, arguments) =>
        {
            var (folder, taken, atQuit) = arguments;
            player.StartGame();
            var uuid = PlayData.Common.UUID;
            Assert.NotEqual("", uuid);
            PlayData.Money.Add(Gold, 777, false);
            player.Step();
            if (taken == "the folder")
                player.TakeAwayDataFolder();
            else
                File.Delete(Path.Combine(folder, taken));
            if (!atQuit)
            {
                player.WaitUntil(() => player.Shows(Text(SavedFiles.WrittenAgainNotice)));
                PlayData.Money.Add(Gold, 1, false);
                player.Wait(1);
            }
            return $"{uuid} {PlayData.Money.Get(Gold)}";
        });
        foreach (var start in new[] { 1, 2 })
            machine.Play((kept, atQuit && start == 1), static (player, arguments) =>
            {
                player.StartGame();
                Assert.Equal(arguments.kept, $"{PlayData.Common.UUID} {PlayData.Money.Get(Gold)}");
                player.Wait(1);
                Assert.Equal(arguments.Item2, player.Shows(Text(SavedFiles.WrittenAgainNotice)));
            });
    }

    static string Text(string key) => TorvakLocalizedText.GetText(key);
}
