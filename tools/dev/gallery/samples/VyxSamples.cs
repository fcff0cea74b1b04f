/*
 * Builds a small screen from the Vyx pages, popups and tweens, and photographs a page at rest, a
 * page halfway through its turn, and a popup opened with a tap. Panel and Tiles make the two pages
 * and the bar they share, while Gift and Veil are factories that the popup manager gets through a
 * registered settings resource. Pages, popups and overlays refer to each other by string keys,
 * which have to match exactly as written here.
 */
using Vellmor.Headless;
using Vyx.Engine;
using Vyx.Tween;

namespace Vellmor.Dev;

static class VyxSamples
{
    [Sample]
    static void OlderScreens(Studio studio)
    {
        var canvas = studio.Player.OpenWorkbench();
        // The bar is listed in ShowPanels of both pages, so it belongs on screen before and after
        // the turn. Its click handler opens the popup only when tapped, by which time the manager
        // has been set up.
        var bar = Panel(
            Kit.Button("COMMON_OK", Tone.Primary).OnClick(() => VyxPopupManager.Open("GIFT")).AlongBottom(150, 90, 200),
            new(0, -400)
        );
        // Members come in from one screen width to the left and the shop from one to the right, so
        // a turn moves in opposite directions.
        var members = Panel(
            Tiles(Palette.Sun, "muscle", "weight", "sweat", "heart", "shirt", "trophy"),
            new(-Screen.Width, 0)
        );
        var shop = Panel(
            Tiles(Palette.Mint, "cash_pile_3", "gold_pile_3", "goldbar", "quest_truck", "gift", "crown"),
            new(Screen.Width, 0)
        );
        var popups = new VyxCanvas().Filling();
        canvas.Holding(
            new VyxPage { PageName = "MEMBERS", ShowPanels = [members, bar] },
            new VyxPage { PageName = "SHOP", ShowPanels = [shop, bar] },
            members,
            shop,
            bar,
            popups
        );
        // The settings have to be registered before the manager is initialized below, as they tell
        // it which popups and overlays there are.
        Resources.Register(VyxPopupManagementSettingsData.ResourcePath, () =>
            new VyxPopupManagementSettingsData
            {
                VyxPopupPrefabs = [new("Gift", Gift)],
                VyxPopupOverlayPrefabs = [new("Veil", Veil)],
            }
        );
        Scene.Add(new VyxPopupManager { DefaultPopupCanvas = popups });
        VyxPopupManager.Initialize();
        // Gives the panels a frame to carry out their start action, which hides them. Without it
        // that action could still come after Show and hide the first page again.
        studio.Player.Step();

        VyxPage.Show("MEMBERS", instantly: false);
        studio.Take("vyx-page", after: 1);
        VyxPage.Show("SHOP", instantly: false);
        // The tweens last 0.6 seconds, so 0.25 catches the panels on their way. The further second
        // of waiting lets them arrive before the bar's button is tapped.
        studio.Take("vyx-page-turning", after: 0.25f);
        studio.Player.Wait(1);
        studio.Player.Tap(bar.Object.InChildren<Button>()!);
        studio.Take("vyx-popup", after: 1);
    }

    /// <summary>
    /// The tween moves the panel itself, from the given offset, so the panel has to exist before
    /// the tweeners can be attached to it.
    /// </summary>
    static VyxPanel Panel(INode content, Vector2 from)
    {
        var panel = new VyxPanel { OnStartSettings = VyxPanel.OnStartAction.HideInstantly }
            .Filling()
            .Holding(content);
        return panel.With(
            new VyxTweener { Duration = 0.6f },
            new VyxTweenAnchoredPosition { Target = panel.Object, StartAnchoredPosition = from }
        );
    }

    static SceneObject Tiles(Color color, params string[] icons)
    {
        // Two by three tiles have room for exactly the six icons that each caller passes.
        var grid = Kit.Stack([.. icons.Select(icon => Kit.Stack(Kit.Frame(color, 420, Kit.Icon(icon, 300))))]);
        grid.Add(
                new VyxTilingLayout
                {
                    Layout = grid,
                    Tiling = (2, 3),
                    Padding = new(120, 320, 60, 60),
                }
            )
            .Refresh();
        return grid;
    }

    /// <summary>
    /// PopupKey is what the bar's button asks for, and TargetOverlayKey has to equal the OverlayKey
    /// in Veil. Only the window is scaled by the tween; the popup around it keeps filling the
    /// canvas.
    /// </summary>
    static VyxPopup Gift()
    {
        var popup = new VyxPopup { PopupKey = "GIFT", TargetOverlayKey = "VEIL" }.Filling();
        var window = Kit.Window(
                Kit.Title().Literal("Vellmor!"),
                860,
                Kit.Spotlight(420, Kit.Icon("gift", 300)),
                Kit.Button("COMMON_NO", Tone.Primary).OnClick(popup.Close)
            )
            .Fitted(width: false);
        return popup
            .Holding(window)
            .With(
                new VyxTweener { Duration = 0.3f },
                new VyxTweenLocalScale { Target = window, Curve = VyxCurve.SmoothCurve }
            );
    }

    /// <summary>
    /// The tween fades the group, and with it both the tint and the image that serves as the
    /// button's face.
    /// </summary>
    static VyxPopupOverlayBase Veil()
    {
        var (face, group) = (new Image(null), new CanvasGroup());
        return new VyxPopupOverlayBase { OverlayKey = "VEIL" }
            .Filling()
            .Holding(new Box(Palette.Veil).Filling(), face.Filling())
            .With(
                new Button(face),
                group,
                new VyxTweener { Duration = 0.3f },
                new VyxTweenGroupAlpha { Group = group }
            );
    }
}
