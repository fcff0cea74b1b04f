using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmor.Desktop;

/// <summary>Plays the main mixer on the system's default sound device.</summary>
sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    /// <summary>Null without a sound device; the game then plays in silence.</summary>
    public static Speaker? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"[Desktop] Playing without sound: {SDL_GetError()}");
            return null;
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    /// <summary>Out of sight the game is silent, and the device's thread rests.</summary>
    public void Hold(bool held)
    {
        AudioMixer.Main.Hold(held);
        _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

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
