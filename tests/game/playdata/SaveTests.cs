/*
 * Checks how the game's parts are stored, loaded, merged, restored from a cloud document and
 * recovered when damaged. Tests write entries either as plain text through Preferences or encoded
 * through VyxSaveLoad, load the game, then compare the live PlayData with what was stored. Tests
 * that need several starts keep one Machine and call Play once per start, so its folder carries
 * the save from one to the next; the others use Machine.Once. The callbacks are static and capture
 * nothing, so values pass between starts only as arguments and results. Entries and expected
 * errors must be set up before the load that meets them.
 */
using Vellmor.Headless;
using Vellmor.Online;
using Vyx.Engine;
using static TorvakGym.T_Currency;

namespace Vellmor.Tests;

public class SaveTests
{
    /// <summary>
    /// Names the settings row that must not leave the device. The JSON literals below spell the
    /// same key out, so they have to change along with it.
    /// </summary>
    const string Token = CommonPlayData.AccessTokenKey;

    [Fact]
    public void A_new_game_is_stored_in_the_format_that_old_games_have()
    {
        // The machine speaks French, yet the stored Language expected below is English, so the
        // test also shows that a plain load does not write the device's language into the save.
        using var machine = new Machine { Language = Language.French };
        machine.Play(static _ =>
        {
            SavedGame.Load();
            PlayData.ForceSave();
            // Read raw through Preferences, while the checks below go through LoadString, which
            // gives back readable JSON. A change made alike to the encoding and the decoding would
            // pass those and fail only here.
            Assert.Equal("egdxjf+EOOVXgBq1FQUg+Q==", Preferences.GetString("Profile"));
            // Compared as text, so the order of fields and the form of dates and numbers count
            // too. The daily offer is drawn at load, so its id comes from the live game. Removing
            // the line endings joins the literal into the single line that is stored.
            Assert.Equal(
                $$"""
                {"PlayDataVersion":4,"UUID":"","TimeInterpolater":-2147483648,"LastSavedTime":"0001-01-01 00:00:00",
                "ServerSaveDate":"0001-01-01 00:00:00","TutorialComplete":false,"LeftTruckSpawnTime":180,
                "LeftPostTruckSpawnTime":300,"PostBoxRows":[],"SettingsKeyValueRows":[],"NowTutorial":"Tutorial1",
                "UnlockedTutorialObjects":[],"CompletedMiniTutorials":[],"Language":"English","DailyGoldIndex":0,
                "DailyGoldSettingsID":"{{PlayData.Common.DailySettings!.id}}","BlockToken":false,
                "ForceOverwriteToken":false}
                """.ReplaceLineEndings(""),
                VyxSaveLoad.LoadString("Common")
            );
            // Only the beginning is pinned, which covers the field names and the first row; rows
            // added later to the end of the table do not break it.
            Assert.StartsWith(
                """{"CashHighRecord":0,"Rows":[{"Flag":"Cash","Amount":0,"CumulAmount":0},{"Flag":"Gold",""",
                VyxSaveLoad.LoadString("Money")
            );
            Assert.StartsWith(
                """{"Rows":[{"adId":"Shop_Money_CashReward","todayCount":0,"leftCoolTime":0},""",
                VyxSaveLoad.LoadString("Ad")
            );
            Assert.Equal(
                """{"Rows":[{"Target":"SweatAutoPickup","LeftTime":0},{"Target":"MoreCash","LeftTime":0}]}""",
                VyxSaveLoad.LoadString("Buff")
            );
        });
    }

