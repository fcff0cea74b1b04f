using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>
/// Where a sample sets things up and photographs them: <paramref name="batched"/> as a window draws, or else each box,
/// text and picture through Skia on its own, as the window drew before its batches.
/// </summary>
sealed class Studio(Player player, string folder, string languageCode, float scale, bool batched)
{
    SceneObject? _page;

    public Player Player => player;
    public HashSet<string> Faults { get; } = [];

    /// <summary>False while a sample looks about the gym as the player pans it, away from the views that the game frames.</summary>
    public bool Framed { get; set; } = true;

    /// <summary>Writes the screen as it is after that many seconds, and checks its texts.</summary>
    public void Take(string name, float after = 0)
    {
        player.Wait(after);
        player.Step();
        player.Screenshot(
            Path.Combine(folder, languageCode == "" ? $"{name}.png" : $"{name}.{languageCode}.png"),
            scale,
            batched
        );
        Faults.UnionWith(player.TextFaults());
        // The gym as it stands behind no popup and no page: framed whole, and clear of the HUD.
        if (Framed && _page == null && TorvakPopup.CurrentPopup == null && Scene.Find<MainUI_Base>() != null)
            Faults.UnionWith(FloorSurvey.Framing().Select(fault => $"{name}: {fault}"));
    }

    /// <summary>Photographs whatever is open once it has landed, and closes the popups.</summary>
    public void TakeAndClose(string name, float after = 1)
    {
        Take(name, after);
        TorvakPopup.CloseAll();
        player.Step();
    }

    /// <summary>Opens a popup, photographs it and closes it.</summary>
    public void TakePopup<T>(string name, string key, Action<T>? setup = null, float after = 1)
        where T : class
    {
        var popup = TorvakUIManager.OpenPopup<T>(key);
        setup?.Invoke(popup);
        TakeAndClose(name, after);
    }

    /// <summary>
    /// Replaces the previous page with a blank one and returns its canvas. Its camera, at the origin, also draws world
    /// objects put under the canvas's parent.
    /// </summary>
    public SceneObject Page(Color? backdrop = null)
    {
        _page?.DestroyNow();
        var camera = new Camera { Backdrop = backdrop ?? Palette.Cream, Order = 100 };
        var canvas = new Canvas(camera) { SortingLayer = 100 };
        _page = Scene.Add(new SceneObject("Page").Holding(camera, canvas));
        return canvas.Object;
    }

    /// <summary>Photographs captioned pictures in a grid, on as many pages as it takes.</summary>
    public void ContactSheet(
        string name,
        int columns,
        float cellHeight,
        IEnumerable<(string Caption, INode Picture)> items,
        Color? backdrop = null
    )
    {
        var pages = items.Chunk(columns * (int)(Screen.Height / cellHeight)).ToList();
        foreach (var (index, cells) in pages.Index())
        {
            var grid = Page(backdrop)
                .AddChild(
                    new GridLayout
                    {
                        Columns = columns,
                        CellSize = new(0, cellHeight),
                        Align = Side.Top,
                    }.Filling()
                );
            foreach (var (caption, picture) in cells)
                grid.Holding(
                    new SceneObject().Holding(
                        picture.Filling(new Edges(8, 40, 8, 8)),
                        new Label(caption)
                        {
                            FontSize = 24,
                            MinFontSize = 10,
                            Color = Palette.Ink,
                        }.AlongBottom(36)
                    )
                );
            Take(pages.Count == 1 ? name : $"{name}-{index + 1}");
        }
    }

    /// <summary>A contact sheet of the sprites in folders of content/art.</summary>
    public void SpriteSheet(string name, int columns, float cellHeight, params string[] folders) =>
        ContactSheet(
            name,
            columns,
            cellHeight,
            from art in folders
            from file in Resources.List($"art/{art}", "*.svg")
            let path = file["art/".Length..^".svg".Length]
            select (path[(art.Length + 1)..], (INode)new Image(Sprite.Get(path)))
        );
}
