/*
 * Shows the interface kit on a workbench page, away from any game. Pieces puts the controls on one
 * page and then forces them into states such as ticked, pressed or part filled, while Popups opens
 * kit windows one after another with toasts over them. In both, the tree is built first, handed to
 * the workbench and then changed, since the states are set on the live controls. Entry and Spend
 * build the list rows and price buttons for Pieces.
 */
using Vellmor.Headless;

namespace Vellmor.Dev;

static class KitSamples
{
    [Sample]
    static void Pieces(Studio studio)
    {
        var page = studio.Player.OpenWorkbench();
        // These are assigned in the middle of the tree expression below, which keeps a handle on
        // the controls whose state is set once the page holds them.
        Button usable,
            unusable,
            pressed;
        TorvakFillBar empty,
            low,
            half,
            full;
        TorvakFillCircle gauge;
        Toggle ticked;
        Slider slider;
        TextField field;
        // The three stacks are the pages that the tabs switch between; they are left empty and out
        // of the layout, as the tab strip alone is on show.
        var (first, second, third) = (Kit.Stack(), Kit.Stack(), Kit.Stack());
        var tabs = Kit.Tabs(
            Kit.Tab("COMMON_YES", first),
            Kit.Tab("COMMON_NO", second),
            Kit.Tab("COMMON_OK", third, "NEVER")
        );
        page.Holding(
            Kit.Column(
                    tabs,
                    Kit.EvenRow(
                        Kit.Button("COMMON_OK", Tone.Primary),
                        Kit.Button("COMMON_CANCEL", Tone.Quiet),
                        Kit.Button("COMMON_YES", Tone.Reward)
                    ),
                    Kit.EvenRow(
                        pressed = Kit.Button("COMMON_YES", Tone.Go),
                        Kit.Button("COMMON_NO", Tone.Danger),
                        Kit.TimerButton("COMMON_OK", Tone.Primary)
                    ),
                    Kit.Row(
                        Kit.IconButton("quest", Palette.Sky).Overlaid(Kit.AlertDot()),
                        Kit.IconButton("post", Palette.Sky),
                        Kit.IconButton("gift", Tone.Plain),
                        Kit.CloseButton(),
                        Kit.CheckBox(),
                        ticked = Kit.CheckBox(),
                        gauge = Kit.Gauge(Palette.Mint, 104, Kit.Icon("clock"))
                    ),
                    Entry(
                        "Coach",
                        "muscle",
                        Palette.Coral,
                        half = Kit.Bar(Palette.Sun, Kit.Bright().Literal("×2 at Lv.25")),
                        usable = Spend("860")
                    ),
                    Entry("Horse", "crown", Palette.Sky, low = Kit.Bar(Palette.Sun), unusable = Spend("1.42k")),
                    Kit.EvenRow(empty = Kit.Bar(Palette.Mint), full = Kit.Bar(Palette.Coral, height: 24)),
                    slider = Kit.Slider(),
                    Kit.EvenRow(Kit.Field("COMMON_OK"), field = Kit.Field("COMMON_OK")),
                    Kit.Row(
                        Kit.Big("COMMON_OK"),
                        Kit.Title("COMMON_OK"),
                        Kit.Bright("COMMON_OK"),
                        Kit.Heading("COMMON_OK"),
                        Kit.Text("COMMON_OK"),
                        Kit.Note("COMMON_OK")
                    ),
                    Kit.Divider(),
                    Kit.Empty("post", "TOAST_TAB_LOCKED")
                )
                .With(new Box(Palette.Sand))
                .Padded(Kit.Margin)
                .Filling()
        );
        // The tabs are started by hand here, whereas the LIST popup leaves it to
        // initializeOnStart.
        tabs.Initialize();
        (usable.Image.Color, unusable.Image.Color) = (Palette.Usable, Palette.Unusable);
        // The shares cover both ends, 0 and 1, a sliver of 0.04 where a bar's rounded shape is
        // hardest to draw, and an ordinary 0.7.
        foreach (var (bar, share) in new[] { (empty, 0), (low, 0.04f), (half, 0.7f), (full, 1) })
            bar.SetFillAmount(share);
        gauge.SetFillAmount(0.66f);
        (ticked.IsOn, slider.Value, field.Text) = (true, 0.6f, "Mina 미나 ミナ");
        // The press is not followed by a release, so the button is still held down when the
        // picture is taken.
        pressed.OnPointerDown(default);
        studio.Take("kit-pieces", after: 0.5f);
    }

