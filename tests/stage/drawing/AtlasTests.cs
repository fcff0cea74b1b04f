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

    /// <summary>
    /// A sheet shelved for the gym's pictures can have no shelf tall enough for a large icon, and much room left on the
    /// shorter ones: the icon is drawn apart, and must not keep a new screen's other pictures out of the batch.
    /// </summary>
    [Fact]
    public void A_picture_that_finds_no_shelf_leaves_the_room_that_is_left_to_smaller_ones()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        // Five shelves of 384 rows with a third of each free, and one of 128 rows for the rest of the sheet.
        var shelved = Enumerable.Range(0, 10).Select(_ => Picture(700, 380)).Append(Picture(30, 120)).ToList();
        var (tall, small) = (Picture(700, 382), Picture(20, 20));
        for (var frame = 0; frame < 2; frame++)
        {
            atlas.BeginFrame();
            Assert.All(shelved, picture => Assert.NotNull(atlas.Find(picture)));
            Assert.Null(atlas.Find(tall));
            Assert.NotNull(atlas.Find(small));
        }
    }

    [Fact]
    public void A_newcomer_has_its_room_in_the_frame_it_is_first_drawn_in_up_to_a_frames_worth()
    {
        using var atlas = new Atlas(SKSurface.Create(new SKImageInfo(2048, 2048)));
        const int FramesWorth = Atlas.PacksEachFrame;
        var pictures = Enumerable.Range(0, FramesWorth + 2).Select(_ => Picture(20, 20)).ToList();
        atlas.BeginFrame();
        var found = pictures.Select(atlas.Find).ToList();
        Assert.Equal(FramesWorth, found.Count(corner => corner != null));
        Assert.Equal(found.Take(FramesWorth), pictures.Take(FramesWorth).Select(atlas.Find));
        atlas.BeginFrame();
        Assert.All(pictures, picture => Assert.NotNull(atlas.Find(picture)));
        Assert.Equal(FramesWorth + 2, pictures.Select(atlas.Find).Distinct().Count());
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

    /// <summary>
    /// The newcomers of a frame go onto the sheet together. Each room must hold its picture and, around it, what a clamped
    /// look-up of the whole picture gives: a tile's neighbours' pixels, or else its edge repeated. A picture without
    /// premultiplied alpha is drawn there instead of read.
    /// </summary>
    [Fact]
    public void Pictures_copied_onto_the_sheet_together_keep_their_pixels_and_gutters()
    {
        using var surface = SKSurface.Create(new SKImageInfo(2048, 2048, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var atlas = new Atlas(surface);
        using var whole = Noise(600, 300, SKAlphaType.Premul, seed: 1);
        var large = Raster.Cut(whole, () => throw new InvalidOperationException());
        using var small = Noise(7, 3, SKAlphaType.Premul, seed: 2);
        using var unpremultiplied = Noise(5, 9, SKAlphaType.Unpremul, seed: 3);
        List<(Raster Picture, SKImage Whole)> pictures =
        [
            .. large.Tiles.Select(tile => (tile, whole)),
            (new Raster(small), small),
            (new Raster(unpremultiplied), unpremultiplied),
        ];
        AssertCopiedTogether(surface, atlas, pictures);
    }

    /// <summary>More than one picture's worth of newcomers, which go up in parts no taller than the sheet.</summary>
    [Fact]
    public void Newcomers_taller_together_than_the_sheet_keep_their_pixels()
    {
        using var surface = SKSurface.Create(new SKImageInfo(2048, 2048, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var atlas = new Atlas(surface);
        var images = Enumerable.Range(0, 24).Select(seed => Noise(300, 380, SKAlphaType.Premul, seed)).ToList();
        try
        {
            AssertCopiedTogether(surface, atlas, [.. images.Select(image => (new Raster(image), image))]);
        }
        finally
        {
            images.ForEach(image => image.Dispose());
        }
    }

    static void AssertCopiedTogether(SKSurface surface, Atlas atlas, List<(Raster Picture, SKImage Whole)> pictures)
    {
        atlas.BeginFrame();
        var corners = pictures.Select(each => atlas.Find(each.Picture)!.Value).ToList();
        _ = atlas.Texture;

        using var sheet = surface.Snapshot();
        using var read = sheet.PeekPixels();
        for (var i = 0; i < pictures.Count; i++)
        {
            var (picture, source) = pictures[i];
            using var expected = SKImage.FromBitmap(Premultiplied(source));
            using var pixels = expected.PeekPixels();
            var want = pixels.GetPixelSpan<uint>();
            var got = read.GetPixelSpan<uint>();
            var spot = picture.Spot;
            for (var y = -1; y <= picture.Height; y++)
            for (var x = -1; x <= picture.Width; x++)
            {
                var (fromX, fromY) = (
                    Math.Clamp(spot.Left + x, 0, source.Width - 1),
                    Math.Clamp(spot.Top + y, 0, source.Height - 1)
                );
                var (wanted, found) = (
                    want[fromY * source.Width + fromX],
                    got[(corners[i].Y + y) * sheet.Width + corners[i].X + x]
                );
                if (wanted != found)
                    Assert.Fail($"picture {i}, ({x}, {y}): {found:x8} where {wanted:x8} was wanted");
            }
        }
    }

    static SKImage Noise(int width, int height, SKAlphaType alpha, int seed)
    {
        var random = new Random(seed);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var color = (uint)random.Next() << 8 | (uint)random.Next(256);
            bitmap.SetPixel(x, y, new(color));
        }
        return SKImage.FromBitmap(bitmap);
    }

    // As the sheet keeps it.
    static SKBitmap Premultiplied(SKImage image)
    {
        var bitmap = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    static Raster Picture(int width, int height) => new(Pixels(width, height));

    static SKImage Pixels(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Teal);
        return surface.Snapshot();
    }
}