    [Fact]
    public void A_played_game_survives_a_restart_and_two_trips_through_the_cloud()
    {
        using var machine = new Machine();
        var played = machine.Play(static player =>
        {
            SavedGame.Start(player);
            var common = PlayData.Common;
            // Comes first because changes to parts such as Money are held back until the tutorial
            // is complete.
            common.SetTutorialComplete();
            common.SetServerSaveDate(TorvakTimeManager.NowTime);
            common.SetLanguage(Language.Korean);
            common.UnlockTutorialObject("Menu/Shop");
            common.AddCompletedMiniTutorial(MiniTutorial.UnLock_Buff);
            common.SetSettingsValue("SFX_CashEarn", "False");
            common.AddPostBoxRow(PostBox.Luxury, "MONEY_GOLD", 12).SetTransform(new(1.5f, -2), 33);
            PlayData.Profile.SetNickname("근육 \"Joe\"");
            PlayData.Money.Add(Cash, 1.25e30);
            PlayData.Ad.GetRow("DailyGold").TodayCount = 2;
            // The limit is raised to 120 before 90 is added, so that the whole time fits under it.
            new StatBundle().Set(T_Stat.BuffMaxTimeLimit, 120);
            PlayData.Buff.Get(T_Buff.MoreCash).AddTime(90);
            PlayData.Save();
            // This text is the yardstick for the restart and for both trips, so it is taken after
            // the last change.
            return PlayData.ConvertToParserJson();
        });

        machine.Play(played, static (player, played) =>
        {
            SavedGame.Load();
            Assert.Equal(played, PlayData.ConvertToParserJson());
            SavedGame.ConnectClock(player);
            // The second trip starts from a document written by the restored game, so a loss that
            // shows only when restored data is written again is caught as well.
            for (var trip = 0; trip < 2; trip++)
            {
                var document = PlayData.ConvertToParserJson();
                // Makes the live game differ from the document; otherwise a Restore that did
                // nothing would pass.
                PlayData.Money.Set(Cash, 0);
                SavedGame.Restore(document);
                Assert.Equal(played, PlayData.ConvertToParserJson());
            }
            // The comparisons of documents cannot notice a value that is missing from both, so a
            // few live values are checked against what was first set, among them a very large
            // number and a name with quotes and Korean letters.
            Assert.Equal(1.25e30, PlayData.Money.Get(Cash));
            Assert.Equal("근육 \"Joe\"", Blackboard.Nickname);
            Assert.Equal(33, PlayData.Common.PostBoxRows.Single().Rotation, 0.001);
            Assert.Equal(Language.Korean, TorvakLocalizedText.Language);
        });
    }

    [Fact]
    public void Changes_wait_for_the_tutorial_and_for_permission() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            PlayData.Money.Add(Gold, 5);
            PlayData.Save();
            PlayData.Common.SetBlockToken(true);
            // Common is stored even while the tutorial is unfinished. That Money was not is
            // checked only further down, where its missing key covers this earlier Save too.
            Assert.True(Preferences.HasKey("Common"));

            PlayData.Common.SetTutorialComplete();
            // The tutorial no longer holds anything back here, so this flag alone must keep Money
            // out of the store.
            PlayData.AvailableToSave = false;
            PlayData.Save();
            Assert.False(Preferences.HasKey("Money"));

