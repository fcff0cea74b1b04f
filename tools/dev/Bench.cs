/*
 * Builds the scene, steps it for a second to warm up, then times 2,000 frames of 1/60 second one
 * by one and prints the median, the 99th percentile and the bytes allocated per frame. Only
 * allocations on the calling thread are counted.
 */
using System.Diagnostics;

namespace Vellmor.Dev;

/// <summary>Times Stage's frame on a busy scene: 2,000 sprites that update, 200 of them tweened.</summary>
static class Bench
{
    const int Objects = 2000;
    const int Tweens = 200;
    const int Frames = 2000;

    public static int Run(Arguments arguments)
    {
        arguments.End();
        BuildScene();
        // The runtime compiles hot code again in the background; measure what players get after that.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed.TotalSeconds < 1; )
            Engine.Step(1 / 60f);

        // Made before the count of bytes begins, so the array itself is not in it.
        var times = new double[Frames];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            Engine.Step(1 / 60f);
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);

        Console.WriteLine($"objects: {Objects}");
        Console.WriteLine($"tweens: {Tweens}");
        Console.WriteLine(FormattableString.Invariant($"update_ms_median: {times[Frames / 2]:0.000}"));
        // This is index 1980 of the sorted times, with 19 of the 2,000 frames after it.
        Console.WriteLine(FormattableString.Invariant($"update_ms_p99: {times[Frames * 99 / 100]:0.000}"));
        Console.WriteLine(FormattableString.Invariant($"update_bytes_per_frame: {allocated / (double)Frames}"));
        return 0;
    }

    static void BuildScene()
    {
        var star = Sprite.Get("effects/star");
        var root = Scene.Add(new SceneObject());
        for (var i = 0; i < Objects; i++)
        {
            var item = root.AddChild(new SpriteRenderer(star).With(new Spinner())).Object;
            // Yoyo turns each tween round at its end, so these are still running in the last
            // frame.
            if (i < Tweens)
                item.TweenPosition(Rng.InsideUnitCircle * 5, Rng.Range(0.5f, 2)).Ease(Ease.OutBack).Yoyo();
        }
    }

    sealed class Spinner : Component
    {
        /// <summary>
        /// At 1/60 second a frame this turns by 1.5.
        /// </summary>
        protected override void OnUpdate() => Object.Rotation += 90 * Frame.DeltaTime;
    }
}
