/*
 * Holds PictureDifference to a table of small changes, each with the verdict it must give. For
 * every row the test draws the default Scene and the changed one through the same Draw, so the
 * row's change is the only thing that can set them apart. The harmless rows shift edges by
 * fractions or a little more; the others move, recolour, drop or add something.
 */
using SkiaSharp;
using Vellmor.Headless;

namespace Vellmor.Tests;

/// <summary>
/// The gallery's comparison with older pictures lets through what drawing the same scene another way gives, and catches
/// the faults that drawing can make, on a box and outlined and plain text such as the game's.
/// </summary>
public class PictureDifferenceTests
{
    /// <summary>
    /// MatchFamily gives null where the font is not installed. Both pictures of a comparison then
    /// use the default face, so they still differ only by the row's change.
    /// </summary>
    static readonly SKTypeface Face = SKFontManager.Default.MatchFamily("NanumSquareRound", SKFontStyle.Bold)
        ?? SKTypeface.Default;

    static readonly SKColor Ink = new(46, 34, 71);

    /// <summary>
    /// The last value is what Differs must be. The limits lie close together: a box at 20.5 instead
    /// of 20 passes, one at 23 must be caught.
    /// </summary>
    public static TheoryData<string, Scene, bool> Changes =>
        new()
        {
            { "nothing", new(), false },
            { "the box half a pixel along", new(BoxX: 20.5f), false },
            { "the box two pixels wider", new(BoxWidth: 72), false },
            { "the text a quarter pixel along", new(TextX: 100.25f, SmallX: 20.25f), false },
            { "the outline a little thicker", new(Outline: 3.3f), false },
            { "the text drawn from pictures of twice its size", new(Stretched: true), false },
            { "the box three pixels off", new(BoxX: 23), true },
            { "a small figure missing", new(Small: "Lv 1"), true },
            { "the small text in another colour", new(SmallInk: new SKColor(200, 60, 60)), true },
            { "the outlined text in another colour", new(TextInk: new SKColor(255, 220, 120)), true },
            { "a speck of five pixels square", new(Speck: true), true },
            { "the text three pixels along", new(TextX: 103), true },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_slivers_along_edges_are_alike(string change, Scene scene, bool differs)
    {
        using var before = Draw(new());
        using var after = Draw(scene);
        // The counts of patches and slivers go into the message, to show how a wrong verdict came
        // about.
        var difference = PictureDifference.Of(before, after);
        Assert.True(
            difference.Differs == differs,
            $"With {change}, {difference.Patches} pixels are in patches and {difference.Slivers} in slivers."
        );
    }

    /// <summary>
    /// The defaults are the picture compared against, so changing one alters every row. The colours
    /// are null because a default parameter must be a constant; Draw puts in white and Ink.
    /// </summary>
    public sealed record Scene(
        float BoxX = 20,
        float BoxWidth = 70,
        float TextX = 100,
        float Outline = 3,
        SKColor? TextInk = null,
        bool Stretched = false,
        string Small = "Lv 11",
        float SmallX = 20,
        SKColor? SmallInk = null,
        bool Speck = false
    );

    /// <summary>
    /// The caller owns the bitmap and has to dispose of it.
    /// </summary>
    static SKBitmap Draw(Scene scene)
    {
        var bitmap = new SKBitmap(new SKImageInfo(240, 110, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(245, 237, 216));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(60, 50, 110) };
        // A width of 72 moves only the right edge, from 90 to 92, whereas a BoxX of 23 moves both
        // edges by three.
        canvas.DrawRoundRect(scene.BoxX, 12, scene.BoxWidth, 50, 12, 12, paint);

        // Outlined white text, as on the game's buttons, drawn directly or from a picture twice as large.
        var scale = scene.Stretched ? 2 : 1;
        // Stretched makes this 480 by 220. Scaling the canvas keeps the text's coordinates the
        // same, and drawing the layer into 240 by 110 brings it back to size with softer edges.
        using var layer = new SKBitmap(240 * scale, 110 * scale);
        using (var text = new SKCanvas(layer))
        {
            text.Scale(scale);
            using var font = new SKFont(Face, 22);
            // A stroke lies half inside the letter, and the fill drawn after it covers that half.
            // Doubling the width therefore leaves Outline visible: 3 gives a stroke of 6.
            using var stroke = new SKPaint
            {
                IsAntialias = true,
                Color = Ink,
                IsStroke = true,
                StrokeWidth = 2 * scene.Outline,
                StrokeJoin = SKStrokeJoin.Round,
            };
            text.DrawText("Sold 한글", scene.TextX, 48, SKTextAlign.Left, font, stroke);
            paint.Color = scene.TextInk ?? SKColors.White;
            text.DrawText("Sold 한글", scene.TextX, 48, SKTextAlign.Left, font, paint);
        }
        using var picture = SKImage.FromBitmap(layer);
        canvas.DrawImage(picture, new SKRect(0, 0, 240, 110), new SKSamplingOptions(SKFilterMode.Linear));

        // Plain small text, as in the lists.
        using var small = new SKFont(Face, 11);
        // The one paint serves box, fill and small text, so its colour must be set before each.
        paint.Color = scene.SmallInk ?? Ink;
        canvas.DrawText(scene.Small, scene.SmallX, 90, SKTextAlign.Left, small, paint);
        // Placed from SmallX and not from the end of the text before it, so "Lv 1" loses a figure
        // without moving this.
        canvas.DrawText("gym 체육관", scene.SmallX + 40, 90, SKTextAlign.Left, small, paint);
        if (scene.Speck)
        {
            // On bare background clear of the box, so its 25 pixels form a patch of their own.
            paint.Color = new SKColor(120, 200, 120);
            canvas.DrawRect(150, 80, 5, 5, paint);
        }
        return bitmap;
    }
}
