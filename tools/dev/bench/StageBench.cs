/*
 * Builds a scene of spinning stars, steps the engine through it, and prints the median and
 * 99th-percentile processor time and the bytes allocated per frame.
 */
namespace Vellmor.Dev;

/// <summary>Times Stage's frame on a busy scene: 2,000 sprites that update, 200 of them tweened.</summary>
static class StageBench
{
    const int Objects = 2000;
    const int Tweens = 200;
    const int Frames = 2000;

    public static void Run()
    {
        BuildScene();
        Bench.WarmUp(Step, seconds: 1);
        var frames = Timings.Of(Frames, Step);
        Bench.Print("stage_objects", Objects);
        Bench.Print("stage_tweens", Tweens);
        Bench.Print("stage_update_ms", frames.Cpu(0.5));
        Bench.Print("stage_update_p99_ms", frames.Cpu(0.99));
        Bench.Print("stage_bytes_per_frame", frames.BytesEach);
    }

    /// <summary>
    /// The step is fixed however long it takes to compute, so 2,000 frames are about 33 seconds of
    /// play on a fast or slow machine.
    /// </summary>
    static void Step() => Engine.Step(1 / 60f);

    static void BuildScene()
    {
        var star = Sprite.Get("effects/star");
        var root = Scene.Add(new SceneObject());
        for (var i = 0; i < Objects; i++)
        {
            var item = root.AddChild(new SpriteRenderer(star).With(new Spinner())).Object;
            // The lengths differ, so the tweens do not all turn around in the same frame.
            if (i < Tweens)
                item.TweenPosition(Rng.InsideUnitCircle * 5, Rng.Range(0.5f, 2)).Ease(Ease.OutBack).Yoyo();
        }
    }

    sealed class Spinner : Component
    {
        protected override void OnUpdate() => Object.Rotation += 90 * Frame.DeltaTime;
    }
}