            PlayData.AvailableToSave = true;
            PlayData.Save();
            Assert.True(Preferences.HasKey("Money"));
            // Save writes only parts that have changed, and nothing touched Profile. ForceSave, by
            // contrast, stores it in an untouched new game.
            Assert.False(Preferences.HasKey("Profile"));
            Assert.False(VyxSaveLoad.StaticDirty);
        });

    [Fact]
    public void Stored_rows_are_merged_by_key() =>
        Machine.Once(static _ =>
        {
            // The stored text is the JSON word null, not a missing entry; the part must then come
            // up as in a new game, with no nickname.
            VyxSaveLoad.SaveString("Profile", "null");
            VyxSaveLoad.SaveString(
                "Ad",
                """{"Rows":[{"adId":"Gone","todayCount":1},{"adId":"PostBox","todayCount":2}]}"""
            );
            VyxSaveLoad.SaveString(
                "Buff",
                """{"Rows":[{"Target":"MoreCash","LeftTime":3},{"Target":"Gone","LeftTime":9}]}"""
            );
            SavedGame.LoadWith(
                "Money",
                """{"Rows":[{"Flag":"Gold","Amount":1},{"Flag":"Gone","Amount":2},{"Flag":"Gold","Amount":3}]}"""
            );

            // The rows come from the game's own table, in its order, and stored rows only fill
            // them in. Gold is stored twice, as 1 and then 3: the later one wins and they are not
            // summed. The row with the unknown flag is dropped, and flags without a stored row
            // stay at 0.
            Assert.Equal([0, 3, 0, 0], PlayData.Money.Rows.Select(row => row.Amount));
            Assert.Equal([0, 3], PlayData.Buff.Rows.Select(row => row.LeftTime));
            Assert.Equal("PostBox", PlayData.Ad.Rows.Single(row => row.TodayCount > 0).adId);
            Assert.Equal("", Blackboard.Nickname);
        });

    /// <summary>
    /// With false the text goes in as it is, so decoding itself fails. With true it is encoded
    /// properly and the fault lies in the content: broken JSON, null where a list belongs, 1e400,
    /// which is beyond the range of a double, NaN, or a negative amount or index.
    /// </summary>
    [Theory]
    [InlineData("Money", "not Base64!", false)]
    [InlineData("Money", "AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("Money", """{"CashHighRecord":9,"Rows":[{""", true)]
    [InlineData("Money", """{"CashHighRecord":9,"Rows":null}""", true)]
    [InlineData("Common", """{"DailyGoldIndex":9,"UnlockedTutorialObjects":null}""", true)]
    [InlineData("Common", """{"SettingsKeyValueRows":[{"Key":"accessToken","Value":"secret"!""", true)]
    [InlineData("Money", """{"CashHighRecord":9,"Rows":[{"Flag":"Cash","Amount":1e400}]}""", true)]
    [InlineData("Money", """{"CashHighRecord":9,"Rows":[{"Flag":"Gold","Amount":NaN}]}""", true)]
    [InlineData("Money", """{"CashHighRecord":9,"Rows":[{"Flag":"Gold","Amount":-5}]}""", true)]
    [InlineData("Common", """{"DailyGoldIndex":-9}""", true)]
    public void A_damaged_entry_is_kept_aside_and_costs_only_its_own_part(string key, string text, bool encrypted) =>
        Machine.Once((key, text, encrypted), static (player, damage) =>
        {
            if (damage.encrypted)
                VyxSaveLoad.SaveString(damage.key, damage.text);
            else
                Preferences.SetString(damage.key, damage.text);
            // Taken as it stands in the store, encoded or not, because the copy set aside must
            // match it exactly.
            var entry = Preferences.GetString(damage.key);
            // Occupies the first name for set-aside entries, so the new one must go to number 2
            // instead of overwriting it.
            Preferences.SetString(damage.key + ".unreadable1", "from an earlier mishap");
            player.ExpectError($"[VyxSaveData_{damage.key}] unreadable");
            SavedGame.LoadWith("Profile", """{"Nickname":"Joe"}""");

            // Most of the damaged texts also carry a readable 9. Finding 0 shows that the part is
            // given up whole rather than half applied, while Profile, stored soundly, still loads.
            Assert.Equal(
                (0, 0, "Joe"),
                (PlayData.Money.CashHighRecord, PlayData.Common.DailyGoldIndex, Blackboard.Nickname)
            );
            Assert.Equal(entry, Preferences.GetString(damage.key + ".unreadable2"));
            // One of the damaged texts holds an access token with this value, so the error may
            // name the part but must not quote its content.
            Assert.DoesNotContain(player.LogLines, line => line.Contains("secret"));
        });

    // A part damaged in the file is damaged in the copy that its start keeps, too, so the copy of the start before is
    // the one to take it from. Both are written at once, and the notice waits for the gym, even if that start goes no
    // further than the loading screen. With the backend out of reach, no cloud copy is offered meanwhile.
    [Fact]
    public void A_damaged_part_comes_back_from_the_last_good_start_or_is_said_to_start_afresh()
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        // Shop is damaged one start before Money. The copy kept by the second start therefore has
        // a good Money but an already damaged Shop, so the third start can bring back Money and
        // has to begin Shop afresh.
        machine.Play(static _ => Preferences.SetString("Shop", "damaged"));
        machine.Play(static _ => Preferences.SetString("Money", "damaged"));
        machine.Play(static player =>
        {
            player.Faults.Steps.Add(Fault.Network);
            player.ExpectError("[VyxSaveData_Money] unreadable");
            player.ExpectError("[VyxSaveData_Shop] unreadable");
            player.Launch();
            player.Wait(1);
        });
        // Two more starts: the first to reach the gym shows the notice, and the second must not
        // repeat it.
        foreach (var expected in new[] { true, false })
            machine.Play(expected, static (player, expected) =>
            {
                player.Faults.Steps.Add(Fault.Network);
                player.StartGame();
                Assert.Equal((1500, 40), (PlayData.Money.Get(Gold), PlayData.Money.Get(GoldBar)));
                // Zero amounts in each row mean a new Shop, whereas the amounts of Money above are
                // those from before the damage.
                Assert.All(PlayData.Shop.MarketRows, row => Assert.Equal(0, row.Amount));
                player.Wait(1);
                Assert.Equal(expected, player.Shows(TorvakLocalizedText.GetText("QUEUETOAST_SAVE_BEGUNAFRESH")));
            });
    }

    // The setting's key, not the shipped one, locks the save: a save made with it opens with it and with no other.
    [Fact]
    public void A_save_opens_with_the_key_that_it_was_made_with_and_with_no_other()
    {
        const string Own = "Squat-day-2031-A";
        using var machine = new Machine();
        var settings = Path.Combine(machine.Folder, "settings.json");
        void UseKey(string? key)
        {
            // No file of its own leaves the folder with the shipped key.
            File.Delete(settings);
            if (key != null)
                File.WriteAllText(settings, $$"""{ "SaveKey": "{{key}}" }""");
        }

        UseKey(Own);
        // Writes the save under the key just set; the files are copied only after this start has
        // ended.
        machine.Play(static _ => SavedGame.LoadWith("Profile", """{"Nickname":"Joe"}"""));
        // A start that cannot read its parts writes them afresh at once, so each key meets the save as it was made.
        var made = Directory.GetFiles(machine.Folder, "preferences.db*").ToDictionary(file => file, File.ReadAllBytes);
        // The right key comes first, to prove that the copied files open at all. The last one
        // differs from it in a single character, so a near match must fail just like the shipped
        // key.
        foreach (var (key, opens) in new[] { (Own, true), (null, false), ("Squat-day-2031-B", false) })
        {
            // The pattern also takes files whose names merely begin like the database's, so
            // nothing from the round before is left beside the ones put back.
            foreach (var file in Directory.GetFiles(machine.Folder, "preferences.db*"))
                File.Delete(file);
            foreach (var (file, bytes) in made)
                File.WriteAllBytes(file, bytes);
            UseKey(key);
            machine.Play(opens, static (player, opens) =>
            {
                // Expected only for the wrong keys; with the right one the part has to load
                // without this error.
                if (!opens)
                    player.ExpectError("[VyxSaveData_Profile] unreadable");
                SavedGame.Load();
                Assert.Equal(opens ? "Joe" : "", Blackboard.Nickname);
            });
        }
    }

    // The desktop reads the tables and the stored parts on other threads while its window opens. A part whose entry
    // changed since is read again, and a damaged one is found out as it would have been.
    [Fact]
    public void A_game_read_ahead_loads_as_the_entries_stand_when_it_is_loaded()
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        // Remembered before the first round, since a start may move both on, and put back before
        // each one.
        var (seed, now) = (machine.Seed, machine.Now);
        string[] loaded =
        [
            .. new[] { false, true }.Select(readAhead =>
            {
                // The daily offer is drawn afresh at every load, from the seed and the day.
                (machine.Seed, machine.Now) = (seed, now);
                return machine.Play(readAhead, static (player, readAhead) =>
                {
                    Preferences.SetString("Buff", "damaged");
                    // Sam is what a read ahead finds. Joe replaces him before the load, so a part
                    // served from the early read without checking its entry would show the wrong
                    // name.
                    VyxSaveLoad.SaveString("Profile", """{"Nickname":"Sam"}""");
                    if (readAhead)
                    {
                        Data.ReadAhead();
                        PlayData.ReadAhead();
                    }
                    VyxSaveLoad.SaveString("Profile", """{"Nickname":"Joe"}""");
                    // Needed in both rounds: reading ahead must not hide the damage, and the load
                    // still reports it.
                    player.ExpectError("[VyxSaveData_Buff] unreadable");
                    SavedGame.Load();
                    Assert.Equal("Joe", Blackboard.Nickname);
                    Assert.True(PlayData.Buff.WasUnreadable);
                    return PlayData.ConvertToParserJson();
                });
            }),
        ];
        // The first document was loaded directly and the second after reading ahead; they must
        // agree in full, beyond the two parts checked inside.
        Assert.Equal(loaded[0], loaded[1]);
    }

    // What the player meets once the part is back to a new game's: the story's first line, the first guide quest, the
    // shack, no members in the building's seven slots, and an empty store room.
    [Theory]
    [InlineData("Common", null, "Far out in the countryside, where only the cows are beefy...")]
    [InlineData("GuideQuest", null, "Ask for a tip")]
    [InlineData("Building", null, "Lv.1 Leaky Shack")]
    [InlineData("Character", null, "0/7")]
    [InlineData("GymEquipment", "GYMEQUIPMENTTAB", "Nothing here but dust.")]
    public void The_gym_opens_without_a_part_that_others_refer_to(string key, string? tab, string shown)
    {
        using var machine = new Machine();
        machine.Write(Preset.Mid);
        machine.Play((key, tab, shown), static (player, given) =>
        {
            // Damaged before the game starts, so the whole path into the gym has to cope with a
            // new part beside the older ones that refer to it.
            Preferences.SetString(given.key, "damaged");
            player.ExpectError($"[VyxSaveData_{given.key}] unreadable");
            player.StartGame();
            player.FrameSeconds = 0.1f;
            player.Wait(20);
            // A null tab means that the text is expected without opening anything first.
            if (given.tab != null)
            {
                player.TapKeyed(given.tab);
                player.Wait(1);
            }
            // One text that begins this way is enough, so whatever follows it on the same label
            // does not matter.
            Assert.Contains(player.Texts, text => text.StartsWith(given.shown));
        });
    }

    [Fact]
    public void A_game_of_another_version_starts_afresh() =>
        Machine.Once(static _ =>
        {
            // The tables have to be there before PlayData loads. This test calls PlayData.Load
            // itself instead of going through SavedGame, so that it can count the callback.
            Data.Load();
            // A new game stores version 4, so 3 marks this save as one from another version.
            VyxSaveLoad.SaveString("Common", """{"PlayDataVersion":3}""");
            VyxSaveLoad.SaveString("Profile", """{"Nickname":"Joe"}""");
            Preferences.SetFloat("bgmSlider", 0.5f);
            var completions = 0;
            PlayData.Load(() => completions++);
            // The callback must come exactly once, even though the load turns into a fresh start.
            // The fallback "gone" tells a missing Profile entry from one that is present.
            Assert.Equal((1, "", ""), (completions, Blackboard.Nickname, Preferences.GetString("Profile", "gone")));
            // The slider is a preference and not a part of the save, so starting afresh must leave
            // it alone.
            Assert.True(Preferences.HasKey("bgmSlider"));
            // The old part is set aside under a numbered name and can still be read there.
            Assert.Contains("Joe", VyxSaveLoad.LoadString("Profile.expired1"));
        });

    [Fact]
    public void The_access_token_stays_on_its_device() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            PlayData.Common.SetSettingsValue(Token, "mine");
            Assert.DoesNotContain(Token, PlayData.ConvertToParserJson());

            const string foreign = """{"Common":{"SettingsKeyValueRows":[{"Key":"accessToken","Value":"theirs"}]}}""";
            SavedGame.Restore(foreign);
            // Single also rules out a second row: the foreign token neither replaces the device's
            // own nor is added next to it.
            Assert.Equal("mine", PlayData.Common.SettingsKeyValueRows.Single().Value);

            PlayData.Common.RemoveSettingsKeyValueRow(Token);
            SavedGame.Restore(foreign);
            // With no token of its own to defend, the device must still not adopt the one in the
            // document.
            Assert.Empty(PlayData.Common.SettingsKeyValueRows);
        });

    [Fact]
    public void A_debug_import_is_taken_once_and_leaves_no_parts_behind() =>
        Machine.Once(static player =>
        {
            Preferences.SetString(PlayData.DebugImportKey, """{"Profile":{"Nickname":"Tester"},"Money":null}""");
            // The stored record of 9 must give way to the import, which has null for Money and so
            // leaves that part as in a new game.
            SavedGame.LoadWith("Money", """{"CashHighRecord":9}""");
            Assert.Equal(("Tester", 0, true), (Blackboard.Nickname, PlayData.Money.CashHighRecord, PlayData.IsLoaded));
            Assert.False(Preferences.HasKey(PlayData.DebugImportKey));

            var draws = 0;
            CommonPlayData.DailyRewardChangeEvent += () => draws++;
            SavedGame.ConnectClock(player).DateChangeInvoke();
            // Counts the listeners on the clock: a Common part left from before the import and
            // still connected would raise the event a second time.
            Assert.Equal(1, draws);
        });

    /// <summary>
    /// The third text has a usable Profile beside a broken Money, to show that an import is taken
    /// whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Profile":{"Nickname":"Tester"},"Money":{"Rows":null}}""")]
    public void A_bad_debug_import_is_dropped(string text) => Machine.Once(text, static (player, text) =>
        {
            Preferences.SetString(PlayData.DebugImportKey, text);
            player.ExpectError(PlayData.DebugImportKey);
            SavedGame.LoadWith("Profile", """{"Nickname":"Joe"}""");
            // The stored nickname wins over the import's Tester, and the game still finishes
            // loading.
            Assert.Equal(("Joe", true), (Blackboard.Nickname, PlayData.IsLoaded));
            // The bad text is removed as well, so the next start does not stumble over it again.
            Assert.False(Preferences.HasKey(PlayData.DebugImportKey));
        });
}
