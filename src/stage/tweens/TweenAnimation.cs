namespace Stage;

/// <summary>A tween that a template places on an object, such as an idle bob. It is built on first use and kept.</summary>
public sealed class TweenAnimation(Func<SceneObject, Tween> build) : Component
{
    Tween? _tween;

    /// <summary>Plays from the start whenever it is enabled, and rewinds when it is disabled.</summary>
    public bool AutoPlay { get; init; }

    public bool IsPlaying => _tween is { IsPlaying: true };

    Tween Animation => _tween ??= build(Object).Keep().For(this);

    public void Play() => Animation.Play();

    public void Restart() => Animation.Restart();

    public void Pause() => _tween?.Pause();

    public void Rewind() => _tween?.Rewind();

    protected override void OnEnable()
    {
        if (AutoPlay)
            Restart();
    }

    protected override void OnDisable()
    {
        if (AutoPlay)
            Rewind();
    }
}
