/*
 * Checks how sprites are drawn at the size asked for, with another size standing in meanwhile, and
 * how large pictures are dropped after going unused. Each test adds a workshop to the scene and
 * destroys it afterwards. Engine.Step supplies the seconds that count as disuse, while drawing is
 * awaited in real time.
 */
namespace Stage.Tests;

public sealed class SpriteWorkshopTests : IDisposable
{
    readonly SpriteWorkshop _workshop = Scene.Add(new SpriteWorkshop());

    public void Dispose() => _workshop.Object.DestroyNow();

    [Fact]
    public void AnotherSizeStandsInUntilTheRightOneIsDrawn()
    {
        var sprite = Square(100);
        Assert.Equal(100, sprite.ImageAt(1).Width);
        Assert.Equal(100, sprite.ImageAt(2).Width);
        WaitForWidth(sprite, 2, 200);
        // Nothing that is ready would be sharp enough.
        var tiny = Square(50);
        // This asks for a picture about 13 wide, far too small to stand in for 100.
        tiny.ImageAt(0.25f);
        Assert.Equal(100, tiny.ImageAt(2).Width);
    }

    [Fact]
    public void ALargeSizeIsLetGoOnceUnusedAndComesBackWhenAskedFor()
    {
        var sprite = Square(1000);
        Assert.InRange(sprite.ImageAt(1).Width, 300, 400);
        WaitForWidth(sprite, 1, 1000);
        var large = sprite.ImageAt(1);

        // Asking once a second keeps the picture, and the same one; the next loop asks for
        // nothing, so it goes.
        for (var second = 0; second < 10; second++)
        {
            Engine.Step(1);
            Assert.Same(large, sprite.ImageAt(1));
        }
        for (var second = 0; second < 10; second++)
            Engine.Step(1);
        Assert.Equal(0, large.Handle);
        WaitForWidth(sprite, 1, 1000);
    }

    [Fact]
    public void A_picture_drawn_by_tiles_lets_go_of_its_whole_image_but_one_drawn_whole_keeps_it()
    {
        var (byTiles, whole) = (Square(1000), Square(1000));
        // A large picture reaches the screen in a frame of its own.
        foreach (var sprite in new[] { byTiles, whole })
        {
            Engine.Step(1 / 60f);
            Assert.True(SpinWait.SpinUntil(() => sprite.RasterAt(1).Width == 1000, TimeSpan.FromSeconds(60)));
        }
        var image = whole.RasterAt(1).Image;
        for (var second = 0; second < 10; second++)
        {
            Engine.Step(1);
            // Reading Tiles counts as using the tiles but not the whole image.
            _ = byTiles.RasterAt(1).Tiles;
            Assert.True(ReferenceEquals(image, whole.RasterAt(1).Image));
        }
        Assert.False(byTiles.RasterAt(1).HasPixels);
        Assert.All(byTiles.RasterAt(1).Tiles, tile => Assert.True(tile.HasPixels));
    }

    static Sprite Square(int side) =>
        new("square", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><circle r="9"/></svg>""");

    /// <summary>
    /// Each poll asks again and steps no frame; a drawing that takes over 60 seconds fails the
    /// test.
    /// </summary>
    static void WaitForWidth(Sprite sprite, float scale, int width) =>
        Assert.True(SpinWait.SpinUntil(() => sprite.ImageAt(scale).Width == width, TimeSpan.FromSeconds(60)));
}
