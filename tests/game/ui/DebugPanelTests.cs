/*
 * Checks the debug panel: which settings bring it up, the touch overlay, what its buttons do, and
 * that a save import and a reset hold across restarts. Open starts the Mid preset in test mode and
 * taps the toggle, and the tests then tap buttons by their labels. In the long button test the
 * order matters, because each press needs a state in which its effect has not yet happened.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public sealed class DebugPanelTests
{
    /// <summary>
    /// Each case turns on one of the two switches, so neither is enough by itself. Inactive buttons
    /// are searched too, so a toggle that is merely hidden would fail the test.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutBothSwitchesThereIsNoPanel(bool testMode, bool debug) =>
        Machine.Once((testMode, debug), static (player, given) =>
        {
            Settings.Set("TestMode", given.testMode);
            Settings.Set("TestMode_Debug", given.debug);
            player.StartGame(Preset.Mid);
            Assert.False(DebugManager.Exists);
            Assert.DoesNotContain(Scene.FindAll<Button>(includeInactive: true), b => b.Object.Name == "DebugToggle");
        });

    [Fact]
    public void TheOverlayFollowsAFinger() =>
        Machine.Once(static player =>
        {
            Open(player);
            // Open has already tapped the toggle once, so this second tap puts the panel away
            // before the finger goes down.
            player.TapNamed("DebugToggle");
            Input.ReportDown(0, new(540, 1300));
            player.Step(2);
            var lines = player.Texts.Single(text => text.StartsWith("beforeScrollVector")).Split('\n');
            // The first two lines are about scrolling and are skipped. The finger has not moved,
            // so its delta is zero, and the empty last entry comes from the line break that ends
            // the text.
            Assert.Equal(["touchPos: <540.00, 1300.00>", "touchDeltaPos: <0.00, 0.00>", ""], lines[2..]);
            Input.ReportUp(0, new(540, 1300));
            player.Step(2);
            Assert.False(player.Shows("touchPos"));
        });

    [Fact]
    public void EveryButtonDoesItsJob() =>
        Machine.Once(static player =>
        {
            Open(player);
            var (money, building, facility) = (PlayData.Money, PlayData.Building, PlayData.Facility);

            // Gold bars are added so that the reset has two currencies to clear: their sum is 0
            // once both are gone.
            money.Set(T_Currency.GoldBar, 5);
            Press("돈\n초기화", () => money.Get(T_Currency.GoldBar) + player.Gold == 0);
            Press("지폐", () => money.Get(T_Currency.Cash) == 5e71);
            // Doubles the 5e71 left by the button before it, so these two presses have to stay in
            // this order.
            Press("지폐X2", () => money.Get(T_Currency.Cash) == 1e72);
            money.Set(T_Currency.Sweat, 1e60);
            Press("땀방울X2", () => money.Get(T_Currency.Sweat) == 2e60);
            money.Set(T_Currency.Gold, 4);
            Press("금덩이X2", () => player.Gold == 8);

            // Gives the three facilities a level and sends the trip off just now, so that it is
            // not yet done and the reset after it has something to undo.
            facility.BusinessTrip.SetLevel(1);
            facility.Fountain.SetLevel(1);
            facility.ConsultCenter.SetLevel(1);
            facility.BusinessTrip.SetActivate(true);
            facility.BusinessTrip.SetActivatedTime(TorvakTimeManager.NowTime);
            Press("출장\n완료", () => facility.BusinessTrip.IsThereTodo);
            Press("특수시설\n초기화", () =>
                facility
                    is { BusinessTrip: { Level: 0, IsActivated: false }, Fountain.Level: 0, ConsultCenter.Level: 0 }
            );
            // Moves the index off 0, or the reset would have nothing to show.
            PlayData.Common.AddDailyGoldIndex();
            Press("매일보상\n초기화", () => PlayData.Common.DailyGoldIndex == 0);

            Press("광고 검사기", () => player.LogLines.Any(line => line.Contains("ad inspector closed")));
            Press("트럭", () => Scene.Find<PostTruckEntity>() != null);
            Press("트럭\n생성", () => Scene.Find<CashTruckEntity>() != null);
            var box = PlayData.Common.AddPostBoxRow(PostBox.Normal, "MONEY_GOLD", 1);
            // The button makes the box older, to less than a minute short of 1440 minutes, which
            // is 24 hours.
            Press("상자 만료시간", () =>
                (TorvakTimeManager.NowTime - box.CreatedDateTime).TotalMinutes is > 1439 and < 1440
            );
            // These two buttons are judged by the events they raise, so handlers count them. The
            // quest event may come more than once, but the date must change exactly once.
            var quests = 0;
            GuideQuestPlayData.GuideQuestChangeEvent += () => quests++;
            Press("가이드\n퀘스트", () => quests > 0);
            var days = 0;
            TorvakTimeManager.OnDateChanged += _ => days++;
            Press("하루\n이벤트", () => days == 1);
            PlayData.Ad.Rows[0].LeftCoolTime = 500;
            Press("광고\n쿨초", () => PlayData.Ad.Rows[0].LeftCoolTime == 0);
            PlayData.Buff.Rows[0].AddTime(500);
            Press("버프\n제거", () => PlayData.Buff.Rows[0].LeftTime == 0);
            // The faster speed comes first, since a scale of 1 already holds at the start and
            // Press would reject it.
            Press("16배속", () => Frame.TimeScale == 16);
            Press("1배속", () => Frame.TimeScale == 1);

            foreach (var land in new[] { 3, 2, 1 })
            {
                // Compares the controller found before and after the tap, so the button must put a
                // new background in place.
                var before = Scene.Find<BackgroundController>();
                Press($"배경{land}", () => Scene.Find<BackgroundController>() != before);
            }

            // With no free slot the button must enrol nobody. Opening one slot more than there are
            // members then lets it add a single member, who fills it.
            var members = Blackboard.Member.NowCount;
            player.Tap("회원\n영입");
            Assert.Equal(members, Blackboard.Member.NowCount);
            building.SetBuildingSlot(members + 1);
            Press("회원\n영입", () => Blackboard.Member.NowCount == members + 1 && building.FirstFreeSlot == null);
            Press("근육량\n최대", () =>
                PlayData.Member.AcquiredList.All(row => row.IsMaxBodyLevel || row.CanBodyLevelUp)
            );
            var pieces = PlayData.GymEquipment.Rows.Count;
            // One piece of each kind in the library is added to those already owned, so the count
            // grows by the size of the library.
            Press("모든\n운동기구", () => PlayData.GymEquipment.Rows.Count == pieces + Data.Lib.GymEquipment.DB.Count);
            Press("완성도\n만렙", () => Blackboard.Building.IsConstructLevelMax);
            Press("리모델링\n초기화", () =>
                building is { RemodelingLevel: 1, LeftRemodelingTime: 0, ReadyToRemodeling: false }
            );
            Press("동네\n초기화", () => building is { LandLevel: 1, LeftRedevelopTime: 0, ReadyToRedevelop: false });
            player.Wait(6);
            TorvakPopup.CloseAll();
            // The button takes the mini tutorial off the completed list, so it has to be on that
            // list before the tap.
            Press("미니\n임시", () =>
                !PlayData.Common.CompletedMiniTutorials.Contains(MiniTutorial.UnLock_NewMoneyBar)
            );

            Press("TEST\nADID", () => Scene.Find<IDFARequestPopup>() != null);
            player.TapNamed("DebugToggle");
            Press("Continue", () => player.LogLines.Any(line => line.Contains("=== Test Devices ===")));

            // Demands that the effect is absent, taps the button, then waits for the effect to
            // appear. Without the first check, a button that does nothing could pass on a state
            // that was already there. The label is handed on so that a failure names its button.
            void Press(string label, Func<bool> done)
            {
                Assert.False(done(), label);
                player.Tap(label);
                player.WaitUntil(done, 0.2f, label);
            }
        });

    [Fact]
    public void AStagedSaveIsImportedAndAResetOutlastsLaterSaves()
    {
        using var machine = new Machine();
        machine.Play(static player =>
        {
            Open(player);
            PlayData.Money.Set(T_Currency.Gold, 777);
            DebugManager.Instance._debugScriptable.SaveTexts.Add(PlayData.ConvertToParserJson());
            // The save with 777 gold is chosen first and the money cleared after it. Finding 777
            // at the next start shows that the staged save wins over what the running game went on
            // to hold.
            player.Tap("세이브1\n토큰");
            player.Tap("돈\n초기화");
        });
        machine.Play(static player =>
        {
            Settings.Set("TestMode", true);
            player.StartGame();
            Assert.Equal(777, player.Gold);
            player.TapNamed("DebugToggle");
            player.Tap("데이터\n초기화");
            Assert.True(Device.QuitRequested);
            // A save forced after the reset must not bring the old data back, which the next play
            // checks by finding the tutorial undone and the land at level 1.
            PlayData.ForceSave();
            player.Step();
        });
        machine.Play(static player =>
        {
            player.OpenWorkbench();
            Assert.Equal((false, 1), (PlayData.Common.TutorialComplete, PlayData.Building.LandLevel));
        });
    }

    /// <summary>
    /// Sets the switch before the game starts, and leaves the panel open for the caller to tap its
    /// buttons.
    /// </summary>
    static void Open(Player player)
    {
        Settings.Set("TestMode", true);
        player.StartGame(Preset.Mid);
        player.TapNamed("DebugToggle");
    }
}
