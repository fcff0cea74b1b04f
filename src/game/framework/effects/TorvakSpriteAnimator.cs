using System.Collections;

namespace Torvak.Engine;

/// <summary>Loops the sprite renderer on its object through frames.</summary>
public sealed class TorvakSpriteAnimator(params Sprite[] sprites) : Component
{
    int _num;

    // Undecided until it is first played or stopped.
    bool? _isPlaying;

    public int framePerSecond { get; init; } = 24;

    /// <summary>Plays at the first enable only: after a disable it waits for <see cref="Play"/>.</summary>
    public bool autoPlay { get; init; }

    public void Play()
    {
        StopRoutines();
        _isPlaying = true;
        StartRoutine(Animate());
    }

    public void Stop()
    {
        StopRoutines();
        _isPlaying = false;
    }

    protected override void OnEnable()
    {
        if (_isPlaying ?? autoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    IEnumerator Animate()
    {
        var renderer = Object.Require<SpriteRenderer>();
        while (true)
        {
            renderer.Sprite = sprites[_num];
            _num = (_num + 1) % sprites.Length;
            yield return Wait.Seconds(1f / framePerSecond);
        }
    }
}
