using SkiaSharp;

namespace Stage.Tests;

/// <summary>Boxes and text drawn from the atlas must look as Skia draws them by itself, yet take one call.</summary>
public class BatchedDrawingTests : SceneTest
{
    static readonly Sprite Star = new(
        "star",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><path d="M20 2l5 13h13l-10 9 4 14-12-8-12 8 4-14-10-9h13z" fill="#fb0"/></svg>"""
    );

    // The default window, the full-size screen, and one whose scale is far from any round number.
    public static readonly TheoryData<int, int> WindowSizes = new()
    {
        { 540, 960 },
        { 1080, 1920 },
        { 423, 752 },
    };

    static readonly Color Paper = new(0.96f, 0.93f, 0.85f);
    static readonly Color Ink = new(0.15f, 0.1f, 0.3f);

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Boxes_keep_their_corners_at_every_window_size(int width, int height)
    {
        Ui.Holding(
            new Box(Paper).Filling(),
            new Box(new Color(0.2f, 0.15f, 0.35f), 36).Sized(700, 300).At(-100, 500),
            new Box(new Color(0.4f, 0.8f, 0.5f, 0.6f), 19).Sized(331, 38).At(150, 120),
            new Box(Color.Red).Sized(121.3f, 77.7f).At(-300, -200),
            new Box(new Color(0.1f, 0.3f, 0.9f), 300).Sized(240, 90).At(200, -500)
        );
        // A corner is drawn at whole pixels and then moved to its place, which blurs its curve by a little.
        AssertLikeSkia(width, height, mostPerPixel: 200);
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 12)]
    [InlineData(1080, 1920, 13)]
    public void Boxes_at_whole_pixels_or_thinner_than_one_cover_as_much_as_skia_draws(
        int width,
        int height,
        float radius
    )
    {
        // The translucent box's slices meet on pixel centres, and the screen's edges cut its sides.
        Ui.Holding(
            new Box(Paper).Filling(),
            new Box(new Color(0.1f, 0.1f, 0.3f, 0.5f), radius).Filling(),
            new Box(Ink, radius).Sized(0.6f, 30).At(100.3f, 0),
            new Box(Ink, 9).Sized(60, 1.2f).At(-100, -300.6f)
        );
        // Skia draws those thinner than a pixel.
        AssertLikeSkia(width, height, mostPerPixel: 24, drawCalls: 4);
    }

    [Fact]
    public void A_wholly_overlaid_picture_is_its_silhouette_in_the_batch()
    {
        Ui.Holding(
            new Box(Paper).Filling(),
            new Image(Star) { Color = new(0.5f, 0.8f, 1), Overlay = new(0.1f, 0.1f, 0.2f) }
                .Sized(300)
                .At(200, 300),
            new Image(Star) { Color = Color.White.WithAlpha(0.5f), Overlay = Color.Red }
                .Sized(300)
                .At(0, -200)
        );
        AssertLikeSkia(540, 960, mostPerPixel: 40);
    }

    [Fact]
    public void A_partly_overlaid_picture_is_the_picture_and_its_silhouette_in_the_batch()
    {
        // The star is opaque but for its antialiased edge, where the two quads differ by a little.
        Ui.Holding(
            new Box(Paper).Filling(),
            new Image(Star) { Overlay = Color.White.WithAlpha(0.7f) }
                .Sized(300)
                .At(200, 300),
            new Image(Star) { Color = new(0.5f, 0.8f, 1), Overlay = new(0.9f, 0.1f, 0.2f, 0.35f) }
                .Sized(300)
                .At(-200, -200)
                .Rotated(30)
        );
        AssertLikeSkia(540, 960, mostPerPixel: 40);
    }

    [Fact]
    public void While_the_sheet_is_full_pictures_drawn_alone_look_as_skia_draws_them()
    {
        Ui.Holding(
            new Box(Paper).Filling(),
            new Image(Star) { Color = new(0.5f, 0.8f, 1, 0.8f) }
                .Sized(300)
                .At(200, 300),
            new Image(Star) { Overlay = Color.Red }
                .Sized(200)
                .At(-200, 300),
            new Image(Star) { Color = new(0.5f, 0.8f, 1), Overlay = new(0.9f, 0.1f, 0.2f, 0.35f) }
                .Sized(300)
                .At(-200, -200)
                .Rotated(30),
            new SceneObject("Mask")
                .With(new Mask())
                .Sized(300, 300)
                .At(200, -300)
                .Holding(new Image(Star).Sized(300).At(100, 100))
        );
        AssertLikeSkia(540, 960, mostPerPixel: 40, drawCalls: null, atlas: FullAtlas());
    }

    [Fact]
    public void Rehearsing_the_ways_of_drawing_changes_no_pixel()
    {
        // The corners are left to the frame's cover, where the see-through fill is rehearsed.
        Ui.Holding(
            new Box(Paper).Sized(1000, 1800),
            new Image(Star) { Color = Ink }
                .Sized(300)
                .At(-300, 700)
        );
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        using var unrehearsed = Draw(540, 960, atlas);
        Engine.RehearseDrawing();
        Step(2);
        // With no frame drawn of late, as without a window, there is nothing to wait for.
        Assert.False(Engine.IsRehearsingDrawing);
        var framesRehearsing = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            framesRehearsing += Engine.IsRehearsingDrawing ? 1 : 0;
            using var rehearsed = Draw(540, 960, atlas);
            Assert.True(unrehearsed.GetPixelSpan().SequenceEqual(rehearsed.GetPixelSpan()), $"frame {frame}");
        }
        Assert.InRange(framesRehearsing, 1, 40);
        Assert.False(Engine.IsRehearsingDrawing);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Pictures_cut_to_a_rectangular_mask_look_as_skia_clips_them(int width, int height)
    {
        // Across each edge, wholly outside, stretched so that the cuts fall inside texels, and text, all in one batch.
        Ui.Holding(
            new Box(Paper).Filling(),
            new SceneObject("Mask")
                .With(new Mask())
                .Sized(601.3f, 777.7f)
                .At(20.4f, 50.6f)
                .Holding(
                    new Image(Star).Sized(200).At(-300, 0),
                    new Image(Star).Sized(200).At(300, 100),
                    new Image(Star).Sized(200).At(0, 390),
                    new Image(Star).Sized(200).At(-100, -390),
                    new Image(Star).Sized(200).At(-300, 390),
                    new Image(Star).Sized(100).At(500, 0),
                    new Image(Star) { Color = new(0.4f, 0.6f, 1), Mode = ImageMode.Stretched }
                        .Sized(1500, 37)
                        .At(0, -100),
                    new Image(Star) { Mode = ImageMode.Stretched }
                        .Sized(23, 2000)
                        .At(-50, 0),
                    new Label("Cut 몸 運動") { FontSize = 60, Color = Ink }
                        .Sized(400, 80)
                        .At(200, -380)
                )
        );
        AssertLikeSkia(width, height, mostPerPixel: 40);
    }

    [Fact]
    public void A_turned_picture_in_a_rectangular_mask_is_clipped_by_the_canvas()
    {
        Ui.Holding(
            new Box(Paper).Filling(),
            new SceneObject("Mask")
                .With(new Mask())
                .Sized(500, 500)
                .Holding(new Image(Star).Sized(300).At(200, 200).Rotated(20), new Image(Star).Sized(300).At(-200, -200))
        );
        AssertLikeSkia(540, 960, mostPerPixel: 40, drawCalls: 3);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void A_picture_too_large_for_the_atlas_is_drawn_by_tiles_that_meet_without_seams(int width, int height)
    {
        // Thin stripes of every colour show any seam where the tiles meet, and the picture lies at a fraction of a pixel.
        var stripes = string.Concat(
            Enumerable
                .Range(0, 90)
                .Select(i =>
                    $"""<rect x="{i * 11 + i % 3}" y="0" width="{3 + i % 5}" height="900" fill="hsl({i * 37 % 360},80%,{30 + i % 4 * 10}%)"/>"""
                )
        );
        var large = new Sprite(
            "large",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1000 900"><rect width="1000" height="900" fill="#357"/>{stripes}<circle cx="500" cy="450" r="400" fill="none" stroke="#fd4" stroke-width="7"/></svg>"""
        );
        Ui.Holding(
            new Box(Paper).Filling(),
            new Image(large).Sized(1000, 900).At(3.3f, 400.7f),
            new Image(large).Sized(777, 701).At(-100.4f, -500.2f)
        );
        AssertLikeSkia(width, height, mostPerPixel: 40, drawCalls: 3);

