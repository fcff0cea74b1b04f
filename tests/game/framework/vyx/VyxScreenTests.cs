/*
 * Tests popups and pages in a simulated machine, from registered settings to what is left on
 * screen. Register supplies the settings that VyxPopupManager.Initialize looks up, so it has to
 * come first; Popup and Veil build the prefabs it lists. The popup tests then open and close by
 * key and compare the manager's stack with the canvas, or the log with the expected errors. The
 * page test turns between pages that share a panel and records the panels' events.
 */
using Vellmor.Headless;
using Vyx.Engine;
using Vyx.Tween;

namespace Vellmor.Tests;

public class VyxScreenTests
{
    [Fact]
    public void Popups_are_kept_and_leave_the_stack_however_they_close() =>
        Machine.Once(static player =>
        {
            var canvas = player.OpenWorkbench().AddChild(new VyxCanvas().Filling());
            Register(Popup("A"), Popup("B"));
            Scene.Add(new VyxPopupManager { DefaultPopupCanvas = canvas }.With(new VyxBackButton()));
            VyxPopupManager.Initialize();
            var backs = 0;
            Scene.Add(new VyxPage()).HandleBackButton += () => backs++;
            VyxPage.Show("", true);

            Open("A", "B", "A");
            // A was opened twice but appears once: opening a popup that already shows brings it to
            // the top.
            Assert.Equal("BA", Showing());
            // The middle of the screen is covered by the top popup's overlay, whose button closes
            // that popup.
            player.TapAt(Screen.Size / 2);
            Assert.Equal("B", Showing());
            VyxPopupManager.CurrentPopup!.CloseOnClickBackButton = false;
            player.PressEscape();
            Open("A");
            player.PressEscape();
            // B refused the first Escape and A took the second. The page heard neither, since a
            // popup on the stack keeps the back button from it even when it will not close.
            Assert.Equal(("B", 0), (Showing(), backs));
            Open("A");
            VyxPopupManager.CloseAll(instantly: true);
            Assert.Empty(Scene.FindAll<VyxPopup>());
            player.PressEscape();
            // A was opened four times and B once, yet the canvas holds two children: closed popups
            // are kept and used again. With the stack empty, Escape reaches the page at last.
            Assert.Equal((2, 1), (canvas.Object.Children.Count, backs));

            // The kept popups are destroyed behind the manager's back, so the next Open has to
            // build new ones rather than revive dead objects.
            canvas.Object.DestroyChildren();
            player.Step();
            Open("A", "B");
            // A lies beneath B here; closing by key must take it out of the middle of the stack
            // and leave B.
            VyxPopupManager.Close("A");
            Assert.Equal("B", Showing());

            void Open(params string[] keys)
            {
                Array.ForEach(keys, VyxPopupManager.Open);
                // Half a second outlasts the 0.2 second tween, so openings have settled before
                // anything is checked.
                player.Wait(0.5f);
            }

            string Showing()
            {
                player.Wait(0.5f);
                var shown = canvas.Object.AllInChildren<VyxPopup>();
                // Children are drawn in order, so the canvas read from first to last must match
                // the stack from bottom to top.
                Assert.Equal(shown, VyxPopupManager.StackPopups);
                return string.Concat(shown.Select(popup => popup.PopupKey));
            }
        });

