using SkiaSharp;

namespace Stage.Tests;

public class AtlasTests
{
    /// <summary>
    /// The sheet holds ten pictures of this size. Screens of six come one after another while one picture stays in view:
    /// that one must never leave the sheet, and each screen must find room once the last has been out of use a while.
    /// </summary>
    [Fact]
    public void A_picture_in_use_keeps_its_room_while_screens_that_fill_the_sheet_come_and_go()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        using var surface = SKSurface.Create(new SKImageInfo(700, 380));
        surface.Canvas.Clear(SKColors.Orange);
        using var image = surface.Snapshot();
        var kept = new Raster(image);
        const int Screens = 5;
        const int FramesEach = 400;
        var screens = Enumerable
            .Range(0, Screens)
            .Select(_ => Enumerable.Range(0, 6).Select(_ => new Raster(image)).ToList())
            .ToList();
        var (frame, corner) = (0, (SKPointI?)null);
        foreach (var screen in screens)
        {
            var shownFrom = (int?)null;
            for (var i = 0; i < FramesEach; i++, frame++)
            {
                atlas.BeginFrame();
                if (atlas.Find(kept) is var found && frame > 0)
                    Assert.Equal(corner ??= found, found);
                if (screen.Select(atlas.Find).ToList().TrueForAll(place => place != null))
                    shownFrom ??= i;
                else
                    Assert.Null(shownFrom);
            }
            Assert.NotNull(shownFrom);
            Assert.InRange(atlas.Count, 7, 10);
        }
        Assert.NotNull(corner);
    }

    [Fact]
    public void Once_every_row_is_a_shelf_a_picture_of_a_new_height_takes_room_on_a_taller_shelf()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        // Five shelves of two leave 128 rows: room for a shelf of 104, but not for one of 208.
        var tall = Enumerable.Range(0, 10).Select(_ => Picture(700, 380)).ToList();
        var (small, tiny) = (Picture(40, 200), Picture(30, 100));
        atlas.BeginFrame();
        Assert.All(tall, picture => Assert.NotNull(atlas.Find(picture)));
        Assert.InRange(atlas.Find(small)!.Value.Y, 0, 1920 - 200);
        Assert.InRange(atlas.Find(tiny)!.Value.Y, 1920, 2048 - 100);
    }

    [Fact]
    public void A_newcomer_has_its_room_in_the_frame_it_is_first_drawn_in_up_to_a_frames_worth()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        var pictures = Enumerable.Range(0, 130).Select(_ => Picture(20, 20)).ToList();
        atlas.BeginFrame();
        var found = pictures.Select(atlas.Find).ToList();
        Assert.Equal(128, found.Count(corner => corner != null));
        Assert.Equal(found.Take(128), pictures.Take(128).Select(atlas.Find));
        atlas.BeginFrame();
        Assert.All(pictures, picture => Assert.NotNull(atlas.Find(picture)));
        Assert.Equal(130, pictures.Select(atlas.Find).Distinct().Count());
    }

    /// <summary>
    /// Screens that follow each other quickly, as a player taps through the menu: the pictures of one closed half a
    /// second ago give up their room to the next within a frame, not after the five seconds that the odd newcomer waits.
    /// </summary>
    [Fact]
    public void On_a_full_sheet_a_new_screens_pictures_soon_take_the_room_of_pictures_out_of_use()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        // Eight to a shelf of 384 rows, five shelves, and eight to the last 128 rows: no room is left.
        var closed = Enumerable.Range(0, 40).Select(_ => Picture(254, 382)).ToList();
        var kept = Enumerable.Range(0, 8).Select(_ => Picture(254, 126)).ToList();
        var screen = Enumerable.Range(0, 16).Select(_ => Picture(100, 100)).ToList();
        var newcomer = screen[0];
        atlas.BeginFrame();
        Assert.All(closed.Concat(kept), picture => Assert.NotNull(atlas.Find(picture)));
        for (var frame = 0; frame < 40; frame++)
        {
            atlas.BeginFrame();
            kept.ForEach(picture => atlas.Find(picture));
            if (frame == 20)
                Assert.Null(atlas.Find(newcomer));
        }
        // Alone, it waits for the usual sweep; the last of a screen's worth has room at once, the others a frame later.
        atlas.BeginFrame();
        Assert.Equal(15, screen.Select(atlas.Find).Count(corner => corner == null));
        atlas.BeginFrame();
        Assert.All(screen.Concat(kept), picture => Assert.NotNull(atlas.Find(picture)));
    }

    [Fact]
    public void A_picture_that_can_be_drawn_again_lets_go_of_its_pixels_on_the_sheet_until_it_is_nearly_full()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        var redrawn = 0;
        // The sheet holds 90 of them.
        var pictures = Enumerable
            .Range(0, 85)
            .Select(_ => new Raster(Pixels(200, 200), () =>
            {
                redrawn++;
                return Pixels(200, 200);
            }))
            .ToList();
        atlas.BeginFrame();
        pictures.ForEach(picture => atlas.Find(picture));
        atlas.BeginFrame();
        Assert.All(pictures, picture => Assert.NotNull(atlas.Find(picture)));
        Assert.InRange(pictures.Count(picture => !picture.HasPixels), 70, 80);
        Assert.True(pictures[^1].HasPixels);

        Assert.Equal(0, redrawn);
        using (var pixels = pictures[0].Image.PeekPixels())
            Assert.Equal(SKColors.Teal, pixels.GetPixelColor(100, 100));
        Assert.Equal(1, redrawn);
    }

    static Raster Picture(int width, int height) => new(Pixels(width, height));

    static SKImage Pixels(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Teal);
        return surface.Snapshot();
    }
}
