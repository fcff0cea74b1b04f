/*
 * Looks up clips by enum id in two dictionaries and hands them to an AudioModule, which does the
 * playing. The dictionaries stay empty until Initialize fills them from the clip library, and both
 * play methods check IsInitialized before they look anything up.
 */
namespace TorvakGym;

/// <summary>Plays music and sound effects by id. Whatever is asked for before <see cref="Initialize"/> is skipped.</summary>
public sealed class AudioManager : TorvakSingleton<AudioManager>
{
    readonly AudioClipLibrary _Lib = AudioClipLibrary.Load();
    readonly AudioModule _Module;
    Dictionary<EAudioClip_BGM, AudioClipItem_BGM> _bgmDic = [];
    Dictionary<EAudioClip_SFX, AudioClipItem_SFX> _sfxDic = [];

    public AudioManager() => _Module = Object.Add(new AudioModule(AudioMixer.Main));

    public static bool IsInitialized { get; private set; }

    public float BGMVolume
    {
        // Read from the stored preference, with full volume when none is stored, while the setter
        // goes through the module.
        get => Preferences.GetFloat(AudioModule.BGMSliderKey, 1);
        set => _Module.SetBGMVolume(value);
    }

    public float SFXVolume
    {
        get => Preferences.GetFloat(AudioModule.SFXSliderKey, 1);
        set => _Module.SetSFXVolume(value);
    }

    public void Initialize()
    {
        _Module.Initialize();
        // ToDictionary throws if two items share a Target, so each id may occur only once in the
        // library.
        _bgmDic = _Lib.BGMs.ToDictionary(item => item.Target);
        _sfxDic = _Lib.SFXs.ToDictionary(item => item.Target);
        var clips = _Lib.BGMs.Select(item => item.Clip).Concat(_Lib.SFXs.Select(item => item.Clip));
        // OfType drops items that have no clip, so only real clips are preloaded.
        foreach (var clip in clips.OfType<AudioClip>())
            _Module.Master.Preload(clip);
        if (Data.Lib.GameConfig.RecordingMode)
            _Module.SetBGMVolume(0);
        // Set last, so that an exception above leaves playback switched off.
        IsInitialized = true;
    }

    public void PlayBGM(EAudioClip_BGM id)
    {
        if (IsInitialized)
            _Module.PlayBGM(_bgmDic[id].Clip);
    }

    /// <summary>Returns the source that plays it, through which the caller stops a loop.</summary>
    public static AudioSource? PlaySFX(EAudioClip_SFX id, bool loop = false)
    {
        if (!IsInitialized)
            return null;
        // An id with no item in the library throws here.
        var item = Instance._sfxDic[id];
        return Instance._Module.PlaySFX(item.Clip, item.Volume, item.Pitch, loop);
    }
}
