using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>Plays the main mixer on the system's default sound device.</summary>
sealed unsafe class Speaker : IDisposable
{
    SDL_AudioStream* _stream;

    Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null without a sound device; the game then plays in silence.</summary>
    public static Speaker? TryOpen()
    {
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? Open() : null;
        if (stream == null)
        {
            Log.Warning($"[Desktop] Playing without sound: {SDL_GetError()}");
            return null;
        }
        return new(stream);
    }

    /// <summary>
    /// Out of sight the game is silent. A paused device's thread would still wake for every buffer, so the device is
    /// closed meanwhile and opened again on the way back.
    /// </summary>
    public void Hold(bool held)
    {
        AudioMixer.Main.Hold(held);
        if (held)
            Close();
        else if (_stream == null && (_stream = Open()) == null)
            Log.Warning($"[Desktop] The sound device did not open again: {SDL_GetError()}");
    }

    public void Dispose() => Close();

    static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream != null)
            SDL_ResumeAudioStreamDevice(stream);
        return stream;
    }

    // Closing the stream closes its device, and waits for the device's thread to end.
    void Close()
    {
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    // On the sound device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = 256 * AudioMixer.Channels;
        var buffer = stackalloc float[Samples];
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            AudioMixer.Main.Render(new(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
