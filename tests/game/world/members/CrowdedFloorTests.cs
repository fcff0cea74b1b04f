using Vellmor.Headless;

namespace Vellmor.Tests;

public class CrowdedFloorTests
{
    // With the kinds of label that each save must show, to tell a quiet floor from a tidy one: in the lessons' gym every
    // member waits with a "tap me" bubble and its hand, a row that must keep on the screen, and their faces stand in a
    // column at the left. Every floor has room for a shout under the heads; in the full gym the lines, which rise over the
    // timers, find none under the slabs.
    [Theory]
    [InlineData(Preset.Early, "timer gain shout speech")]
    [InlineData(Preset.Lessons, "bubble face shout")]
    [InlineData(Preset.Mid, "timer gain shout speech")]
    [InlineData(Preset.Full, "timer gain shout")]
    public void Every_member_shows_and_no_label_of_the_world_lies_on_another(Preset preset, string kinds) =>
        // Only plain types cross into the game's own copy of our assemblies.
        Machine.Once($"{preset} {kinds}", static (player, save) =>
        {
            player.StartGame(Enum.Parse<Preset>(save.Split(' ')[0]));
            using var watch = new FloorWatch(player);
            player.Bustle(45);
            Assert.True(watch.Frames > 500, $"{watch.Frames} frames surveyed");
            foreach (var kind in save.Split(' ')[1..])
                Assert.True(watch.Seen.ContainsKey(kind), $"No {kind} among {string.Join(", ", watch.Seen)}");
            AssertNone(watch.Faults().Concat(watch.FrameFaults()));
        });

    [Fact]
    public void A_newcomer_sees_the_same_through_the_tutorial_and_after() =>
        Machine.Once(static player =>
        {
            player.FrameSeconds = 0.05f;
            player.StartGame();
            using var watch = new FloorWatch(player, every: 1);
            // Reading each line as a newcomer does, so that the scenes last as long as they do for one.
            new Pupil(player) { Nickname = "Mina", ReadingSeconds = 3 }.FinishTutorial();
            player.FrameSeconds = 1 / 60f;
            player.Bustle(30);
            AssertNone(watch.Faults().Concat(watch.FrameFaults()));
        });

    // A lesson's close-up takes in its speaker, those who speak beside it and the sign, and the row of bubbles that the
    // lessons hand out, each with its hand, keeps on the screen. The lines' lengths in each language set when members speak
    // and where they stand.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void The_lessons_keep_whole_what_they_are_about(Language language)
    {
        using var machine = new Machine { Language = language };
        machine.Play(static player =>
        {
            player.FrameSeconds = 0.05f;
            player.StartGame(Preset.Lessons);
            using var watch = new FloorWatch(player, every: 1);
            Linger(player, 0.6f);
            AssertNone(watch.FrameFaults());
        });
    }

    // Shouts and lines are wider than a member, and on a crowded floor they would cross the heads of the neighbours, the
    // HUD's markers at the screen's edge and the lesson faces, or slide under the card that a long touch opens. Over a
    // sheet the gym is seen small, every label is the closer to the rest, and the floor reaches up to the counters.
    [Theory]
    [InlineData("sheet", Language.English)]
    [InlineData("sheet", Language.Korean)]
    [InlineData("sheet", Language.Japanese)]
    [InlineData("card", Language.English)]
    [InlineData("card", Language.Korean)]
    [InlineData("card", Language.Japanese)]
    public void No_label_covers_a_head_a_button_a_face_or_the_card(string scene, Language language)
    {
        using var machine = new Machine { Language = language };
        machine.Play(scene, static (player, scene) =>
        {
            player.StartGame(Preset.Mid);
            var members = MemberEntity.SpawnedList;
            using var watch = new FloorWatch(player, every: 2);
            if (scene == "sheet")
            {
                player.TapKeyed("SHOPTAB");
                player.Wait(0.6f);
                player.TapKeyed("SHOPTAB_MONEYTAB");
                player.Bustle(20);
            }
            else
            {
                var coach = MemberEntity.Get(T_Member.GwanJang)!;
                members[4].BubbleActionModule.Add(new(null));
                player.Bustle(10);
                for (var moment = 0; moment < 6; moment++)
                {
                    members[moment]
                        .ShowMessage(members[moment].TargetData.GetRandomMessage(MemberMessageGroup.Normal), 4);
                    player.HoldWorld(coach.CenterPivot.Position, 1);
                    player.Wait(2);
                }
            }
            // Over the sheet a line has no room above the timers under the counters, and waits unsaid.
            string[] kinds =
                scene == "card"
                    ? ["shout", "speech", "head", "button", "card"]
                    : ["shout", "head", "button", "marker", "counters"];
            foreach (var kind in kinds)
                Assert.True(watch.Seen.ContainsKey(kind), $"No {kind} among {string.Join(", ", watch.Seen)}");
            AssertNone(watch.Faults().Concat(watch.FrameFaults()));
        });
    }

