/*
 * Drives the real window with xdotool and judges it by pixels, printed lines and the log. Two
 * tests share ClickAndCompare, once with the usual drawing and once with OpenGL and sound made
 * unavailable; it also ends the probe, so the log is read after the run is over.
 */
using SkiaSharp;

namespace Vellmor.Desktop.Tests;

public sealed class WindowTests : DesktopTest
{
    [LinuxFact]
    public void AClickLandsThroughTheLetterboxOnTheGpu()
    {
        ClickAndCompare(StartProbe());
        Assert.DoesNotContain("[Desktop] Drawing without", GameLog);
        Assert.DoesNotContain("without sound", GameLog);
    }

    [LinuxFact]
    public void ItStillPlaysWithNeitherOpenGLNorSound()
    {
        ClickAndCompare(StartProbe(("SDL_OPENGL_LIBRARY", "none.so"), ("SDL_AUDIO_DRIVER", "none")));
        Assert.Contains("without OpenGL", GameLog);
        Assert.Contains("without sound", GameLog);
    }

    [LinuxFact]
    public void TheWheelEscapeAndTypingReachTheGame()
    {
        var probe = StartProbe();
        probe.WaitFor("started after 0 quits");
        // The click gives the text field the focus that the later typing needs; button 4 is one
        // notch of the wheel upwards.
        Send("windowfocus --sync %1 mousemove --window %1 270 480 click 1 click 4");
        probe.WaitFor("wheel 1");
        Send("key --window 0 Escape");
        probe.WaitFor("escape");
        // BackSpace takes away the n, so "Gyn" becomes "Gy" and then "Gym".
        Send("key --window 0 G y n BackSpace m Return");
        probe.WaitFor("typed Gym");
    }

    [LinuxFact]
    public void TheRealGameLoadsTakesAClickOnItsTitleAndClosesWithoutAnError()
    {
        File.WriteAllText(
            Path.Combine(Folder, "settings.json"),
            """{ "TimeSites": ["http://127.0.0.1:9"], "TestMode": true, "TestMode_Tutorial": false }"""
        );
        var game = StartGame([]);
        game.WaitUntil(() =>
        {
            // A bare display or a plain backdrop has few colours; more than 100 means that the
            // title is drawn.
            using var shot = Screenshot();
            return shot.Pixels.Distinct().Count() > 100;
        });
        // The clock starts, and says so, once the title has been clicked away.
        game.WaitUntil(() =>
        {
            // Clicks again at each try, as an early click may come before the title can take it.
            Send("mousemove 640 500 click 1");
            return GameLog.Contains("you are first connect");
        });
        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Exception", GameLog);
    }

    void ClickAndCompare(Child probe)
    {
        // Centred and 960 tall at first; widened, the picture stands between bars of 200.
        probe.WaitUntil(() => Shows(640, 980, Probe.Before));
        Send("windowmove %1 0 0 windowsize %1 940 960");
        // Widening 540 to 940 leaves 400, so the picture's first column is 200 and the bar's last
        // is 199.
        probe.WaitUntil(() => Shows(200, 0, Probe.Before) && Shows(199, 0, Color.Parse("#2E2247")));

        // Less the bar, this is 100, 100 in the picture, on the probe's button.
        Send("mousemove 300 100 click 1");
        probe.WaitUntil(() => Shows(470, 900, Probe.After));
        // Away from the button, and past its springing back.
        Send("mousemove 1200 1000 sleep 0.5");
        // The window must be captured before the quit closes it, while headless.png is only
        // written by that quit.
        using var window = Screenshot();
        Assert.Equal(0, probe.Terminate());

        using var headless = SKBitmap.Decode(Path.Combine(Folder, "headless.png"));
        var (seen, expected) = (window.Pixels, headless.Pixels);
        // Pixel 541 of the headless picture is row 1, column 1, found on the display at row 1,
        // column 201. Only green is compared.
        var unlike = expected.Where(
            (pixel, i) => Math.Abs(pixel.Green - seen[i / 540 * window.Width + 200 + i % 540].Green) > 48
        );
        // Allows one pixel in 200, or 2592 of 518400.
        Assert.InRange(unlike.Count(), 0, expected.Length / 200);
    }
}
