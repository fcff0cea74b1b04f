/*
 * Draws small scenes through the engine into bitmaps and checks the pixels: sorting, layers,
 * masks, groups, gradients and the sizes at which sprites are rasterised. Most scene tests change
 * one thing, draw a frame with `MiddlePixel` and expect the exact colour of whatever should be on
 * top at the centre. The steps within such a test build on each other, since the scene and its
 * earlier changes stay in place. Where an atlas is passed, it must outlive a frame, because the
 * first frame fills it and a later one draws from it.
 */
using SkiaSharp;

namespace Stage.Tests;

public class DrawingTests : SceneTest
{
    /// <summary>
    /// Plain white to the very edge of its view box, so a tint comes out as exactly that colour and
    /// pixels can be compared for equality.
    /// </summary>
    static readonly Sprite Square = new(
        "square",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"><path d="M0 0h200v200H0z" fill="#fff"/></svg>"""
    );

    [Fact]
    public void A_sorting_group_is_drawn_as_one_and_a_camera_only_sees_its_layers()
    {
        // The 99 counts only inside the group. Outside, the group's own order is compared with the
        // loose sprite's 1, so blue ends up on top.
        var group = new SortingGroup().Holding(new SpriteRenderer(Square) { Color = Color.Red, SortingOrder = 99 });
        var loose = new SpriteRenderer(Square) { Color = Color.Blue, SortingOrder = 1 };
        World.Holding(loose, group);
        Assert.Equal(SKColors.Blue, MiddlePixel());

        // Both orders are now 1, and the tie goes to the group, which the world was given second.
        group.SortingOrder = 1;
        Assert.Equal(SKColors.Red, MiddlePixel());

        // The camera's mask leaves out layer 3, so the group vanishes and the blue sprite shows
        // again.
        group.OnLayer(3);
        World.InChildren<Camera>()!.Mask = 1;
        Assert.Equal(SKColors.Blue, MiddlePixel());

        loose.Flash = 1;
        Assert.Equal(SKColors.White, MiddlePixel());

        // The middle lies outside the quarter still shown, so the black behind the sprite is seen,
        // although the flash is still on.
        loose.Reveal = 0.25f;
        Assert.Equal(SKColors.Black, MiddlePixel());
    }

    [Fact]
    public void A_sprite_seen_at_scales_in_turn_is_drawn_at_each_ones_size()
    {
        var sprite = new Sprite("dot", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20"/>""");
        // The order matters: 1 comes back after 2, so a larger raster kept from before must not be
        // handed out for it. At 1.02 the exact width would be 40.8, yet 40 is expected, as scales
        // this close share a raster.
        foreach (
            var (scale, width) in new[] { (1f, 40), (2f, 80), (2f, 80), (1f, 40), (0.5f, 20), (1.02f, 40), (4f, 160) }
        )
            Assert.Equal(width, sprite.RasterAt(scale).Width);
    }

    // As an icon is, whose every size is taken on trust: the picture is scaled to fill it, neither cut nor framed.
    [Fact]
    public void A_sprite_drawn_at_a_size_between_the_steps_is_exactly_that_size_and_filled()
    {
        foreach (var side in new[] { 16, 24, 48, 256 })
        {
            using var image = Square.DrawnAt(side, side);
            using var pixels = SKBitmap.FromImage(image);
            Assert.Equal((side, side), (pixels.Width, pixels.Height));
            // Opposite corners are read because a margin on any side would leave one of them other
            // than white.
            Assert.Equal(
                (SKColors.White, SKColors.White),
                (pixels.GetPixel(0, 0), pixels.GetPixel(side - 1, side - 1))
            );
        }
    }