    // Scenes that take the gym over: a popup above it, a show that hides its labels, and the tutorial's hand, which holds
    // whom it points at in front of everyone.
    [Theory]
    [InlineData("popup")]
    [InlineData("show")]
    [InlineData("hand")]
    public void Two_members_on_one_spot_both_show_while_a_scene_has_the_gym(string scene) =>
        Machine.Once(scene, static (player, scene) =>
        {
            player.StartGame(Preset.Early);
            var (back, front) = MemberEntity
                .SpawnedList.GroupBy(member => member.NowFloor)
                .First(floor => floor.Count() >= 2)
                .ToList() switch
            {
                [var first, var second, ..] => (first, second),
                _ => throw new InvalidOperationException(),
            };
            switch (scene)
            {
                case "popup":
                    TorvakUIManager.OpenPopup("SETTINGS");
                    break;
                case "show":
                    WorldUI.Canvas.Enabled = false;
                    break;
            }
            (back.Stance, front.Stance) = (Vector2.Zero, Vector2.Zero);
            back.SetSortingOrder(0);
            front.SetSortingOrder(scene == "hand" ? MemberEntity.SpawnedList.Count : 1);
            void Together() => back.Object.LocalPosition = front.Object.LocalPosition;
            player.Stepped += Together;
            player.Wait(1.5f);
            player.Stepped -= Together;
            Assert.True(Visible(back) >= FloorWatch.Showing, $"{back.Target} shows {Visible(back):0%}");
            Assert.True(Visible(front) >= FloorWatch.Showing, $"{front.Target} shows {Visible(front):0%}");
            if (scene == "hand")
                Assert.Equal(MemberEntity.SpawnedList.Count, front.SortingOrder);
        });

    // Under the shack's sign there is no room over a "tap me" bubble, which waits for the player and must not wait behind
    // a line of chatter.
    [Fact]
    public void A_line_said_under_the_sign_leaves_the_tap_bubble_in_view() =>
        Machine.Once(static player =>
        {
            player.StartGame();
            new Pupil(player) { Nickname = "Mina" }.FinishTutorial();
            var coach = MemberEntity.Get(T_Member.GwanJang)!;
            coach.BubbleActionModule.Add(new BubbleAction(null));
            var said = 0;
            foreach (
                var line in (string[])["MEMBER_GWANJANG_IDLE_1", "MEMBER_GWANJANG_IDLE_2", "MEMBER_GWANJANG_IDLE_3"]
            )
            {
                coach.ShowMessage(line, 4);
                for (var frame = 0; frame < 240; frame += 10)
                {
                    player.Step(10);
                    var marks = FloorSurvey.Marks();
                    Assert.Contains(marks, mark => mark.Kind == "bubble");
                    AssertNone(FloorSurvey.Clashes(marks).Concat(FloorSurvey.Astray()));
                    said += marks.Count(mark =>
                        mark.Kind == "speech" && mark.Texts.Any(text => text.Text == TorvakLocalizedText.GetText(line))
                    );
                }
            }
            Assert.True(said > 0, "The coach's lines all went unsaid");
        });

