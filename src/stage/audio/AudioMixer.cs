using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// Adds up what the sources play. A sound device pulls <see cref="Render"/> from its own thread; until one does,
/// nothing is synthesised.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    const float Ceiling = 0.95f;

    // Changes of volume take 10 ms, so that they do not click; the limiter lets go over about 200 ms.
    const float GainStep = 1 / (0.01f * SampleRate);
    const float LimiterRecovery = 1 / (0.2f * SampleRate);

    readonly Lock _gate = new();
    readonly Voice[] _voices = new Voice[48];
    readonly SampleReader?[] _readers = new SampleReader?[48];
    readonly Dictionary<string, AudioMixerGroup> _groups = [];
    readonly Queue<AudioClip> _wanted = [];
    bool _hasDevice;
    bool _isHeld;
    float _limiter = 1;

    /// <summary>The mixer that the host's device plays.</summary>
    public static AudioMixer Main { get; } = new();

    /// <summary>The group whose level goes by that name, made on first use.</summary>
    public AudioMixerGroup Group(string name) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_groups, name, out _) ??= new(this);

    /// <summary>Has the clip synthesised in the background once there is a device, so that it never starts late.</summary>
    public void Preload(AudioClip clip)
    {
        lock (_gate)
            _wanted.Enqueue(clip);
    }

    /// <summary>
    /// While held, the device pulls nothing: what would be stale by its return is dropped, and the loops wait where they
    /// are.
    /// </summary>
    public void Hold(bool held)
    {
        lock (_gate)
        {
            _isHeld = held;
            if (held)
                foreach (ref var voice in _voices.AsSpan())
                    voice.DropUnlessLooping();
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Render(Span<float> buffer)
    {
        buffer.Clear();
        var output = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (_gate)
        {
            _hasDevice = true;
            if (_wanted.TryDequeue(out var clip))
                clip.Prepare();
            for (var i = 0; i < _voices.Length; i++)
                _voices[i].AddTo(output, ref _readers[i]);
            Limit(output);
        }
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        lock (_gate)
        {
            // A loop is kept for a device that opens late; anything else would be stale by then.
            if ((!_hasDevice || _isHeld) && !source.Loop)
                return;
            var free = Array.FindIndex(_voices, voice => voice.Clip == null);
            if (free >= 0)
                _voices[free] = new(source, clip);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
            foreach (ref var voice in _voices.AsSpan())
                voice.Release(source);
    }

    // Many sounds at once are turned down together instead of clipping.
    void Limit(Span<Vector2> output)
    {
        foreach (ref var sample in output)
        {
            _limiter = MathF.Min(1, _limiter + LimiterRecovery);
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            if (peak * _limiter > Ceiling)
                _limiter = Ceiling / peak;
            sample *= _limiter;
        }
    }

    /// <summary>One playing of a clip. It follows its source until released, then fades out by itself.</summary>
    struct Voice(AudioSource source, AudioClip clip)
    {
        AudioSource? _source = source;
        double _position;
        float _gain;
        float _pitch;
        bool _loop;

        public AudioClip? Clip { get; } = clip;

        public void Release(AudioSource source)
        {
            if (_source != source)
                return;
            _source = null;
            if (_gain == 0)
                this = default;
        }

        public void DropUnlessLooping()
        {
            if (!(_source?.Loop ?? false))
                this = default;
        }

        public void AddTo(Span<Vector2> output, ref SampleReader? reader)
        {
            Clip?.Prepare();
            if (Clip is not { IsReady: true })
                return;
            var samples = Clip.Packed;
            reader ??= new();
            var target = _source?.Gain ?? 0;
            if (_source != null)
                (_pitch, _loop) = (_source.Pitch, _source.Loop);
            // A clip brings its own attack, which a ramp would blunt.
            if (_position == 0)
                _gain = target;

            foreach (ref var sample in output)
            {
                if (_position >= samples.Length)
                {
                    if (!_loop || samples.Length == 0)
                    {
                        this = default;
                        return;
                    }
                    _position %= samples.Length;
                }
                var index = (int)_position;
                var (now, next) = reader.Read(samples, index);
                _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
                sample += Vector2.Lerp(now.Value, next.Value, (float)(_position - index)) * _gain;
                _position += _pitch;
            }
            if (_source == null && _gain == 0)
                this = default;
        }
    }

    /// <summary>A voice's way into a clip: it decodes the block that the voice is in.</summary>
    sealed class SampleReader
    {
        readonly Sample[] _block = new Sample[PackedSamples.BlockLength];
        PackedSamples? _samples;
        int _index = -1;

        /// <summary>The sample at the index, and the one after it, which for the last is the first.</summary>
        public (Sample Now, Sample Next) Read(PackedSamples samples, int index)
        {
            var block = index >> PackedSamples.BlockShift;
            if (block != _index || samples != _samples)
            {
                samples.Unpack(block, _block);
                (_samples, _index) = (samples, block);
            }
            var next = index + 1 < samples.Length ? index + 1 : 0;
            // The next block's first sample needs no decoding, so a voice at a block's end never turns back.
            return (
                _block[index & (PackedSamples.BlockLength - 1)],
                (next & (PackedSamples.BlockLength - 1)) == 0
                    ? samples.First(next >> PackedSamples.BlockShift)
                    : _block[next & (PackedSamples.BlockLength - 1)]
            );
        }
    }
}
