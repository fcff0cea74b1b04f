/*
 * Checks what a nickname may be and how it is set, put off, paid for and offered again. Most tests
 * drive the popup as a player would, with taps and typing through Enter, while backend faults
 * decide whether the list of forbidden words loads. Tests that need a second account or a restart
 * keep one cloud or one machine across several plays.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public sealed class NicknameTests
{
    /// <summary>
    /// Two and eight characters pass, one and nine fail. The name with a line break at its end
    /// matters because a .NET pattern closed with $ alone would accept it.
    /// </summary>
    [Theory]
    [InlineData(true, "ab", "Abcdef78", "근육왕", "きんにく", "マッチョー", "筋肉々")]
    [InlineData(false, "", "a", "Abcdef789", "a b", "ab\n", "café", "ab💪", "<b>")]
    public void ANicknameIsTwoToEightLettersOrDigits(bool allowed, params string[] names) =>
        Assert.All(names, name => Assert.Equal(allowed, NicknameSetterPopup.IsMatch(name)));

    [Fact]
    public void TheFirstNicknameCanBePutOffAndTypedInKorean() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Early);
            PlayData.Profile.SetNickname("");
            var completed = 0;
            NicknameSetterPopup.CompleteEvent += () => completed++;
            // Keeps the word list from loading, which is why filterList is still null after the
            // popup has been put off.
            player.Faults.Operations.Add(BackendOperation.LoadStorage);
            player.TapNamed("settings");
            player.Tap("Pick a name");
            player.Wait(0.5f);
            // Neither Escape nor a tap outside may close the popup; if one did, there would be no
            // Later left to tap.
            player.PressEscape();
            player.TapAt(new(10, 10));
            player.Tap("Later");
            Assert.Equal((1, false, null), (completed, Blackboard.IsNicknameExists, NicknameSetterPopup.filterList));

            player.Faults.Operations.Clear();
            player.Tap("Pick a name");
            Enter(player, "admin");
            player.Tap("That's me!");
            player.AwaitText("TOAST_NICKNAME_SLANGFILTERED");
            Enter(player, "근육");
            // The last syllable is still being composed when the button is tapped, yet it has to
            // count: 근육 and 왕 give 근육왕.
            Input.ReportComposition("왕");
            player.Tap("That's me!");
            player.AwaitText("POPUP_SETTINGS_NICKNAMECHANGE");
            // One completion comes from Later and one from the accepted name; the filtered try
            // adds none.
            Assert.Equal((2, "근육왕"), (completed, Blackboard.Nickname));

            player.Tap("Profile");
            Assert.Equal("근육왕", player.Find<ProfileNicknameDisplay>().Object.Require<Label>().Text);
            Assert.Contains(
                "근육왕's Gym",
                player.Find<BuildingPreviewDisplay>().Object.AllInChildren<Label>().Select(label => label.Text)
            );
            player.Tap("My members");
            Assert.Equal(
                Blackboard.Member.NowCount,
                player.Find<ProfilePopup>().Object.AllInChildren<MemberSlotDisplay>().Count
            );
        });

    [Fact]
    public void AChangeIsPaidForOnlyIfItGoesThrough()
    {
        using var cloud = new Cloud();
        // Takes the name in the same cloud, so that the machine below is refused it.
        cloud.Veteran("Taken", 0);
        cloud
            .NewMachine()
            .Play(static player =>
            {
                // Without the list, no word is forbidden.
                player.StartGame(Preset.Early);
                player.Faults.Operations.Add(BackendOperation.LoadStorage);
                PlayData.Profile.SetNickname("Old");
                PlayData.Money.Set(T_Currency.Gold, 120);
                player.TapNamed("settings");
                player.Tap("New name");
                foreach (var (name, toast) in new[] { ("x", "OUTOFSPECIFICATION"), ("Taken", "ALREADYUSING") })
                {
                    Enter(player, name);
                    player.Tap("Rename");
                    player.AwaitText($"TOAST_NICKNAME_{toast}");
                    Assert.Equal((120, "Old"), (player.Gold, Blackboard.Nickname));
                }

                Enter(player, "Fresh");
                player.Faults.HoldReplies = true;
                player.Tap("Rename");
                // A second press and Escape while the reply is held must neither charge again nor
                // cancel. The price is 50, so 120 becomes 70; a double charge would leave 20.
                player.TapAt(Canvas.ScreenRectOf(player.Find<PurchaseButton>().Object).Center);
                player.PressEscape();
                player.Wait(0.5f);
                player.Faults.HoldReplies = false;
                player.Wait(0.5f);
                Assert.Equal((70, "Fresh"), (player.Gold, Blackboard.Nickname));
            });
    }

    [Fact]
    public void AGymWhoseAccountBeganAfreshIsOfferedItsNameBackOnce()
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        machine.Play(static player => player.StartGame());
        // The pattern also catches the side files SQLite may keep next to the database. With them
        // gone the backend no longer knows the account, while the device keeps its gym.
        foreach (var file in Directory.GetFiles(machine.Folder, "backend.db*"))
            File.Delete(file);
        machine.Play(static player =>
        {
            player.StartGame();
            player.Wait(1);
            Assert.Equal(("", "Sam"), (Blackboard.Nickname, player.Find<TextField>().Text));
            player.Tap("That's me!");
            player.WaitUntil(() => Blackboard.Nickname == "Sam", 2);
            player.Wait(1);
            Assert.True(player.Shows("Welcome, Sam!") && player.Shows("Sam's Gym"));
        });
        machine.Play(static player =>
        {
            player.StartGame();
            player.Wait(1);
            Assert.Equal(("Sam", null), (Blackboard.Nickname, Scene.Find<NicknameSetterPopup>()));
        });
    }

    static void Enter(Player player, string name)
    {
        player.Tap(player.Find<TextField>());
        // As many backspaces as the longest name has letters clear what an earlier try left; a
        // longer text would not be emptied.
        player.Type(new string('\b', NicknameSetterPopup.LongestName) + name);
    }
}