    // In the lessons' gym the members wait with "tap me" bubbles under the shack's sign, and a line as wide as two members
    // reaches past its neighbour's bubble to the next. It keeps its place over its speaker all the same, wherever its tail
    // was left in the frame before.
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Korean)]
    [InlineData(Language.Japanese)]
    public void Through_the_lessons_each_line_stays_over_its_speaker_wherever_its_tail_was_left(Language language)
    {
        using var machine = new Machine { Language = language };
        machine.Play(static player =>
        {
            player.FrameSeconds = 0.05f;
            player.StartGame(Preset.Lessons);
            using var watch = new FloorWatch(player, every: 1);
            // After the survey, as a bubble that stepped aside leaves it: at its corner, leaning as far as it goes.
            void Lean()
            {
                foreach (var speech in CharMessageEntity.Shown)
                    (speech.Tail.AnchoredPosition, speech.Tail.Rotation) = (new(0, -8), 70);
            }
            player.Stepped += Lean;
            Linger(player, 0.65f);
            player.Stepped -= Lean;
            Assert.True(watch.Seen.ContainsKey("speech"), $"No speech among {string.Join(", ", watch.Seen)}");
            AssertNone(watch.LabelFaults());
        });
    }

    // The menu's goal box stands just above the sheet, where the camera puts the foot of the building.
    [Theory]
    [InlineData("MEMBERTAB")]
    [InlineData("GYMEQUIPMENTTAB")]
    [InlineData("BUILDINGTAB")]
    public void The_goal_box_over_an_open_tab_leaves_the_members_feet_in_view(string tab) =>
        Machine.Once(tab, static (player, tab) =>
        {
            player.StartGame(Preset.Early);
            player.TapKeyed(tab);
            player.Wait(1);
            var box = WorldLabels.OnScreen(Scene.Find<MenuGuideQuestPanel>()!.Object);
            var world = TorvakCamera.GetCamera("WORLD");
            for (var moment = 0; moment < 10; moment++)
            {
                player.Wait(0.5f);
                foreach (var member in MemberEntity.SpawnedList)
                foreach (var (_, piece) in member.Pieces())
                {
                    var drawn = Rect.Between(world.WorldToScreen(piece.Min), world.WorldToScreen(piece.Max));
                    var both = drawn.Intersect(box);
                    Assert.False(
                        drawn.Overlaps(box) && Math.Min(both.Width, both.Height) > FloorSurvey.Touching,
                        $"The goal box at {box} covers {member.Target} at {drawn}"
                    );
                }
            }
        });

    // Every member shouts and is paid at once, on floors whose room above the heads the timers take: what finds no room on
    // its own floor waits, and what shows keeps off the slabs and the figures. Over the shack there is sky.
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Mid)]
    [InlineData(Preset.Full)]
    public void Shouts_and_gains_stay_on_their_floor_and_off_the_figures(Preset preset) =>
        Machine.Once(preset.ToString(), static (player, save) =>
        {
            player.StartGame(Enum.Parse<Preset>(save));
            player.Wait(1);
            foreach (var member in MemberEntity.SpawnedList)
            {
                var shout = (WorkEffectEntity)SpawnManager.Spawn("WORKSTARTEFFECT");
                shout.Setup(member.TargetData.GetRandomMessage(MemberMessageGroup.Work), member);
                shout.Object.Position = member.CenterPivot.Position;
                EarnMoneyDisplay.Show(
                    "GAMEUI_MAKEMONEY",
                    member.UIPivot.Position + new Vector2(0, 1),
                    T_Currency.Cash,
                    1e6
                );
            }
            for (var frame = 0; frame < 90; frame++)
            {
                player.Step();
                var marks = FloorSurvey.Marks();
                AssertNone(FloorSurvey.AcrossSlabs(marks).Concat(FloorSurvey.OverBodies(marks)));
            }
        });

    static float Visible(MemberEntity member) =>
        FloorSurvey.Figures().Single(figure => figure.Member == member).Visible;

    // Plays every lesson, lingering over each step as one who looks around the gym does.
    static void Linger(Player player, float seconds) =>
        new Pupil(player)
        {
            OnStep = step =>
            {
                if (step != Pupil.Watching)
                    player.Wait(seconds);
            },
        }.FinishMiniTutorials();

    static void AssertNone(IEnumerable<string> faults)
    {
        var found = faults.ToList();
        Assert.True(found is [], string.Join("\n", found));
    }
}
