/*
 * Writes a fixed 44-byte header field by field, then each frame as two 16-bit integers, which
 * BinaryWriter stores low byte first as the format wants.
 */
namespace Stage;

/// <summary>Writes a clip as a 16-bit stereo WAV file.</summary>
public static class Wav
{
    /// <summary>
    /// Typed as a short so that Write emits the two bytes its header field needs.
    /// </summary>
    const short BytesPerFrame = AudioMixer.Channels * sizeof(short);

    public static void Write(AudioClip clip, string path)
    {
        var samples = clip.Samples;
        var size = samples.Length * BytesPerFrame;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 36 more header bytes, then the samples.
        file.Write(36 + size);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1); // Plain PCM.
        file.Write((short)AudioMixer.Channels);
        file.Write(AudioMixer.SampleRate);
        file.Write(AudioMixer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(size);
        foreach (var sample in samples)
        {
            file.Write((short)(sample.X * short.MaxValue));
            file.Write((short)(sample.Y * short.MaxValue));
        }
    }
}
