using System.Collections.Concurrent;

namespace Stage;

/// <summary>
/// Reads all art ahead of need and redraws sprites at new sizes, on a thread of its own, so that no frame waits for
/// either. A host with a window keeps one; without it, every frame is exact and does that work itself.
/// </summary>
public sealed class SpriteWorkshop : Component
{
    const int FilesPerFrame = 4;
    const double KeepSeconds = 4;

    // A new scene asks for scores of pictures at once, and one thread would still be reading them when it is shown.
    static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    readonly ConcurrentQueue<Action> _urgent = [];
    readonly ConcurrentQueue<Action> _ahead = [];
    readonly SemaphoreSlim _jobs = new(0);
    readonly Queue<string> _unread = new(Resources.List("art", "*.svg"));
    readonly HashSet<Sprite> _resized = [];
    double _trimmedAt;
    double? _uploadedAt;

    internal static SpriteWorkshop? Current { get; private set; }

    internal void ReadAhead(Action job)
    {
        _ahead.Enqueue(job);
        _jobs.Release();
    }

    internal void Redraw(Sprite sprite, Action job)
    {
        _resized.Add(sprite);
        _urgent.Enqueue(job);
        _jobs.Release();
    }

    /// <summary>True once a frame: a large picture takes much of one to reach the GPU.</summary>
    internal bool TakeUploadTurn()
    {
        (var before, _uploadedAt) = (_uploadedAt, Frame.RealTime);
        return before != _uploadedAt;
    }

    protected override void OnCreate()
    {
        Current = this;
        for (var i = 0; i < Workers; i++)
            new Thread(Work) { Name = "Sprites", IsBackground = true }.Start();
    }

    protected override void OnUpdate()
    {
        // A sprite orders its own parsing when it is made. Those that a scene has asked for go first.
        var files = _ahead.IsEmpty ? FilesPerFrame : 0;
        for (var i = 0; i < files && _unread.TryDequeue(out var file); i++)
            Sprite.Get(file["art/".Length..^".svg".Length]);

        if (Frame.RealTime - _trimmedAt < KeepSeconds)
            return;
        foreach (var sprite in _resized)
            sprite.Trim(since: _trimmedAt);
        _trimmedAt = Frame.RealTime;
    }

    protected override void OnDestroy()
    {
        Current = null;
        _jobs.Release(Workers);
    }

    void Work()
    {
        while (Current == this)
        {
            _jobs.Wait();
            if (_urgent.TryDequeue(out var job) || _ahead.TryDequeue(out job))
                Engine.Guard(job);
        }
    }
}