    [Fact]
    public void Batched_sprites_keep_their_place_above_and_below_text()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(256, 256)));
        var below = new Image(Square) { Color = Color.Red }.Sized(400);
        var text = new Label("I") { FontSize = 600, Color = Color.White };
        var above = new Image(Square) { Color = Color.Blue }.Sized(400);
        World.Holding(new Canvas(World.InChildren<Camera>()).Holding(below, text, above));
        // The first frame fills the atlas, and the second draws from it.
        Assert.Equal([SKColors.Blue, SKColors.Blue], [MiddlePixel(atlas), MiddlePixel(atlas)]);

        // The square reaches 200 from its centre, so 800 away it is clear of the middle and
        // uncovers the letter's stem.
        above.At(0, 800);
        Assert.Equal(SKColors.White, MiddlePixel(atlas));

        text.Text = "";
        Assert.Equal(SKColors.Red, MiddlePixel(atlas));
    }

    /// <summary>
    /// A frame is drawn between one change and the next, so anything the canvas wrongly kept from
    /// the frame before shows as the old colour.
    /// </summary>
    [Fact]
    public void A_canvas_sees_the_graphics_groups_and_masks_that_an_object_gains_and_loses()
    {
        var image = new Image(Square) { Color = Color.Red }.Sized(400);
        var holder = new SceneObject("holder").Holding(image);
        World.Holding(new Canvas(World.InChildren<Camera>()).Holding(holder));
        Assert.Equal(SKColors.Red, MiddlePixel());

        var group = image.Object.Add(new CanvasGroup { Alpha = 0 });
        Assert.Equal(SKColors.Black, MiddlePixel());
        image.Object.Remove(group);
        Assert.Equal(SKColors.Red, MiddlePixel());

        // The holder has no size, so its mask hides all below it.
        var mask = holder.Add(new Mask());
        Assert.Equal(SKColors.Black, MiddlePixel());
        holder.Remove(mask);
        Assert.Equal(SKColors.Red, MiddlePixel());

        // Of two graphics on one object, the first that runs is drawn.
        image.Object.Add(new Image(Square) { Color = Color.Blue });
        Assert.Equal(SKColors.Red, MiddlePixel());
        image.Enabled = false;
        Assert.Equal(SKColors.Blue, MiddlePixel());
    }

    /// <summary>The same stops as a picture, stretched as a picture of a gradient used to be.</summary>
    static readonly Sprite Ramp = new(
        "ramp",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 256 256">
          <linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#fff" stop-opacity="0"/>
            <stop offset="0.55" stop-color="#fff" stop-opacity="0.6"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0.95"/>
          </linearGradient>
          <rect width="256" height="256" fill="url(#g)"/>
        </svg>
        """
    );

    /// <summary>
    /// The half turn swaps the clear and the dense end, and the halved alpha must multiply the
    /// stops, so that 0.6 becomes 0.3. Only the last case draws through an atlas.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(180, 1, false)]
    [InlineData(0, 0.5f, false)]
    [InlineData(180, 0.5f, true)]
    public void A_gradient_looks_as_the_stretched_picture_of_it_and_keeps_its_place_among_batched_sprites(
        float turn,
        float alpha,
        bool batched
    )
    {
        using var atlas = batched ? new Atlas(SKSurface.Create(new SKImageInfo(512, 512))) : null;
        using var gradient = Drawn(new Gradient((0, 0), (0.55f, 0.6f), (1, 0.95f)));
        using var picture = Drawn(new Image(Ramp) { Mode = ImageMode.Stretched });
        var worst = 0;
        for (var y = 0; y < gradient.Height; y++)
        for (var x = 0; x < gradient.Width; x++)
        {
            var (a, b) = (gradient.GetPixel(x, y), picture.GetPixel(x, y));
            // Takes the largest difference in a single channel, not a sum over channels, so the
            // limit below is 2 steps of 255.
            worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)));
            worst = Math.Max(worst, Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
        }
        Assert.InRange(worst, 0, 2);

        // Over a red square and under a blue one, whatever the batch has gathered by then.
        SKBitmap Drawn(Graphic shade)
        {
            shade.Color = new(0.2f, 0.6f, 1);
            // The shade spans -750 to 750 in height. It covers the red square, which spans 0 to
            // 800, except for the last 50, while the blue one at -650 to -350 lies wholly over it.
            // A wrong drawing order would therefore change pixels.
            var scene = new SceneObject("Case").Holding(
                new Image(Square) { Color = Color.Red }
                    .Sized(800)
                    .At(0, 400),
                new SceneObject("Shade")
                    .With(new CanvasGroup { Alpha = alpha })
                    .Holding(shade.Sized(1080, 1500).Rotated(turn)),
                new Image(Square) { Color = Color.Blue }
                    .Sized(300)
                    .At(0, -500)
            );
            Ui.Holding(scene);
            var bitmap = new SKBitmap(540, 960);
            using (var canvas = new SKCanvas(bitmap))
                // The first frame fills the atlas, and the second draws from it.
                for (var frame = 0; frame < 2; frame++)
                    Engine.Draw(canvas, bitmap.Width, bitmap.Height, atlas);
            // The scene must go before the next call, or the gradient would still be there when
            // the picture is drawn. The bitmap passes to the caller, who disposes it.
            scene.DestroyNow();
            return bitmap;
        }
    }

    /// <summary>
    /// Draws exactly one frame into a new bitmap a tenth of 1080 by 1920 in size and reads its
    /// centre, so two calls with the same atlas count as two frames.
    /// </summary>
    static SKColor MiddlePixel(Atlas? atlas = null)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas, bitmap.Width, bitmap.Height, atlas);
        return bitmap.GetPixel(54, 96);
    }
}
