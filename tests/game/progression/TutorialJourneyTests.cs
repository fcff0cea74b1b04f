/*
 * Plays the tutorial, the mini tutorials and the comic through a scripted player and checks what
 * they leave in the save and on the screen. A test gets its player from Machine, sets any fault or
 * preset, calls Start, and lets a Pupil work through the steps. AssertHandedBack then checks that
 * the game is free for normal play again. Several Play calls on one machine are launches that
 * share a save, while Machine.Once gives a test a single launch.
 */
using Vellmor.Headless;
using Vellmor.Online;

namespace Vellmor.Tests;

public class TutorialJourneyTests
{
    /// <summary>
    /// Twenty frames make one second of game time, so a wait of 15 seconds takes about 300 frames.
    /// </summary>
    const float Brisk = 0.05f;

    [Fact]
    public void A_newcomer_plays_it_offline_and_never_sees_it_again()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            List<string> steps = [];
            // The cancelled sign-in makes this an offline run, which is why no step may be
            // NICKNAMESETTER below. The signed-in test has to supply a Nickname instead.
            player.Faults.Steps.Add(Fault.SignInCancelled);
            Start(player);
            new Pupil(player) { OnStep = steps.Add }.FinishTutorial();

            var (coach, horse) = (PlayData.Member.GetRow(T_Member.GwanJang), PlayData.Member.GetRow(T_Member.Horse));
            Assert.Equal(
                (2, 2, 1, true),
                (coach.Level, coach.BodyLevel, coach.UsingGymEquipmentRow!.Type, horse.IsAcquired)
            );
            Assert.True(PlayData.Facility.Get(1001)!.IsAcquired);
            Assert.DoesNotContain("NICKNAMESETTER", steps);
            Assert.Contains(TorvakLocalizedText.GetText("MAIN_GUIDEQUEST_MINIGOAL"), player.Texts);
            // Sorting both sides leaves the order of unlocking free, but a missing, extra or
            // doubled key still fails. MINITUTORIAL_MEMBERCLICK is taken out because finishing the
            // main tutorial does not open it, whereas skipping does.
            Assert.Equal(
                FinishedKeys.Except(["MINITUTORIAL_MEMBERCLICK"]).Order(),
                PlayData.Common.UnlockedTutorialObjects.Order()
            );
            Assert.Equal(50, PlayData.Money.Get(T_Currency.Gold));
            AssertHandedBack(player);