    [Sample]
    static void Popups(Studio studio)
    {
        var reward = Kit.Popup("REWARD", window =>
        {
            window.Fill(
                Kit.Title("COMMON_OK"),
                Kit.Spotlight(380, Kit.Icon("trophy", 260)),
                Kit.Note("TOAST_TAB_LOCKED"),
                Kit.EvenRow(
                    Kit.Well(Kit.Icon("cash", 64), Kit.Heading().Literal("+2.527m")),
                    Kit.Well(Kit.Icon("sweat", 64), Kit.Heading().Literal("+52.65k"))
                ),
                Kit.EvenRow(Kit.Button("COMMON_NO", Tone.Primary), Kit.Button("COMMON_YES", Tone.Reward))
            );
        });
        var list = Kit.Popup("LIST", window =>
        {
            // The rows are a lazy query, numbered 1 to 12, and are built when the spread below
            // reads them. It must be read once, as a second pass would make a new set of cards.
            var rows = Enumerable
                .Range(1, 12)
                .Select(n =>
                    Kit.Card(
                        Kit.Frame(Palette.Mint, 130, Kit.Icon("gift")),
                        Kit.Heading().Literal($"No. {n}").Left().Growing(),
                        Kit.Button("COMMON_OK", Tone.Go).Wide(220)
                    )
                );
            // The same two nodes go to the tabs and to Kit.Pages: the tabs choose between them and
            // Pages gives them their place in the window.
            var (first, second) = (Kit.List([.. rows]), Kit.Empty("post", "TOAST_TAB_LOCKED"));
            var tabs = Kit.Tabs(Kit.Tab("COMMON_YES", first), Kit.Tab("COMMON_NO", second));
            tabs.initializeOnStart = true;
            window.Large().Fill(Kit.Title("COMMON_OK"), tabs, Kit.Pages(first, second));
        });
        // Both popups are handed to the workbench before anything opens them, because OpenPopup is
        // given nothing but their keys.
        studio.Player.OpenWorkbench(reward, list);
        TorvakUIManager.OpenPopup("REWARD");
        // The banner comes up over the open reward window; the first picture catches it, and the
        // second is taken 2 later for the window.
        SpawnManager.LocalizedBigToast("TOAST_TAB_LOCKED");
        studio.Take("kit-banner", after: 0.9f);
        studio.Take("kit-popup", after: 2);

        // Clears the reward window, so that the list is not stacked on top of it.
        TorvakPopup.CloseAll();
        TorvakUIManager.OpenPopup("LIST");
        SpawnManager.LocalizedToast("TOAST_TAB_LOCKED");
        studio.Take("kit-list", after: 0.5f);

        // The list is left open on purpose of the picture: the confirm window opens above it and
        // shows how two popups stack.
        var confirm = ConfirmPopup.Open();
        confirm.TitleText.SetLocalizedText("COMMON_OK");
        confirm.ContentText.SetLocalizedText("TOAST_TAB_LOCKED");
        studio.Take("kit-stack", after: 2);
    }

    /// <summary>
    /// The price is literal text, already shortened by the caller, so it is shown as given, without
    /// formatting or translation.
    /// </summary>
    static Button Spend(string price) =>
        Kit.SpendButton(Kit.Bright("COMMON_OK"), Kit.IconText("sweat", Kit.Caption().Literal(price))).Sized(270, 150);

    /// <summary>
    /// The bar and the button come from the caller, which keeps its own references to set their
    /// fill and colour later. The level and the income are fixed text, the same in each entry.
    /// </summary>
    static SceneObject Entry(string name, string icon, Color color, TorvakFillBar bar, Button button) =>
        Kit.Card(
            Kit.Frame(color, 176, Kit.Icon(icon)),
            Kit.Column(
                    Kit.Row(Kit.Heading().Literal(name).Left().Growing(), Kit.Pill(Kit.Text().Literal("Lv.24"))),
                    Kit.IconText("cash", Kit.Text().Literal("1.28k / 8s").Tinted(Palette.Leaf)).Packed(Side.Left),
                    bar
                )
                .Spaced(12)
                .Growing(),
            button
        );
}
