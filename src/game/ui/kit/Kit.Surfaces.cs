using ETweenType = Torvak.Engine.TorvakRectTransformTweener.ETweenType;

namespace TorvakGym;

public static partial class Kit
{
    /// <summary>One of content/art/icons.</summary>
    public static Image Icon(string name, float size = 56) => Picture(Sprite.Get($"icons/{name}")).Sized(size);

    /// <summary>Fits a sprite, perhaps one that code sets later, into its rectangle.</summary>
    public static Image Picture(Sprite? sprite = null) => new(sprite);

    public static SceneObject IconText(string icon, INode text, float size = 48) => IconText(Icon(icon, size), text);

    public static SceneObject IconText(Image icon, INode text) => Row(icon, text).Spaced(10);

    /// <summary>A cream row with an outline: one entry of a list.</summary>
    public static SceneObject Card(params ReadOnlySpan<INode?> children) => Row(children).OnCard();

    /// <summary>A sunken row without an outline, for figures on a window or a card.</summary>
    public static SceneObject Well(params ReadOnlySpan<INode?> children) => Row(children).InWell();

    /// <summary>A well that takes the room left, for a list of cards and whatever is shown in its place.</summary>
    public static SceneObject Shelf(params ReadOnlySpan<INode> pages) =>
        Column(Pages(pages)).InWell().Padded(new Edges(14, 0)).Growing();

    /// <summary>A picture beside the line or two that explain a screen.</summary>
    public static SceneObject Intro(INode picture, string key) => Intro(picture, Paragraph(key));

    public static SceneObject Intro(INode picture, TorvakLocalizedText text) =>
        Row(picture, text.Left().Growing()).Spaced(30).Padded(new Edges(20, 0));

    /// <summary>A well with a figure under its caption.</summary>
    public static SceneObject Figure(string captionKey, INode value, Color? color = null) =>
        Column(Note(captionKey), value).Spaced(6).Packed(Side.Center).InWell(color);

    /// <summary>A square outlined frame round a portrait or an icon. The result is its background.</summary>
    public static Image Frame(Color color, float size, INode picture) =>
        new Image(Skin.Panel(Palette.Pastel(color))).Sized(size).Holding(picture.Filling(size * 0.08f));

    /// <summary>A small tag that hugs its text.</summary>
    public static SceneObject Pill(TorvakLocalizedText text, Color? color = null)
    {
        text.FontSize(30).Tinted(Color.White);
        return Row(text)
            .With(new Box(color ?? Palette.Plum, 26))
            .Padded(new Edges(22, 0))
            .Tall(50)
            .Aligned()
            .Fitted(height: false);
    }

    /// <summary>Turns a panel of the same colour into a speech bubble, when centred 8 pixels outside its edge.</summary>
    public static Image Tail(Color color) => Picture(Skin.Tail(color)).Sized(52, 36);

    /// <summary>Turns in the middle of a page whose content is on its way.</summary>
    public static SceneObject Waiting() => Stack(Icon("refresh", 140).Spinning(1.2f));

    public static Box Divider() => new Box(Palette.Ink.WithAlpha(0.14f), 2).Tall(4);

    /// <summary>Unseen, but touches stop at it.</summary>
    public static Box Blocker() => new(Color.Clear) { TakesTouches = true };

    /// <summary>A progress bar, perhaps with a text over it.</summary>
    public static TorvakFillBar Bar(Color color, TorvakLocalizedText? text = null, float height = 44)
    {
        var inset = Math.Min(5, height * 0.16f);
        var gloss = new Box(Color.White.WithAlpha(0.4f), height).AlongTop(height * 0.18f, height * 0.1f, height * 0.3f);
        var fill = new Box(color, height).Filling().Holding(gloss);
        var track = new Box(Palette.Night, height).Filling(inset).Holding(fill);
        text?.FontSize(Math.Max(SmallestText, height * 0.62f)).Filling(new Edges(12, -8));
        return new Box(Palette.Ink, height).Named("Bar").Tall(height).Holding(track, text).Add(new TorvakFillBar(fill));
    }

    /// <summary>A round gauge, perhaps with an icon in its middle.</summary>
    public static TorvakFillCircle Gauge(Color color, float size, INode? middle = null)
    {
        var fill = new Image(Sprite.Get("kit/disc")) { Mode = ImageMode.Radial, Color = color }.Filling(size * 0.07f);
        return new Box(Palette.Ink, size).Sized(size).Holding(fill, middle).Add(new TorvakFillCircle(fill));
    }

    /// <summary>The red "look here" mark, on its parent's upper right corner.</summary>
    public static Image AlertDot() => StillAlertDot().Pulsing(1.15f);

    /// <summary>The same for a <see cref="TodoNotifier"/>, which pulses it itself.</summary>
    public static Image StillAlertDot() =>
        Picture(Sprite.Get("kit/alert")).Sized(48).CenteredOn(Side.TopRight, -12, -10).Floating();

    /// <summary>Something worth celebrating, in front of turning rays.</summary>
    public static SceneObject Spotlight(float height, INode subject)
    {
        var rays = new Image(Sprite.Get("effects/rays")) { Color = Palette.Sun.WithAlpha(0.5f) }.Sized(height * 1.15f);
        return Stack(rays.Spinning(24), subject).Tall(height);
    }

    /// <summary>Pale turning rays for a panel's background, cut off at its round corners.</summary>
    public static SceneObject Sunburst(float size) =>
        Stack(
                new Image(Sprite.Get("effects/rays")) { Alpha = 0.55f }
                    .Sized(size)
                    .At(0, -26)
                    .Spinning(40)
            )
            .With(new Mask { CornerRadius = 24 })
            .Filling();

    /// <summary>The game's logo, floating in front of turning rays.</summary>
    public static SceneObject Logo() =>
        Stack(
                new Image(Sprite.Get("effects/rays")) { Alpha = 0.35f }
                    .Sized(960)
                    .Spinning(40),
                Picture(Sprite.Get("ui/logo")).Sized(960, 640).Bobbing(16, 2.4f)
            )
            .Sized(960, 640);

    extension<T>(T node)
        where T : class, INode
    {
        /// <summary>Gives a row or column a card's background and padding.</summary>
        public T OnCard(Color? color = null) =>
            node.With(new Image(Skin.Card(color ?? Palette.Cream)) { TakesTouches = true })
                .Padded(new Edges(22, 26, 22, 20));

        public T InWell(Color? color = null) => node.With(new Box(color ?? Palette.Sand, 28)).Padded(new Edges(26, 20));

        public T Pulsing(float scale = 1.06f, float seconds = 0.9f) =>
            node.With(
                new TorvakRectTransformTweener(ETweenType.LocalScale, 1, scale)
                {
                    _duration = seconds,
                    _loop = true,
                    _playOnAwake = true,
                }
            );

        /// <summary>Floats up and down from where it stands; not for a child of a row or column.</summary>
        public T Bobbing(float height = 12, float seconds = 1.2f)
        {
            var y = node.Object.AnchoredPosition.Y;
            return node.With(
                new TorvakRectTransformTweener(ETweenType.AnchorPosY, y, y + height)
                {
                    _duration = seconds,
                    _loop = true,
                    _playOnAwake = true,
                }
            );
        }

        public T Spinning(float secondsPerTurn) =>
            node.With(
                new TorvakRectTransformTweener(ETweenType.LocalRotation, 0, -360)
                {
                    _duration = secondsPerTurn,
                    _curve = Curve.Linear((0, 0), (1, 1)),
                    _loop = true,
                    _playOnAwake = true,
                }
            );
    }
}
