/*
 * Measures the game in its real window, in three passes over one player and one window. After a
 * warm-up, steady play gives the cost and contents of an ordinary frame; its sprite count then
 * sizes the bare batch that the game is compared with; last, ScreenTour opens its screens one by
 * one and the slowest frames are reported. A frame of the game pumps the window's events, steps
 * the player, draws and presents, in that order. Steady play must come before the comparison,
 * because it sets _sprites.
 */
using Vellmor.Desktop;
using Vellmor.Headless;

namespace Vellmor.Dev;

/// <summary>Plays the gym in the real window, each frame a sixtieth of a second however long it takes.</summary>
sealed class WindowBench(Player player, GameWindow window)
{
    const int WarmingFrames = 720;
    const int SteadyFrames = 600;
    const int OpeningFrames = 24;
    /// <summary>
    /// Odd, so that the median in PrintRatio is the middle ratio itself: index 7 / 2 = 3 of 0 to 6.
    /// </summary>
    const int Pairs = 7;
    const int FramesOfEach = 120;
    const int CoverFrames = 60;

    readonly WindowEvents _events = new(window);
    int _sprites;

    public static void Run(string folder)
    {
        using var player = new Player(folder, DateTimeOffset.Now);
        using var window = new GameWindow();
        var bench = new WindowBench(player, window);
        Scene.Keep(new SpriteWorkshop());
        player.StartGame();
        // By then the workshop has read all the art, and the hot code has been compiled again.
        for (var i = 0; i < WarmingFrames; i++)
            bench.WholeFrame();
        bench.MeasureSteadyPlay();
        bench.MeasureAgainstBare();
        bench.MeasureOpenings();
    }

    void MeasureSteadyPlay()
    {
        // Given its capacity up front, so that growing lists add nothing to the bytes counted
        // below.
        var drawing = new Timings(SteadyFrames);
        // One delegate serves all frames; converting window.Draw inside the loop would allocate
        // each time and show up in the byte counts.
        Action draw = window.Draw;
        var (bytes, sprites, calls) = (GC.GetTotalAllocatedBytes(precise: true), 0, 0);
        // One timing sits inside the other: frames covers the whole lambda, drawing just the call
        // to Draw, so frame_ms includes stepping and presenting and draw_ms does not.
        var frames = Timings.Of(SteadyFrames, () =>
        {
            Step();
            drawing.Measure(draw);
            window.Present();
            sprites += Painter.SpritesDrawn;
            calls += Painter.DrawCalls;
        });
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;

        Bench.Print("draw_ms", drawing.Cpu(0.5));
        Bench.Print("frame_ms", frames.Wall(0.5), $"({window.Letterbox.Size.X:F0}×{window.Letterbox.Size.Y:F0})");
        Bench.Print("sprites_per_frame", _sprites = sprites / SteadyFrames);
        Bench.Print("batches_per_frame", calls / (double)SteadyFrames, "(drawing calls handed to Skia)");
        Bench.Print("alloc_bytes_per_frame", bytes / SteadyFrames, $"({frames.BytesEach:F0} on the main thread)");
    }

    /// <summary>Takes turns with the bare batch, so that both see the same machine; each pair gives one ratio.</summary>
    void MeasureAgainstBare()
    {
        using var bare = new BareBatch(_sprites);
        Action bareFrame = () =>
        {
            _events.Pump();
            window.Draw(bare.Paint);
            window.Present();
        };
        Bench.WarmUp(bareFrame, seconds: 1);
        List<(Timings Game, Timings Bare)> pairs = [];
        for (var i = 0; i < Pairs; i++)
            pairs.Add((Timings.Of(FramesOfEach, WholeFrame), Timings.Of(FramesOfEach, bareFrame)));

        // Counted in frames of their own, so that counting costs the pairs nothing.
        var (game, yardstick) = (Cover(WholeFrame), Cover(bareFrame));
        var last = pairs[^1].Bare;
        PrintRatio("frame_over_bare", pairs, timings => timings.Wall(0.5), $"bare {last.Wall(0.5):F2} ms");
        PrintRatio(
            "main_cpu_over_bare",
            pairs,
            timings => timings.Cpu(0.5),
            $"bare {last.Cpu(0.5):F2} ms, {bare.Drawn} pictures"
        );
        Bench.Print("overdraw", game, $"(pixels that the quads cover, over the window's; bare {yardstick:F2})");
    }

    /// <summary>How many times over the quads of a frame cover the window, on average.</summary>
    double Cover(Action frame)
    {
        (QuadBatch.CountsCover, QuadBatch.Covered) = (true, 0);
        for (var i = 0; i < CoverFrames; i++)
            frame();
        QuadBatch.CountsCover = false;
        // In a window of 540×960, or 518,400 pixels, quads that cover 1,036,800 pixels a frame
        // give 2.
        return QuadBatch.Covered / CoverFrames / (window.Letterbox.Size.X * window.Letterbox.Size.Y);
    }

    static void PrintRatio(string name, List<(Timings Game, Timings Bare)> pairs, Func<Timings, double> of, string note)
    {
        // Dividing within a pair lets a slowdown that hits both halves cancel out: 12 ms over 4
        // and 18 over 6 both give 3.
        var ratios = pairs.Select(pair => of(pair.Game) / of(pair.Bare)).Order().ToList();
        Bench.Print(
            name,
            ratios[ratios.Count / 2],
            $"({ratios[0]:F2} to {ratios[^1]:F2} over {ratios.Count} pairs; {note})"
        );
    }

    void MeasureOpenings()
    {
        List<(string Name, Timings Frames)> openings = [];
        foreach (var (name, open) in ScreenTour.Stops(player))
        {
            var frames = new Timings();
            // Opening and the first frame after it count as one run, since a player waits for both
            // together. With the 23 frames that follow, Wall(1) is the longest of 24 runs.
            frames.Measure(() =>
            {
                open();
                WholeFrame();
            });
            for (var i = 1; i < OpeningFrames; i++)
                frames.Measure(WholeFrame);
            openings.Add((name, frames));
        }
        var worst = openings.MaxBy(opening => opening.Frames.Wall(1));
        Bench.Print("worst_open_ms", worst.Frames.Wall(1), $"({worst.Name}, of {openings.Count} screens)");
        var costliest = openings.OrderByDescending(opening => opening.Frames.Cpu(1)).Take(6).ToList();
        var list = string.Join("; ", costliest.Select(opening => $"{opening.Name} {opening.Frames.Cpu(1):F0}"));
        Bench.Print("worst_open_cpu_ms", costliest[0].Frames.Cpu(1), $"({list})");
    }

    void Step()
    {
        _events.Pump();
        player.Step();
    }

    void WholeFrame()
    {
        Step();
        window.Draw();
        window.Present();
    }
}