            // The first mini tutorial is on offer at once, and brings on the second.
            new Pupil(player).FinishMiniTutorials();
            Assert.Equal(
                [MiniTutorial.UnLock_BubbleAction, MiniTutorial.UnLock_MemberClick],
                PlayData.Common.CompletedMiniTutorials
            );
        });
        // This launch starts from the save of the first. No slot may turn up, because both mini
        // tutorials are already recorded as completed.
        machine.Play(static player =>
        {
            Start(player);
            AssertHandedBack(player);
            Assert.Null(Scene.Find<MiniTutorialSlot>());
        });
    }

    // In the order in which saves have always stored them.
    static readonly string[] FinishedKeys =
    [
        "MAIN_LEFTTOP_MEMBER",
        "MEMBERTAB",
        "GYMEQUIPMENTTAB",
        "GYMEQUIPMENTTAB_SHOPTAB",
        "MEMBERPOPUP_WORKTAB",
        "MEMBERMINIINFO_EQUIPMENTBUTTON",
        "MEMBERTAB_MEMBERTAB_SLOT_LEVELUP",
        "MEMBERTAB_MEMBERTAB_SLOT_INFO",
        "MUSCLEBAR",
        "MINITUTORIAL_MEMBERCLICK",
        "BUILDINGTAB",
        "MAIN_LEFTTOP_BUILDING",
        "FACILITYTAB",
        "SHOPTAB",
        "MAIN_LEFTBUTTONS",
        "MAIN_RIGHTBUTTONS_NOTICE",
        "MAIN_RIGHTBUTTONS_POST",
        "MAIN_RIGHTBUTTONS_QUEST",
        "MAIN_STATINFO",
        "MAIN_LIBRARY",
        "GUIDEQUEST",
        "MEMBERTAB_VALUABLESTAB",
        "FACILITYTAB_SPECIALFACILITYTAB",
    ];

    [Fact]
    public void Skipping_it_opens_what_finishing_it_does_and_the_member_click_too() =>
        Machine.Once(static _ =>
        {
            SavedGame.Load();
            TutorialManager.ClearImmediatly();
            // Compared unsorted, so the order of FinishedKeys counts here: moving a key within the
            // array fails this test, while the offline one would still pass.
            Assert.Equal(FinishedKeys, PlayData.Common.UnlockedTutorialObjects);
        });

    [Fact]
    public void Signed_in_it_asks_for_a_name_and_ends_with_an_upload()
    {
        using var cloud = new Cloud();
        cloud
            .NewMachine()
            .Play(static player =>
            {
                List<string> steps = [];
                Start(player);
                new Pupil(player) { Nickname = "Mina", OnStep = steps.Add }.FinishTutorial();
                AssertHandedBack(player);
                Assert.Contains(steps, line => line.Contains("Mina's Gym"));
                // A server save date at most 30 seconds old ties the upload to the end of the
                // tutorial. The cloud copy must also say TutorialComplete, so an upload made
                // before the last step would not do.
                Assert.InRange((TorvakTimeManager.NowTime - PlayData.Common.ServerSaveDate).TotalSeconds, 0, 30);
                var copy = player.CloudCopy();
                Assert.Equal(("Mina", true), (copy.Profile!.Nickname, copy.Common!.TutorialComplete));
            });
    }

    [Fact]
    public void A_restart_late_in_any_chapter_replays_that_chapter()
    {
        using var machine = new Machine();
        // Each pass is one launch that is cut off in its chapter, and the next pass starts from
        // whatever that left behind. The chapter goes in as an argument because a static lambda
        // cannot capture it.
        foreach (var chapter in Enum.GetValues<Tutorial>().Select(chapter => (int)chapter))
            machine.Play(chapter, static (player, number) =>
            {
                var chapter = (Tutorial)number;
                Start(player);
                // The launch must resume in the chapter where the previous pass stopped, which is
                // the highest value below this one. The first pass has no earlier value, so
                // LastOrDefault gives the enum's zero value.
                Assert.Equal(
                    Enum.GetValues<Tutorial>().LastOrDefault(earlier => earlier < chapter),
                    PlayData.Common.NowTutorial
                );
                // Reaching End is enough by itself. In any other chapter the launch goes on until
                // no dialogue is playing, so that the cut does not fall in the middle of one.
                new Pupil(player) { Nickname = "Mina" }.PlayUntil(() =>
                    PlayData.Common.NowTutorial == chapter && (chapter == Tutorial.End || !DialoguePanel.IsPlaying)
                );
            });
        machine.Play(static player =>
        {
            Start(player);
            new Pupil(player).FinishTutorial();
            AssertHandedBack(player);
            // An uninterrupted run also ends with 50 gold, so replaying chapters must not pay out
            // twice, nor add a member beyond the two.
            Assert.Equal((2, 50), (Blackboard.Member.NowCount, PlayData.Money.Get(T_Currency.Gold)));
        });
    }

    /// <summary>
    /// Each seed gives one fixed series of stray taps, so a failing case can be repeated exactly.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Escape_and_stray_taps_never_strand_it(int seed) => Machine.Once(seed, static (player, seed) =>
        {
            Start(player);
            Meddler(player, seed).FinishTutorial();
            AssertHandedBack(player);
            Assert.True(PlayData.Facility.Get(1001)!.IsAcquired);
        });

    [Fact]
    public void The_first_drop_waits_for_a_slow_reader() =>
        Machine.Once(static player =>
        {
            Start(player);
            // Stops at the moment when a drop is already lying there while the dialogue still
            // waits for the reader. The 15 seconds that follow pass without a tap, and the same
            // drop must outlast them.
            new Pupil(player) { Nickname = "Mina" }.PlayUntil(() =>
                DialoguePanel.TakesInput && Scene.Find<SweatEntity>() is { IsLying: true }
            );
            var drop = Scene.Find<SweatEntity>()!;
            player.Wait(15);
            Assert.True(drop.IsLying);
        });

    [Fact]
    public void Logging_out_cannot_upload_half_a_chapter() =>
        Machine.Once(static player =>
        {
            Start(player);
            new Pupil(player).PlayUntil(() => !DialoguePanel.IsPlaying);
            TorvakUIManager.OpenPopup("SETTINGS");
            player.Wait(0.5f);
            player.Tap("Log out");
            player.Wait(0.5f);
            // The refusal shows in two ways: the toast appears, and no quit has been requested
            // half a second after the tap.
            Assert.Contains(TorvakLocalizedText.GetText("TOAST_NOTAVAILABLE_BYTUTORIAL"), player.Texts);
            Assert.False(Device.QuitRequested);
        });

    [Fact]
    public void A_player_who_has_spent_everything_can_still_buy_the_mop() =>
        Machine.Once(static player =>
        {
            Start(player);
            // There is no assertion, because the test passes once PlayUntil sees facility 1001
            // acquired. OnStep takes the cash away again at every step with a member dialogue from
            // Tutorial4 on, so money earned on the way cannot help.
            var pupil = new Pupil(player)
            {
                OnStep = _ =>
                {
                    if (PlayData.Common.NowTutorial >= Tutorial.Tutorial4 && Scene.Find<MemberDialoguePanel>() != null)
                        PlayData.Money.Set(T_Currency.Cash, 0);
                },
            };
            pupil.PlayUntil(() => PlayData.Facility.Get(1001)!.IsAcquired);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_mini_tutorial_hands_the_game_back(bool meddling) =>
        Machine.Once(meddling, static (player, meddling) =>
        {
            player.LoadPreset(Preset.Lessons);
            Start(player);
            var pupil = meddling ? Meddler(player, seed: 3) : new Pupil(player);
            // One mini tutorial is played per pass, and the game must be handed back before the
            // next. The loop ends when no slot is on offer.
            while (Scene.Find<MiniTutorialSlot>() != null)
            {
                pupil.PlayMiniTutorial();
                AssertHandedBack(player);
            }
            // The range skips the first enum value, which is not expected among the completed
            // ones. Sorting leaves the order of completion free.
            Assert.Equal(Enum.GetValues<MiniTutorial>()[1..], PlayData.Common.CompletedMiniTutorials.Order());
            // FinishedKeys has 23 entries and 12 more are expected, 35 in all. A mini tutorial
            // that unlocks another key changes this sum.
            Assert.Equal(23 + 12, PlayData.Common.UnlockedTutorialObjects.Count);
        });

    /// <summary>
    /// No row pairs a first no with a second yes, so the expected number of opened pages can depend
    /// on willReview alone.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Only_two_yeses_open_the_store_page(bool enjoys, bool willReview) =>
        Machine.Once((enjoys, willReview), static (player, answer) =>
        {
            player.LoadPreset(Preset.Lessons);
            // Marking the others as completed leaves the review as the one mini tutorial to offer.
            // The save has to come before Start, which loads the game.
            foreach (var other in Enum.GetValues<MiniTutorial>()[1..].Except([MiniTutorial.UnLock_ReviewPopup]))
                PlayData.Common.AddCompletedMiniTutorial(other);
            PlayData.ForceSave();
            Settings.Set("StorePage", "https://example.org/gym");
            Start(player);
            // The answers stand in the order of the questions: first enjoys, then willReview.
            new Pupil(player) { Answers = new([answer.enjoys, answer.willReview]) }.PlayMiniTutorial();
            AssertHandedBack(player);
            Assert.Contains(MiniTutorial.UnLock_ReviewPopup, PlayData.Common.CompletedMiniTutorials);
            Assert.Equal(answer.willReview ? 1 : 0, player.Host.OpenedUrls.Count);
        });

    [Fact]
    public void A_mini_tutorial_comes_at_its_level_and_again_if_it_was_cut_short()
    {
        using var machine = new Machine();
        machine.Write(Preset.Early);
        machine.Play(static player =>
        {
            Start(player);
            new Pupil(player).FinishMiniTutorials();
            // Level 14 is just below the threshold. Going on to 15 and then 16 must still bring a
            // single bubble, so the second rise may not add another.
            PlayData.Building.SetConstructLevel(14);
            Assert.Null(Scene.Find<MiniTutorialSlot>());
            PlayData.Building.SetConstructLevel(15);
            PlayData.Building.SetConstructLevel(16);
            player.Wait(0.5f);
            player.Tap(Assert.Single(Scene.FindAll<BubbleActionEntity>()).Object.InChildren<Button>()!);
            // The launch ends two frames after the popup opens, before the mini tutorial can be
            // completed. The next launch must therefore offer it again, once.
            new Pupil(player).PlayUntil(() => Scene.Find<CashTruckPopup>() != null);
            player.Step(2);
        });
        machine.Play(static player =>
        {
            Start(player);
            Assert.Single(Scene.FindAll<MiniTutorialSlot>());
            Assert.DoesNotContain(MiniTutorial.UnLock_CashTruck, PlayData.Common.CompletedMiniTutorials);
        });
    }

    [Fact]
    public void The_comic_forgets_early_taps_and_ends_in_the_gym() =>
        Machine.Once(static player =>
        {
            // Start is not used here, because the comic has to be loaded while the title is still
            // showing.
            player.FrameSeconds = Brisk;
            player.Launch();
            player.WaitFor<LogoTitlePopup>();
            Scene.Load(SceneNames.Comic);
            var comic = player.WaitFor<ComicSceneManager>();
            player.Wait(0.5f);
            var first = player.Find<ComicEntity>();
            // This tap comes half a second in, too early to count. The first picture must still be
            // running three seconds later, which shows that the tap was not kept for later.
            player.TapAt(Screen.Size / 2);
            player.Wait(3);
            Assert.True(first.IsRunning);

            player.TapAt(Screen.Size / 2);
            player.Wait(1.2f);
            Assert.Equal([TorvakLocalizedText.GetText("COMIC_MIRROR_1")], player.Texts);
            // Two taps without a wait between them must lead from the first text to the third.
            // Sorting makes the order of the speaker and the line irrelevant.
            player.TapAt(Screen.Size / 2);
            player.TapAt(Screen.Size / 2);
            player.Wait(0.5f);
            Assert.Equal(["Coach", TorvakLocalizedText.GetText("COMIC_MIRROR_3")], player.Texts.Order());

            // The comic must still exist before each of these five taps. After the last one
            // PassTitle takes over, so a picture more or less in the comic means changing the
            // count.
            for (var tap = 0; tap < 5; tap++)
            {
                Assert.False(comic.IsDestroyed);
                player.TapAt(Screen.Size / 2);
                player.Wait(1.5f);
            }
            player.PassTitle();
        });

    /// <summary>
    /// The frame length is set first so that loading runs at the same pace. Presets, faults and
    /// settings must be in place before this call.
    /// </summary>
    static void Start(Player player)
    {
        player.FrameSeconds = Brisk;
        player.StartGame();
    }

    /// <summary>
    /// At every step this pupil presses Escape and taps two random points. NextSingle gives values
    /// from 0 up to but not including 1, so the points stay on the screen; 0.5 and 0.5 would hit
    /// its centre.
    /// </summary>
    static Pupil Meddler(Player player, int seed)
    {
        var random = new Random(seed);
        return new(player)
        {
            OnStep = _ =>
            {
                player.PressEscape();
                for (var tap = 0; tap < 2; tap++)
                    player.TapAt(Screen.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            },
        };
    }

    /// <summary>
    /// Free play means that saving is allowed, the shop tab can be tapped, the world canvas is on
    /// and no camera command is left. A plain Pupil first closes open popups and the menu, which
    /// would otherwise cover the tab.
    /// </summary>
    static void AssertHandedBack(Player player)
    {
        player.Step(2);
        new Pupil(player).PlayUntil(() => TorvakPopup.CurrentPopup == null && !MenuPanel.IsOpened);
        player.Wait(1);
        Assert.True(GameManager.IsLoaded && PlayData.AvailableToSave);
        Assert.True(player.CanTap(player.Keyed("SHOPTAB")) && WorldUI.Canvas.Enabled);
        Assert.Null(MainCameraManager.Instance.NowCommand);
        // Inactive objects count too, so a fade that was merely hidden and not removed fails here.
        Assert.Null(Scene.Find<TutorialFadeObject>(includeInactive: true));
    }
}
