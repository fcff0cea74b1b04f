/*
 * Assembles the comic's pages and hands them, in story order, to one ComicSceneManager on a UI
 * canvas. There are two kinds of page: Pictures stacks captioned frames that pop up in turn, while
 * Conversation pairs one tall frame without a caption with lines of dialogue. Both use Frame for
 * the border and the clipping, and the pictures inside are placed by helpers such as Standing,
 * Rays and Building. Dialogue texts and the speaker's name are looked up while the pages are
 * built, so texts and tables must be loaded before that.
 */
using TorvakGym.Comic;
using static TorvakGym.T_Member;

namespace TorvakGym;

/// <summary>How the coach came by his gym, in four pages. It needs the tables and texts that the loading scene reads.</summary>
public static class ComicScene
{
    const float FrameWidth = 1020;
    /// <summary>
    /// The delay between the starts of neighbouring frames. It is longer than the 0.35 seconds that
    /// a frame takes to spring up, so one has settled before the next begins.
    /// </summary>
    const float SecondsPerFrame = 0.6f;

    public static readonly Template Template = new(SceneNames.Comic, Build);

    static SceneObject Build()
    {
        // The camera draws the UI layer alone, so the canvas must be put on that layer or the
        // comic would not be seen.
        var camera = new Camera { Mask = 1 << Layers.UI, Backdrop = Palette.Cream };
        var comic = new ComicSceneManager(Decline(), Resolve(), Dream(), Journey());
        return new SceneObject().Holding(camera, new Canvas(camera).OnLayer(Layers.UI).Holding(comic));
    }

    /// <summary>
    /// The second and third frames place the interior, the sofa, the facility and the coach alike,
    /// so that they read as one spot at two times; move something in one and it has to move in the
    /// other. The night tint comes last in its frame, because it has to lie over all the rest.
    /// </summary>
    static ComicEntity Decline() =>
        Pictures(
            Frame(
                600,
                Palette.Coral,
                "COMIC_CHAMPION",
                Rays(Palette.Sun),
                Kit.Icon("trophy", 230).At(-340, -150).Rotated(10),
                Kit.Icon("trophy", 230).At(340, -150).Rotated(-10),
                Cast.Lifting(GwanJang, 5, "goldtrophy", 540).At(0, -30)
            ),
            Frame(
                600,
                Palette.Sky,
                "COMIC_RESTDAY",
                Standing("looks/studio/interior", 0, -300, 1.8f),
                Standing("ui/sofa", 130, -270, 1.2f),
                Standing("facilities/1005", -330, -275, 1.3f),
                Cast.Acting(GwanJang, 5, "talk/lighttalk", 480).At(130, -55)
            ),
            Frame(
                600,
                Palette.Night,
                "COMIC_YEARS",
                Standing("looks/shack/interior", 0, -300, 1.8f),
                Standing("ui/sofa", 130, -270, 1.2f),
                Standing("facilities/1005", -330, -275, 1.3f),
                Cast.Acting(GwanJang, 1, "talk/sullen", 480).At(130, -55),
                new Box(Palette.Night.WithAlpha(0.25f)).Filling()
            )
        );

    /// <summary>
    /// The two sweat drops differ in size, distance and timing, so that they do not bob in step.
    /// </summary>
    static ComicEntity Resolve() =>
        Conversation(
            [Narrated("COMIC_MIRROR_1"), Spoken("COMIC_MIRROR_2"), Spoken("COMIC_MIRROR_3")],
            Palette.Coral,
            Rays(Palette.Sun),
            Cast.Acting(GwanJang, 1, "talk/angry", 1250).At(-130, 0),
            Kit.Picture(Sprite.Get("equipment/waterbottle")).Sized(420).At(310, -380).Pulsing(1.05f, 0.3f),
            Kit.Icon("sweat", 130).At(220, 380).Rotated(-30).Bobbing(24, 0.5f),
            Kit.Icon("sweat", 90).At(320, 260).Rotated(-55).Bobbing(18, 0.4f)
        );

    /// <summary>
    /// The building is asked for at the highest remodeling level, so the picture follows if that
    /// level changes. Journey shows level 1.
    /// </summary>
    static ComicEntity Dream() =>
        Conversation(
            [Spoken("COMIC_DREAM_1"), Spoken("COMIC_DREAM_2"), Narrated("COMIC_DREAM_3")],
            Palette.Violet,
            Rays(Palette.Lilac),
            Building(Blackboard.Building.MaxRemodelingLevel, 940).At(0, 380),
            Cast.Lifting(Horse, 5, "piano", 400).At(-330, -130),
            Cast.Lifting(Dove, 5, "anvil", 400).At(0, -60),
            Cast.Lifting(Tyranno, 5, "donutbar", 400).At(330, -130),
            Cast.Acting(GwanJang, 1, "talk/consider", 760).At(0, -600)
        );

