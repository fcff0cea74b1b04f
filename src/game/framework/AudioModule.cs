/*
 * Plays music and effects through separate mixer groups. Initialize has to run first, since it
 * makes the objects that carry the sources and restores both sliders from the preferences. A
 * slider value then goes to the group's decibels, back to the preferences and into the mute flag
 * of the sources.
 */
namespace Torvak.Engine;

/// <summary>Makes all of the game's sound: one music source and a growing pool of effect sources, under two volume sliders.</summary>
public sealed class AudioModule(AudioMixer master) : Component
{
    public const string BGMSliderKey = "bgmSlider";
    public const string SFXSliderKey = "sfxSlider";

    /// <summary>
    /// This is -60 dB on the scale of ToDecibels. Muting below it also covers a slider at 0, whose
    /// logarithm is negative infinity.
    /// </summary>
    const float MutedBelow = 0.001f;
    const float FadeInSeconds = 3;

    readonly List<AudioSource> _sfxPlayers = [];
    AudioSource _bgmPlayer = null!;
    float _bgmSlider;
    SceneObject _sfxPlayer = null!;
    float _sfxSlider;

    public AudioMixer Master => master;
    public AudioMixerGroup BGMMixerGroup { get; } = master.Group("BGMVolume");
    public AudioMixerGroup SFXMixerGroup { get; } = master.Group("SFXVolume");
    public AudioSource BGMPlayer => _bgmPlayer;
    public IReadOnlyList<AudioSource> SFXPlayer => _sfxPlayers;

    public void Initialize()
    {
        // The source's own volume fades in from 0, while the slider works on the mixer group, so
        // moving the slider does not disturb the fade.
        _bgmPlayer = Object.AddChild(new SceneObject("BGMPlayer")).Add(new AudioSource { Volume = 0 });
        _bgmPlayer.TweenVolume(1, FadeInSeconds);
        _sfxPlayer = Object.AddChild(new SceneObject("SFXPlayer"));
        SetBGMVolume(Preferences.GetFloat(BGMSliderKey, 1));
        SetSFXVolume(Preferences.GetFloat(SFXSliderKey, 1));
    }

    public void SetBGMVolume(float sliderValue)
    {
        _bgmSlider = sliderValue;
        BGMMixerGroup.Decibels = ToDecibels(sliderValue);
        Preferences.SetFloat(BGMSliderKey, sliderValue);
        _bgmPlayer.Mute = _bgmSlider < MutedBelow;
    }

    public void SetSFXVolume(float sliderValue)
    {
        _sfxSlider = sliderValue;
        SFXMixerGroup.Decibels = ToDecibels(sliderValue);
        Preferences.SetFloat(SFXSliderKey, sliderValue);
        foreach (var source in _sfxPlayers)
            source.Mute = _sfxSlider < MutedBelow;
    }

    public void PlayBGM(AudioClip? clip)
    {
        _bgmPlayer.Clip = clip;
        _bgmPlayer.Loop = true;
        _bgmPlayer.Group = BGMMixerGroup;
        _bgmPlayer.Play();
    }

    /// <summary>A looping effect keeps the returned source until the caller stops it.</summary>
    public AudioSource PlaySFX(AudioClip? clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        // A source that has fallen silent is reused and its settings are overwritten, so a caller
        // that holds on to one after its effect has ended may find it playing another.
        var source = _sfxPlayers.Find(player => !player.IsPlaying) ?? AddSFXSource();
        source.Volume = volume;
        source.Clip = clip;
        source.Pitch = pitch;
        source.Loop = loop;
        source.Play();
        return source;
    }

    AudioSource AddSFXSource()
    {
        // SetSFXVolume reaches just the sources that exist when it is called, so a new one has to
        // take its mute state from the stored slider.
        var source = _sfxPlayer.Add(new AudioSource { Group = SFXMixerGroup, Mute = _sfxSlider < MutedBelow });
        _sfxPlayers.Add(source);
        return source;
    }

    /// <summary>
    /// Full slider 1 gives 0 dB, 0.5 about -6 dB and 0.1 gives -20 dB.
    /// </summary>
    static float ToDecibels(float sliderValue) => 20 * MathF.Log10(sliderValue);
}
