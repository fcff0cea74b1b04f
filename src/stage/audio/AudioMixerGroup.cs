namespace Stage;

/// <summary>One fader of a mixer, shared by the sources routed to it.</summary>
public sealed class AudioMixerGroup(AudioMixer mixer)
{
    public AudioMixer Mixer => mixer;

    /// <summary>0 leaves the sound as it is; -80 and below, or not a number, is silence.</summary>
    public float Decibels
    {
        get;
        set
        {
            field = value;
            Gain = value > -80 ? MathF.Pow(10, value / 20) : 0;
        }
    }

    internal float Gain { get; private set; } = 1;
}
