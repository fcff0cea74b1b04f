/*
 * Plays dialogue scripts in a running game and checks what the player sees, can tap and is left
 * with afterwards. A script is built by chaining steps onto a DialoguePanel and begins with Show;
 * each step then waits for a tap, an answer, a time or a callback before the next one runs. The
 * pointing tests follow a control that is lifted into the panel and must return to its old place.
 * The last test covers the keys by which such controls are found, and their locked state.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class DialogueTests
{
    static readonly Vector2 Anywhere = new(540, 1100);

    [Fact]
    public void A_script_moves_the_camera_waits_for_taps_and_tidies_up() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (closed, prop) = (0, Scene.Add(new SceneObject()));
            var panel = DialoguePanel.Get().SetCloseCallback(() => closed++);
            panel.AddCacheObject("PROP", prop);
            // The commands mix in stray spaces and upper and lower case, which the parser has to
            // accept. The line for Nobody names no known speaker; it is logged as an error and the
            // script carries on with the next command.
            panel
                .AddCommands([
                    "/FOCUSMEMBER : Horse",
                    " Horse :Neigh, I say. - talk/ talk1 - TRUE ",
                    "Nobody:Hi",
                    "/FOCUSBUILDING",
                    "/NARRATION:COMMON_CANCEL",
                ])
                .AddCacheFocus("PROP", 1)
                .AddPrevFocus()
                .Show();
            player.ExpectError("Nobody:Hi");

            var camera = TorvakCamera.Get("WORLD");
            player.TapAt(Anywhere);
            player.Wait(0.5f);
            Assert.Contains("Neigh, I say.", player.Texts);
            // The size is the default divided by the zoom, so 1.3 brings the camera closer and the
            // 0.9 used for the building below takes it further out.
            Assert.Equal(camera.DefaultOrthoSize / 1.3f, camera.Camera.Size, 0.01);

            player.TapAt(Anywhere);
            player.Wait(0.5f);
            Assert.Contains("Cancel", player.Texts);
            Assert.DoesNotContain("Neigh, I say.", player.Texts);
            Assert.Equal(camera.DefaultOrthoSize / 0.9f, camera.Camera.Size, 0.01);

            // One tap has to run through both remaining camera steps and close the panel. The prop
            // goes with it because it was handed over as a cache object, and no camera command may
            // be left holding the camera.
            player.TapAt(Anywhere);
            Assert.Equal((1, true, true), (closed, panel.IsDestroyed, prop.IsDestroyed));
            Assert.Null(MainCameraManager.Instance.NowCommand);
        });

    [Fact]
    public void Only_an_answer_ends_a_question_and_each_question_has_its_own() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            List<string> heard = [];
            var panel = DialoguePanel
                .Get()
                .AddQuestion("COMMON_OK", "COMMON_YES", () => heard.Add("first"), "COMMON_NO", null)
                .AddQuestion("COMMON_OK", "COMMON_YES", () => heard.Add("second"), "COMMON_NO", null)
                .AddMemberWithQuestion(T_Member.Dove, "COMMON_OK", "idle", true, "COMMON_YES", null, "COMMON_NO", () =>
                    heard.Add("no")
                );
            panel.Show();
            player.Wait(1);
            // This tap lands away from the answers. If it ended a question, the three answers that
            // follow would no longer match the three questions, and the list heard would differ.
            player.TapAt(new(540, 1500));
            player.Tap("Yes");
            player.Tap("Yes");
            player.Tap("No");
            Assert.Equal(["first", "second", "no"], heard);
            Assert.True(panel.IsDestroyed);
        });

    [Fact]
    public void A_camera_move_that_is_resumed_does_not_skip_a_later_step() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            // The narration is the last step, so its text on screen after a second proves that the
            // camera moves before it neither swallowed it nor held it up.
            DialoguePanel
                .Get()
                .AddFocus(() => new Vector2(0, 2), 0.2f, 0.2f, 1, Ease.Linear, Ease.Linear)
                .AddFocus(null, 1)
                .AddPrevFocus()
                .AddNarration("COMMON_CANCEL")
                .Show();
            player.Wait(1);
            Assert.Contains("Cancel", player.Texts);
        });

    [Fact]
    public void The_hand_lifts_a_row_out_of_its_list_and_puts_it_back() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (buy, sell) = (Kit.Button("COMMON_YES", Tone.Go), Kit.Button("COMMON_NO", Tone.Quiet));
            var (row, below) = (Kit.Card(buy, sell).Keyed("ROW"), Kit.Button("COMMON_OK", Tone.Go));
            var list = player.Find<MainUI_Base>().Object.AddChild(Kit.List(Kit.Space(200), row, below).Sized(800));
            var bought = 0;
            buy.Clicked += () => bought++;
            player.Step();
            // Both places are taken before the row is lifted. The one below is included because
            // the list must not close the gap while the row is away.
            var places = (row.WorldRect, below.Object.WorldRect);

            var panel = DialoguePanel.Get().AddPointing("ROW");
            panel.Show();
            player.Wait(1);
            // The row now hangs under the pointing panel, which is what raises it above the list.
            // Its second button and the button below are out of reach, and a tap elsewhere must
            // not end the step.
            Assert.True(row.IsWithin(panel.PointingPanel));
            AssertUnmoved();
            Assert.False(player.CanTap(below));
            Assert.NotEqual(sell.Object, UiEvents.ClickTargetAt(Canvas.ScreenRectOf(sell.Object).Center));
            player.TapAt(new(540, 100));

            player.Tap(buy);
            player.Step();
            // Index 1 is the row's old slot, between the space at 0 and the button at 2. Coming
            // back as the last child would put it below that button.
            Assert.Equal((1, true, list.Content, 1), (bought, panel.IsDestroyed, row.Parent, row.SiblingIndex));
            AssertUnmoved();
            Assert.True(player.CanTap(sell));

            void AssertUnmoved()
            {
                Assert.Equal(0, Vector2.Distance(places.Item1.Min, row.WorldRect.Min), 0.01);
                Assert.Equal(0, Vector2.Distance(places.Item2.Min, below.Object.WorldRect.Min), 0.01);
            }
        });

    [Fact]
    public void The_hand_leads_through_the_menu_and_leaves_it_in_order() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var (tab, level) = (TutorialObject.Find("BUILDINGTAB")!, PlayData.Building.ConstructLevel);
            var seat = tab.Object.Position;
            // Each step ends in its own way: a tap on the control, half a second, or the callback.
            // The handler asks for two levels, so the first build tap leaves the hand where it is
            // and the second calls next.
            var panel = DialoguePanel
                .Get()
                .AddPointing("BUILDINGTAB", reverse: true)
                .AddInterval(0.5f)
                .AddPointing("BUILDINGTAB_CONSTRUCTTAB_LEVELUP", next => BuildingPlayData.ConstructLevelChangeEvent +=
                        () =>
                        {
                            if (PlayData.Building.ConstructLevel >= level + 2)
                                next();
                        })
                .AddPointing("MENUTAB_EXIT", reverse: true);
            panel.Show();

            player.Tap(tab);
            player.Tap(player.Find<ConstructButton>());
            player.Tap(player.Find<ConstructButton>());
            // The script has moved on to the exit, so the build button is blocked although it was
            // the one to tap a moment ago.
            Assert.False(player.CanTap(player.Find<ConstructButton>()));
            player.TapKeyed("MENUTAB_EXIT");
            player.Wait(0.5f);
            Assert.Equal((true, false, seat), (panel.IsDestroyed, MenuPanel.IsOpened, tab.Object.Position));

            // Repeats the visit without a script to show that the controls work as before. The
            // level handler is still subscribed and calls next again on the third level, after its
            // panel has gone, and that must do no harm.
            player.Tap(tab);
            player.Tap(player.Find<ConstructButton>());
            player.TapKeyed("MENUTAB_EXIT");
            Assert.Equal((level + 3, false), (PlayData.Building.ConstructLevel, MenuPanel.IsOpened));
        });

    [Fact]
    public void Pointing_goes_on_when_its_control_is_missing_vanishes_or_loses_its_screen() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var hud = player.Find<MainUI_Base>().Object;
            var vanishing = hud.AddChild(Kit.IconButton("star", Tone.Go).Keyed("VANISHING"));
            var orphan = Kit.IconButton("star", Tone.Go).Keyed("ORPHAN");
            var screen = hud.AddChild(Kit.Row(orphan).Sized(300));
            var panel = DialoguePanel.Get().AddPointing("MISSING").AddPointing("VANISHING").AddPointing("ORPHAN");
            panel.Show();
            player.ExpectError("[TutorialManager] Tutorial Object: MISSING cannot be found.");

            // The second control is destroyed while the hand is on it, which has to move the
            // script to the third. That one is lifted out of its screen, so it survives the
            // screen's end and can be tapped; with no parent to return to, it is then destroyed.
            vanishing.Object.Destroy();
            player.Step(3);
            screen.Destroy();
            player.Tap(orphan);
            Assert.True(panel.IsDestroyed && orphan.IsDestroyed);
        });

    [Fact]
    public void The_hand_follows_something_in_the_world_without_blocking_it() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            var target = Scene.Add(new SceneObject());
            Action? next = null;
            DialoguePanel.Get().AddScreenButtonActive(false).AddWorldPointing(() => target, done => next = done).Show();
            // The target moves after the hand has appeared, so the hand must read the position
            // again and not keep the first one.
            target.Position = new(2, -1);
            player.Step();
            var (hand, point) = (player.Find<GuidePointerEntity>(), player.ScreenPointOf(target.Position));
            Assert.Equal(0, Vector2.Distance(point, Canvas.ScreenRectOf(hand.Object).Center), 0.5);
            // Nothing is hit at the hand's own point, so neither the hand nor the panel catches a
            // tap meant for the world.
            Assert.Null(UiEvents.HitTest(point));

            next!();
            player.Step();
            Assert.True(hand.IsDestroyed);
        });

    [Fact]
    public void A_keyed_object_follows_its_key_and_a_new_key_leaves_it_as_shown_or_hidden_as_it_was() =>
        Machine.Once(static player =>
        {
            player.StartGame(Preset.Mid);
            List<bool> states = [];
            var (shown, hidden) = (Keyed("SHOWN_OLD", states), Keyed("HIDDEN_OLD", []));
            hidden.Object.Active = false;
            Assert.Equal([false], states);

            // Lock reports false again although the key was already locked. The first Unlock
            // reports true, and the second changes nothing and is silent.
            TutorialManager.Lock("SHOWN_OLD");
            TutorialManager.Unlock("SHOWN_OLD");
            TutorialManager.Unlock("SHOWN_OLD");
            Assert.Equal([false, false, true], states);

            (shown.Key, hidden.Key) = ("SHOWN_NEW", "HIDDEN_NEW");
            // The new key starts out locked and reports false, yet the object stays visible: a
            // change of key moves the lock state and leaves Active alone.
            Assert.Equal([false, false, true, false], states);
            Assert.Equal((true, false), (shown.Object.Active, hidden.Object.Active));
            // The old key no longer leads anywhere, and an inactive object is not found under its
            // key until it is active again.
            Assert.Equal(
                [null, shown, null],
                new[] { "SHOWN_OLD", "SHOWN_NEW", "HIDDEN_NEW" }.Select(TutorialObject.Find)
            );

            hidden.Object.Active = true;
            Assert.Same(hidden, TutorialObject.Find("HIDDEN_NEW"));
        });

    static TutorialObject Keyed(string key, List<bool> states)
    {
        // The listener is attached before the object enters the scene, so the first report of the
        // lock state is recorded too.
        var keyed = new TutorialObject(key) { UseUnlock = true };
        keyed.onUnlockChanged += states.Add;
        Scene.Add(new SceneObject()).Add(keyed);
        return keyed;
    }
}