    [Fact]
    public void Every_fault_of_the_set_up_is_logged_and_opens_nothing() =>
        Machine.Once(static player =>
        {
            string[] errors =
            [
                "Settings Data not found.",
                "Initialization failed.",
                "Not Initialized.",
                "[ Bare ] has no VyxPopup",
                "[  ] has empty",
                "[ TOP ] has same",
                "Popup Key [ X ]",
                "Canvas Key [ SIDE ]",
                "Overlay Key [ FOG ]",
            ];
            Array.ForEach(errors, player.ExpectError);
            // The extra canvases bring two faults of their own: one has no key and two share the
            // key TOP.
            Scene.Add(
                new VyxPopupManager
                {
                    DefaultPopupCanvas = Scene.Add(new VyxCanvas()),
                    ExtendedPopupCanvas = [new(), new() { CanvasKey = "TOP" }, new() { CanvasKey = "TOP" }],
                }
            );
            // No settings are registered yet, so this attempt cannot find any.
            VyxPopupManager.Initialize();
            Register(Popup("A"), Popup("A"));
            VyxPopupManager.Initialize();
            VyxPopupManager.Open("A");
            Register(new("Bare", () => new SceneObject()), Popup("A", canvas: "SIDE"), Popup("B", overlay: "FOG"));
            VyxPopupManager.Initialize();
            // Each key fails for its own reason: X is not registered, A asks for a canvas SIDE
            // that does not exist, and B asks for an overlay FOG where only VEIL is listed.
            Array.ForEach(["X", "A", "B"], VyxPopupManager.Open);
            VyxPopupManager.Close("X");
            Assert.Empty(VyxPopupManager.DicPopups);
        });

    [Fact]
    public void Turning_a_page_leaves_shared_panels_alone_and_brings_hidden_ones_back() =>
        Machine.Once(static player =>
        {
            var heard = "";
            var (bar, home, shop) = (Panel("bar"), Panel("home"), Panel("shop"));
            Scene.Add(new VyxPage { PageName = "Home", ShowPanels = [bar, home] });
            Scene.Add(new VyxPage { PageName = "Shop", ShowPanels = [bar, shop] });
            VyxPage.OnFinishShowPage += () => heard += "done";
            // The panels hide themselves when they start; this frame lets that happen before the
            // first page shows any.
            player.Step();
            (string Page, bool Instantly, string Events)[] turns =
            [
                ("Home", false, "+bar+home"),
                ("Shop", false, "+shop-home"),
                ("Attic", false, ""),
                ("Home", true, "done-shop"),
            ];
            // Bar belongs to both pages, so it is heard only on the first turn. Attic names no
            // page and changes nothing, which is why the last turn still has shop to hide. That
            // turn is instant and brings home back without its start event.
            foreach (var (page, instantly, events) in turns)
            {
                heard = "";
                VyxPage.Show(page, instantly);
                // A hide is heard when it finishes, so the wait must be longer than the 0.2 second
                // tween.
                player.Wait(1);
                Assert.Equal(events, heard);
            }
            Assert.Equal([bar, home], Scene.FindAll<VyxPanel>());

            VyxPanel Panel(string name)
            {
                var panel = new VyxPanel { OnStartSettings = VyxPanel.OnStartAction.HideInstantly };
                panel.OnStartShow += () => heard += $"+{name}";
                panel.OnFinishHide += () => heard += $"-{name}";
                return Scene.Add(panel.With(new VyxTweener { Duration = 0.2f }));
            }
        });

    /// <summary>
    /// A second call replaces the settings at the same path, but the manager works with them only
    /// after another Initialize.
    /// </summary>
    static void Register(params List<Template> popups) =>
        Resources.Register(VyxPopupManagementSettingsData.ResourcePath, () =>
            new VyxPopupManagementSettingsData
            {
                VyxPopupPrefabs = popups,
                VyxPopupOverlayPrefabs = [new("Veil", Veil)],
            }
        );

    static Template Popup(string key, string overlay = "VEIL", string canvas = VyxCanvas.DefaultKey) =>
        new(key, () => new VyxPopup
            {
                PopupKey = key,
                TargetOverlayKey = overlay,
                TargetCanvasKey = canvas,
            }
                .Filling()
                .With(new VyxTweener { Duration = 0.2f }));

    /// <summary>
    /// The overlay is found by its OverlayKey, VEIL, and not by the template's name, which is
    /// written differently.
    /// </summary>
    static Image Veil()
    {
        var face = new Image(null).Filling();
        return face.With(new Button(face), new VyxPopupOverlayBase { OverlayKey = "VEIL" });
    }
}