        // Once on the sheet, a tile keeps no pixels; a new sheet has them drawn again, part by part.
        var tiles = large.RasterAt(width / 1080f).Tiles;
        Assert.All(tiles.Where(tile => tile.Packed.Filling != null), tile => Assert.False(tile.HasPixels));
        AssertLikeSkia(width, height, mostPerPixel: 40, drawCalls: 3);
    }

    [Theory]
    [MemberData(nameof(WindowSizes))]
    public void Text_from_the_atlas_looks_as_skia_draws_it(int width, int height)
    {
        var sprites = Markup.InlineSprites;
        Markup.InlineSprites = index => index == 3 ? Star : null;
        try
        {
            Ui.Holding(
                new Box(Paper).Filling(),
                new Label("<color=#C03040>한국어</color> 日本語の<size=150%>字</size> <sprite=3> Ag")
                {
                    FontSize = 64,
                    Color = new(0.15f, 0.1f, 0.3f),
                }
                    .Sized(1000, 120)
                    .At(0, 400),
                new Label("몸을 풀고 <color=#ffdd00>運動</color>しよう 1,234")
                {
                    FontSize = 44,
                    Color = Color.White,
                    Outline = 0.12f,
                    OutlineColor = new(0.18f, 0.12f, 0.3f),
                    Wrap = true,
                }
                    .Sized(420, 300)
                    .At(-120, -100)
            );
            AssertLikeSkia(width, height, mostPerPixel: 40);
        }
        finally
        {
            Markup.InlineSprites = sprites;
        }
    }

    [Theory]
    [InlineData("text")]
    [InlineData("colour")]
    [InlineData("alpha")]
    [InlineData("outline")]
    [InlineData("shown")]
    [InlineData("place")]
    public void A_label_that_changes_or_moves_after_frames_at_rest_looks_as_skia_draws_it(string change)
    {
        var label = new Label("Ag 몸을 運動 12")
        {
            FontSize = 44,
            Color = Ink,
            Outline = 0.1f,
            OutlineColor = new(0.95f, 0.8f, 0.2f),
        };
        Ui.Holding(new Box(Paper).Filling(), label.Sized(600, 80).At(10, 100));
        // Long enough at rest for the label to keep its letters' pictures.
        using (var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048))))
            for (var frame = 0; frame < 40; frame++)
                Draw(540, 960, atlas).Dispose();

        if (change == "text")
            label.Text = "Ag 몸을 運動 13";
        else if (change == "colour")
            label.Color = new(0.7f, 0.1f, 0.2f);
        else if (change == "alpha")
            label.Alpha = 0.5f;
        else if (change == "outline")
            label.OutlineColor = new(0.2f, 0.5f, 0.9f);
        else if (change == "shown")
            label.MaxVisibleCharacters = 4;
        else
            label.Object.LocalPosition += new Vector2(1.37f, 0.61f);
        AssertLikeSkia(540, 960, mostPerPixel: 40);
    }

    [Fact]
    public void Inks_that_share_glyph_pictures_still_look_as_skia_draws_them()
    {
        // Pairs on either side of where Skia starts drawing letters thinner, and some inks the gym writes in.
        string[] inks = ["#9C0000", "#A00000", "#003C00", "#004000", "#1F1F1F", "#202020", "#0000FC", "#E0E0E0"];
        string[] more = ["#DFDFDF", "#FFFFFF", "#FFDD00", "#C03040", "#2E1F4D", "#5AA9E6", "#7FC97F", "#F2C14E"];
        Ui.Holding(
            new Box(Paper).Filling(),
            Lines(inks).Sized(1000, 800).At(0, 450),
            Lines(more).Sized(1000, 800).At(0, -450)
        );
        AssertLikeSkia(540, 960, mostPerPixel: 40);

        static Label Lines(string[] inks) =>
            new(string.Join("\n", inks.Select(ink => $"<color={ink}>Rag 몸을 運動</color>")))
            {
                FontSize = 44,
                Color = Color.Black,
            };
    }

    [Fact]
    public void Small_text_at_every_eighth_of_a_pixel_looks_as_skia_draws_it()
    {
        // At half size a world unit is half a pixel, so these baselines fall on each eighth, halfway between quarters too.
        Ui.Holding([
            new Box(Paper).Filling(),
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    new Label("正直すぎて友だちがいない。Ag") { FontSize = 30, Color = Ink }
                        .Sized(800, 40)
                        .At(0, 100 * i - 400 + i / 4f)
                ),
        ]);
        AssertLikeSkia(540, 960, mostPerPixel: 40);
    }

    [Fact]
    public void Turned_text_at_rest_looks_as_skia_draws_it()
    {
        // Pictures made for upright letters close the thin gaps inside 売 and 着 when they are stretched and turned.
        Ui.Holding(
            new Box(Paper).Filling(),
            new Label("売り切れ") { FontSize = 40, Color = new(0.8f, 0.2f, 0.25f) }
                .Sized(300, 60)
                .At(-150, 200)
                .Rotated(15),
            new Label("新着 NEW")
            {
                FontSize = 34,
                Color = Color.White,
                Outline = 0.12f,
                OutlineColor = Ink,
            }
                .Sized(300, 60)
                .At(150, -200)
                .Rotated(-20)
        );
        AssertLikeSkia(540, 960, mostPerPixel: 40, drawCalls: 5);
    }

    /// <summary>
    /// Compares frames drawn from the atlas with one drawn by Skia alone: the first, while the atlas fills and Skia still
    /// draws what is not in it, and one from the full atlas in a single batch. The differences must add up to a small
    /// share of all that is drawn on the paper, far below what a glyph out of place by a pixel or a lost outline gives,
    /// and no pixel may differ by more than <paramref name="mostPerPixel"/> of the 765 that red, green and blue can.
    /// </summary>
    static void AssertLikeSkia(int width, int height, int mostPerPixel, int? drawCalls = 2, Atlas? atlas = null)
    {
        using var skia = Draw(width, height, null);
        using var sheet = atlas ?? new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        for (var frame = 0; frame < 5; frame++)
        {
            using var batched = Draw(width, height, sheet);
            var (share, worst) = Difference(skia, batched);
            Assert.InRange(share, 0, 0.01);
            Assert.InRange(worst, 0, mostPerPixel);
        }
        // The cover that the frame starts with, and one batch.
        if (drawCalls != null)
            Assert.Equal(drawCalls, Painter.DrawCalls);
    }

    /// <summary>A sheet without room, whose pictures were all drawn a moment ago and so keep theirs for a while.</summary>
    static Atlas FullAtlas()
    {
        var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        using var tall = SKSurface.Create(new SKImageInfo(254, 382));
        using var low = SKSurface.Create(new SKImageInfo(254, 126));
        var (tallImage, lowImage) = (tall.Snapshot(), low.Snapshot());
        for (var i = 0; i < 48; i++)
            atlas.Find(new(i < 40 ? tallImage : lowImage));
        Assert.Equal(48, atlas.Count);
        return atlas;
    }

    static (double Share, int Worst) Difference(SKBitmap skia, SKBitmap batched)
    {
        var paper = Paper.ToSkia();
        var (ink, differences, worst) = (0L, 0L, 0);
        for (var y = 0; y < skia.Height; y++)
        for (var x = 0; x < skia.Width; x++)
        {
            var (a, b) = (skia.GetPixel(x, y), batched.GetPixel(x, y));
            ink += Distance(a, paper);
            differences += Distance(a, b);
            worst = Math.Max(worst, Distance(a, b));
        }
        Assert.True(ink > 0);
        return (differences / (double)ink, worst);

        static int Distance(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
    }

    static SKBitmap Draw(int width, int height, Atlas? atlas)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas, width, height, atlas);
        return bitmap;
    }
}