    /// <summary>
    /// Two frames of 915 fill about the same height as three of 600 in Decline: 1830 against 1800,
    /// with one gap fewer.
    /// </summary>
    static ComicEntity Journey() =>
        Pictures(
            Frame(915, Palette.Sky, "COMIC_SETOFF", Countryside(), Cast.Acting(GwanJang, 1, "walk", 560).At(0, -110)),
            Frame(
                915,
                Palette.Sky,
                "COMIC_SHED",
                Countryside(),
                Building(1, 760).At(100, -40),
                Cast.Acting(GwanJang, 1, "talk/embarrass", 520).At(-340, -190)
            )
        );

    /// <summary>Frames from top to bottom, which spring up one after another.</summary>
    static ComicEntity Pictures(params SceneObject[] frames)
    {
        // The delay grows with the index: three frames start at 0, 0.6 and 1.2 seconds.
        foreach (var (index, frame) in frames.Index())
            frame.With(
                new TweenAnimation(item =>
                    item.TweenScale(1, 0.35f).From(0).Ease(Ease.OutBack).After(index * SecondsPerFrame)
                )
                {
                    AutoPlay = true,
                }
            );
        // Covers the whole sequence: for three frames it is 1.8 seconds, and the last one has
        // settled at 1.2 + 0.35 = 1.55.
        return new StandardComicEntity(frames.Length * SecondsPerFrame)
            .Filling()
            .Holding(
                Kit.Column(frames).Spaced(Kit.Margin).Filling(Kit.Margin),
                Kit.Stack(Kit.TapToGoOn()).Filling(Kit.Margin)
            );
    }

    static ComicEntity Conversation(List<Comic.Dialogue> lines, Color color, params ReadOnlySpan<INode?> picture) =>
        new DialogueComicEntity(SecondsPerFrame, lines).Filling().Holding(Frame(1480, color, null, picture).At(0, 190));

    static SceneObject Frame(float height, Color color, string? captionKey, params ReadOnlySpan<INode?> picture)
    {
        // The outer box shows as a border 8 wide, and the radii fit it: 34 - 8 = 26. The mask
        // clips pictures that are larger than the frame, such as the rays.
        var frame = new Box(Palette.Ink, 34)
            .Sized(FrameWidth, height)
            .Holding(new Box(color, 26).Filling(8).With(new Mask { CornerRadius = 26 }).Holding(picture));
        // The caption is held by the outer box, not the masked one, so it can stick out over the
        // border without being cut off.
        if (captionKey != null)
            frame.Holding(
                Kit.Row(Kit.Heading(captionKey).FontSize(40))
                    .With(new Image(Skin.Panel(Palette.Sun)))
                    .Padded(new Edges(28, 14))
                    .Fitted()
                    .Pinned(Side.TopLeft, -10, 14)
            );
        return frame.Object;
    }

    /// <summary>
    /// The size has to exceed the diagonal of the tallest frame, or its corners would show bare
    /// during the spin: 1020 by 1480 gives about 1797.
    /// </summary>
    static Image Rays(Color color) =>
        new Image(Sprite.Get("effects/rays")) { Color = color }
            .Sized(2000)
            .Spinning(50);

    /// <summary>
    /// The pivot is at the bottom, so y is the line that the picture stands on, and a larger scale
    /// makes it grow upwards from there.
    /// </summary>
    static Image Standing(string path, float x, float y, float scale)
    {
        var sprite = Sprite.Get(path);
        return Kit.Picture(sprite)
            .Sized(sprite.PixelSize.X * scale, sprite.PixelSize.Y * scale)
            .Pivoted(Side.Bottom)
            .At(x, y);
    }

    /// <summary>
    /// Bottom is multiplied by the pixels per unit to match Standing, which sizes by pixels. The
    /// order of the table's rows is the order of the layers in the stack.
    /// </summary>
    static SceneObject Countryside() =>
        Kit.Stack([
                .. Table
                    .Load("art/lands/layers.csv")
                    .Select(layer =>
                        Standing(
                            $"lands/countryside/{layer["Layer"]}",
                            0,
                            layer.Get<float>("Bottom") * Sprite.PixelsPerUnit,
                            1
                        )
                    ),
            ])
            .Scaled(0.9f)
            .At(0, 50);

    static BuildingPreviewDisplay Building(int look, float width)
    {
        var building = new BuildingPreviewDisplay(width);
        building.Setup(look);
        return building;
    }

    static Comic.Dialogue Narrated(string key) => new(null, TorvakLocalizedText.GetText(key));

    /// <summary>
    /// Takes over the narrated line and adds the coach's name, so a spoken line can only be his.
    /// </summary>
    static Comic.Dialogue Spoken(string key) =>
        Narrated(key) with
        {
            Name = TorvakLocalizedText.GetText(Data.Lib.Member.Get(GwanJang).Name),
        };
}
