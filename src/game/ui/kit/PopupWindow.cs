namespace TorvakGym;

/// <summary>A popup being laid out: say what is special about it, then <see cref="Fill"/> it.</summary>
public sealed class PopupWindow
{
    const string Dim = "DIM";
    const string Clear = "CLEAR";

    public static readonly Template[] Overlays = [Overlay(Dim, Palette.Veil), Overlay(Clear, Color.Clear)];

    float _width = 920;
    float _height;

    internal PopupWindow(string key) =>
        Popup = new TorvakPopup
        {
            PopupKey = key,
            TargetOverlayKey = Dim,
            OpenTween = new(new(0.7f), Vector2.One, Ease.OutBack, UseFade: true, 0.28f),
            CloseTween = new(Vector2.One, new(0.85f), Ease.InQuad, UseFade: true, 0.14f),
        }.Filling();

    public TorvakPopup Popup { get; }

    /// <summary>The popup's object, which covers the screen.</summary>
    public SceneObject Object => Popup.Object;

    /// <summary>Only its own buttons close it: it has no close button and ignores Escape and the overlay.</summary>
    public PopupWindow MustAnswer()
    {
        Popup.CloseOnClickBackButton = Popup.CloseOnClickOverlay = false;
        return this;
    }

    /// <summary>The screen behind it stays bright, though it still cannot be touched.</summary>
    public PopupWindow Undimmed()
    {
        Popup.TargetOverlayKey = Clear;
        return this;
    }

    /// <summary>It neither springs nor fades, because it animates itself.</summary>
    public PopupWindow Still()
    {
        Popup.UseOpenTween = Popup.UseCloseTween = false;
        return this;
    }

    /// <summary>As wide as the margins allow and of a fixed height, for lists and tabs.</summary>
    public PopupWindow Large(float height = 1440)
    {
        (_width, _height) = (Screen.Width - 2 * Kit.Margin, height);
        return this;
    }

    /// <summary>As <see cref="Large"/>, but no taller than a grid of so many cells needs under its heading.</summary>
    public PopupWindow AroundGrid(float headingHeight, int cells, int columns, float cellHeight)
    {
        const float Chrome = 190;
        var rows = Math.Max(1, (cells + columns - 1) / columns);
        return Large(Math.Min(1420, Chrome + headingHeight + rows * (cellHeight + 16)));
    }

    /// <summary>Builds the window, with the title on its ribbon and the rows in a column, and returns it.</summary>
    public SceneObject Fill(TorvakLocalizedText title, params ReadOnlySpan<INode?> rows)
    {
        var window = Kit.Window(title, _width, rows)
            .Tall(_height)
            .Fitted(width: false, height: _height == 0)
            .At(0, -20)
            .With(new ToastShield());
        if (Popup.CloseOnClickBackButton)
            window.Overlaid(Popup._Btn_Exit = Kit.CloseButton().CenteredOn(Side.TopRight, -CloseInset, -14));
        return Object.AddChild(window);
    }

    // In from the corner, unless that would crowd the ribbon's folded end: then further out, over the window's edge.
    float CloseInset => Math.Min(36, _width / 2 - Kit.RibbonReach - RibbonGap - Kit.CloseButtonSize / 2);

    const float RibbonGap = 18;

    /// <summary>No window: the parts are placed on the whole screen by their anchors, and fade in together.</summary>
    public SceneObject Bare(params ReadOnlySpan<INode?> parts)
    {
        Popup.OpenTween = Popup.OpenTween with { StartScale = Vector2.One };
        Popup.CloseTween = Popup.CloseTween with { EndScale = Vector2.One, Duration = 0.25f };
        return Object.Holding(parts);
    }

    static Template Overlay(string key, Color color) => new(key, () => new TorvakOverlay { OverlayKey = key }
                .With(new Box(color) { TakesTouches = true })
                .Filling());
}
