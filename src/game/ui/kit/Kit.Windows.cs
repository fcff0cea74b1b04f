namespace TorvakGym;

public static partial class Kit
{
    /// <summary>A popup's template. Its component lays itself out in the window and is then put on the window's object.</summary>
    public static Template Popup(string key, Func<PopupWindow, Component> build) => Popup(key, window =>
        {
            window.Object.Add(build(window));
        });

    /// <summary>A popup that needs no component of its own.</summary>
    public static Template Popup(string key, Action<PopupWindow> build) => new(key, () =>
        {
            var window = new PopupWindow(key);
            build(window);
            return window.Object;
        });

    /// <summary>Dims and blocks the whole screen behind something that is not one of the UI manager's popups.</summary>
    public static SceneObject Veil(INode content) =>
        new Box(Palette.Veil) { TakesTouches = true }
            .Named("Veil")
            .Filling()
            .Holding(content)
            .Object;

    /// <summary>The coral title ribbon.</summary>
    public static SceneObject Ribbon(TorvakLocalizedText title) =>
        Stack(
                Picture(Sprite.Get("kit/ribbon_end")).CenteredOn(Side.Left, -20, -30).Sized(130, 104),
                Picture(Sprite.Get("kit/ribbon_end")).CenteredOn(Side.Right, 20, -30).Sized(130, 104).Mirrored(),
                new Image(Skin.Button(Palette.Coral)) { TakesTouches = true }.Filling(),
                title.Filling(new Edges(28, 16, 28, 6))
            )
            .Sized(580, 120);

    /// <summary>The cream window with its ribbon, as tall as its rows. Popups get theirs from <see cref="PopupWindow.Fill"/>.</summary>
    public static SceneObject Window(TorvakLocalizedText title, float width, params ReadOnlySpan<INode?> rows) =>
        Column(rows)
            .Named("Window")
            .With(new Image(Skin.Window(Palette.Cream)) { TakesTouches = true })
            .Spaced(26)
            .Padded(new Edges(44, 60, 44, 96))
            .Wide(width)
            // The ribbon stands out above the window, and a toast over it would hide the window's title.
            .Overlaid(Ribbon(title).CenteredOn(Side.Top, 0, 6).With(new ToastShield()));

    static T Mirrored<T>(this T node)
        where T : class, INode
    {
        node.Object.LocalScale = new(-1, 1);
        return node;
    }
}
