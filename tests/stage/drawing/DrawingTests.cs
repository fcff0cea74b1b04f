using SkiaSharp;

namespace Stage.Tests;

public class DrawingTests : SceneTest
{
    static readonly Sprite Square = new(
        "square",
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 200 200"><path d="M0 0h200v200H0z" fill="#fff"/></svg>"""
    );

    [Fact]
    public void A_sorting_group_is_drawn_as_one_and_a_camera_only_sees_its_layers()
    {
        var group = new SortingGroup().Holding(new SpriteRenderer(Square) { Color = Color.Red, SortingOrder = 99 });
        var loose = new SpriteRenderer(Square) { Color = Color.Blue, SortingOrder = 1 };
        World.Holding(loose, group);
        Assert.Equal(SKColors.Blue, MiddlePixel());

        group.SortingOrder = 1;
        Assert.Equal(SKColors.Red, MiddlePixel());

        group.OnLayer(3);
        World.InChildren<Camera>()!.Mask = 1;
        Assert.Equal(SKColors.Blue, MiddlePixel());

        loose.Flash = 1;
        Assert.Equal(SKColors.White, MiddlePixel());

        loose.Reveal = 0.25f;
        Assert.Equal(SKColors.Black, MiddlePixel());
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

        above.At(0, 800);
        Assert.Equal(SKColors.White, MiddlePixel(atlas));

        text.Text = "";
        Assert.Equal(SKColors.Red, MiddlePixel(atlas));
    }

    static SKColor MiddlePixel(Atlas? atlas = null)
    {
        using var bitmap = new SKBitmap(108, 192);
        using var canvas = new SKCanvas(bitmap);
        Engine.Draw(canvas, bitmap.Width, bitmap.Height, atlas);
        return bitmap.GetPixel(54, 96);
    }
}
