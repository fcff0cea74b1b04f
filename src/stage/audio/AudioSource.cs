namespace Stage;

/// <summary>Plays one clip at a time. It keeps time by the frames, so it behaves the same with no sound device.</summary>
public sealed class AudioSource : Component
{
    AudioMixer? _mixer;
    float _length;
    float _played;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>With none, the source plays straight into the main mixer.</summary>
    public AudioMixerGroup? Group { get; set; }

    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>The speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 8) : 0;
    } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IsPlaying { get; private set; }

    internal float Gain => Mute ? 0 : Volume * (Group?.Gain ?? 1);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        _length = Clip.Length;
        _played = 0;
        IsPlaying = true;
        _mixer = Group?.Mixer ?? AudioMixer.Main;
        _mixer.Start(this, Clip);
    }

    public void Stop()
    {
        IsPlaying = false;
        _mixer?.Stop(this);
        _mixer = null;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        _played += Frame.RealDeltaTime * Pitch;
        if (Loop)
            _played %= _length;
        else if (_played >= _length)
            IsPlaying = false;
    }

    protected override void OnDisable() => Stop();
}
