/*
 * Checks the helpers screens are built with: binding parts by name, showing and hiding canvas
 * panels, fitting to the screen, pooling and flag buttons. Tests place small hand-made objects on
 * a workbench and compare the results with worked-out values. The private types at the end stand
 * in for game classes: Slot names the parts and flags, BoundScreen binds labels, Listener records
 * panel notices and Token is what the pool hands out.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class ScreenHelperTests
{
    /// <summary>
    /// The member names are matched against object names and their order sets the index in Texts,
    /// so renaming or reordering them changes what the tests expect.
    /// </summary>
    enum Slot
    {
        Close,
        Confirm,
        Missing,
    }

    [Fact]
    public void A_screen_binds_its_parts_by_name_and_reports_doubled_and_missing_ones() =>
        Machine.Once(static player =>
        {
            // The part after the first dash is the name: spaces around it do not matter, a hidden
            // label counts, and a further "-Old" is ignored, so Close is doubled. With an
            // underscore the last label does not match.
            Label[] labels =
            [
                new Label().Named("Txt-Close"),
                new Label().Named("Txt - Confirm").Hidden(),
                new Label().Named("Txt-Close-Old"),
                new Label().Named("Txt_Missing"),
            ];
            var screen = new BoundScreen().Holding(labels);
            player.ExpectError("[TorvakUI Stage.Label] Objects cannot have the same name : Close");
            player.ExpectError("[TorvakUI Stage.Label] Object cannot be found : Missing");
            screen.BindObjects();
            // Of two labels with one name the later wins, and a missing one leaves null in its
            // place.
            Assert.Equal([labels[2], labels[1], null], screen.Texts);
            // BoundScreen names no enum for images, so that list is not made at all.
            Assert.Null(screen.Images);
        });

    [Fact]
    public void A_canvas_panel_tells_its_own_listeners_before_a_change_and_its_subscribers_after() =>
        Machine.Once(static player =>
        {
            List<string> heard = [];
            // This inner panel shields its listener: if the outer panel's changes reached it,
            // heard would hold extra entries.
            var nested = new Canvas().With(new CanvasPanel()).Holding(new Listener(heard));
            var panel = new Canvas()
                .With(new TorvakFlagCanvas(T_FlagCanvas.Layout_MemberTab))
                .Holding(new Listener(heard), nested)
                .Add(new CanvasPanel("TAB"));
            player.OpenWorkbench().Holding(panel);
            // Putting the panel on the workbench may already notify listeners, so the record
            // starts afresh here.
            heard.Clear();
            CanvasPanel.CanvasChangeEvent += (key, on) => heard.Add($"{key} {on}");
            panel.onCanvasShow += () => heard.Add("shown");

            // The panel is on already, so the first true and the repeated false change nothing and
            // are not reported.
            foreach (var state in new[] { true, false, false, true })
                panel.Set(state);
            // The listener still sees the old state ("going"), then come the shared event and the
            // panel's own callback.
            Assert.Equal(["going off", "TAB False", "going on", "TAB True", "shown"], heard);

            TorvakFlagCanvas.Close(T_FlagCanvas.Layout_MemberTab);
            Assert.False(panel.IsOn);
        });

    [Fact]
    public void Fitters_follow_the_screen_and_their_parent() =>
        Machine.Once(static player =>
        {
            var sizes = new CameraSizeSettingData();
            // The visible width is kept: 5.4 * 2340 / 1080 = 11.7. The next screen would give 7.2
            // this way and is held at 9.6.
            Assert.Equal(11.7f, sizes.GetOrthoSize(1080, 2340), 0.001f);
            Assert.Equal(9.6f, sizes.GetOrthoSize(1536, 2048), 0.001f);

            SceneObject sheet = new(),
                panel = new SceneObject().Wide(500),
                anchor = new(),
                center = new();
            var (safe, tabletOnly) = (new SafeAreaApplier(), new OnOffByScreenRatio());
            var grid = new GridLayout { CellSize = new(200), Spacing = new(20) };
            var camera = new Camera().With(new SizeSetterCamera(new() { RefWidth = 540, RefHeight = 960 }));
            player
                .OpenWorkbench()
                .Holding(
                    safe.Holding(
                        sheet.With(
                            new UIRectFromBottomToSafeAreaTop
                            {
                                TargetRectTransform = sheet,
                                ReferenceResolution = new(540, 960),
                            }
                        ),
                        panel.With(new UIRectFromBottomToReferenceHeight { TargetRectTransform = panel })
                    ),
                    tabletOnly,
                    new SceneObject().Sized(1000).Holding(grid.Filling().With(new TorvakFlexableCellSizeGridLayout()))
                );
            Scene.Add(camera.With(new SetSafeAreaFromBottom(new(), camera) { Anchor = anchor, Center = center }));
            player.Step();

            Assert.Equal(new(1080, 960), sheet.Size);
            Assert.Equal((new Vector2(500, 1920), Vector2.One), (panel.Size, panel.LocalScale));
            Assert.Equal((-4.8f, 4.8f), (anchor.LocalPosition.Y, center.LocalPosition.Y));
            Assert.False(tabletOnly.Object.Active);
            // Five cells of 200 with gaps of 20 need 1080 and do not fit in 1000. Four leave 200
            // to share among three gaps, 66.67 each.
            Assert.Equal(4, grid.Columns);
            Assert.Equal(66.67f, grid.Spacing.X, 0.01f);
        });

    [Fact]
    public void The_generic_pool_reuses_only_objects_of_the_template_asked_for() =>
        Machine.Once(static player =>
        {
            // Both templates make the same type, so the pool must tell its objects apart by
            // template.
            Template red = new("Red", () => new Token()),
                blue = new("Blue", () => new Token());
            var parent = player.OpenWorkbench();
            var (first, second) = (TorvakObjectPool<Token>.Pop(red, parent), TorvakObjectPool<Token>.Pop(blue, parent));
            TorvakObjectPool<Token>.Push(first);
            TorvakObjectPool<Token>.Push(second);

            Assert.Same(second, TorvakObjectPool<Token>.Pop(blue, parent));
            Assert.True(second.Object.Active && !first.Object.Active);
            // The one blue object is in use, so a new one is made although a red one lies free.
            Assert.NotSame(first, TorvakObjectPool<Token>.Pop(blue, parent));
            Assert.Same(first, TorvakObjectPool<Token>.Pop(red, parent));
        });

    [Fact]
    public void A_flag_button_reports_in_either_state_but_shrinks_only_while_available() =>
        Machine.Once(static player =>
        {
            var face = new Box(Color.White).Sized(300);
            var button = face.With(new Button(face)).Add(new TorvakButton<Slot>(Slot.Confirm));
            player.OpenWorkbench().Holding(button);
            List<(Slot, EButtonState, float)> clicks = [];
            // The scale is read during the click, which shows whether the button was shrunk at
            // that moment. The event is static and shared by the buttons of this flag type.
            TorvakButton<Slot>.OnClick += (flag, state) => clicks.Add((flag, state, face.Object.LocalScale.X));

            player.Hold(button, 0.2f);
            // The face needs time to grow back, or the locked click would still see a scale below
            // 1.
            player.Wait(0.4f);
            button.SetState(EButtonState.Lock);
            player.Hold(button, 0.2f);
            Assert.Equal([(Slot.Confirm, EButtonState.Available, 0.7f), (Slot.Confirm, EButtonState.Lock, 1)], clicks);
            Assert.Equal(Color.Grey, face.Color);
        });

    sealed class BoundScreen : TorvakUIBase
    {
        /// <summary>
        /// Any member would do: the enum's type decides what is bound, as Texts gets an entry for
        /// each of the three.
        /// </summary>
        protected override Enum Enum_Text => Slot.Close;
    }

    /// <summary>
    /// Reads the nearest panel's state when notified, so the recorded word tells whether the notice
    /// came before or after the change.
    /// </summary>
    sealed class Listener(List<string> heard) : Component, ICanvasPanelListener
    {
        public void OnParentCanvasEnable() => heard.Add(Object.InParents<CanvasPanel>()!.IsOn ? "on" : "going on");

        public void OnParentCanvasDisable() => heard.Add(Object.InParents<CanvasPanel>()!.IsOn ? "going off" : "off");
    }

    sealed class Token : SpawnableObject
    {
        /// <summary>
        /// The pool test relies on this to find a popped token active.
        /// </summary>
        public override void SetUp() => Object.Active = true;
    }
}
