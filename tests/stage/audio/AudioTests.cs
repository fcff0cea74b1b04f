/*
 * Checks sound from its written recipe to the mixed samples, without a sound device: a test plays
 * the device's part by calling Listen, which renders the next stretch of a mixer's output. The
 * order and lengths of those calls therefore decide what a test hears. Play makes a clip, has it
 * synthesised at once and starts it, on the test's own mixer unless given another. Other tests go
 * round the mixer and check the recipe reader, the packing of samples and the messages for faulty
 * recipes directly.
 */
namespace Stage.Tests;

public class AudioTests
{
    const string Instruments = "instrument tone\n sine release=0.1";

    readonly AudioMixer _mixer = new();

    [Theory]
    [InlineData("A4", 1, 440)]
    [InlineData("C#5", 1, 554)]
    [InlineData("Bb3", 2, 466)]
    public void ANoteSoundsAtItsPitch(string note, float pitch, int hertz)
    {
        Play($"step 3\ntone | {note} # held").Pitch = pitch;

        // Left and right samples alternate in the buffer; the even ones are the left.
        var left = Listen(1).Where((_, index) => index % 2 == 0).ToArray();

        // A sine rises through zero once a cycle, so the count over one second is the frequency;
        // one either way allows for a cycle cut at the ends. Bb3 is about 233 Hz, and at pitch 2
        // it sounds at 466.
        Assert.InRange(left.Zip(left[1..]).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
    }

    /// <summary>
    /// The factors multiply, with decibels turned into 10^(dB/20): 0.5 and -20 dB give 0.5 × 0.1 =
    /// 0.05. A group at NaN decibels is silent instead of spreading NaN through the mix.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 1)]
    [InlineData(0.5, -20, false, 0.05)]
    [InlineData(1, float.NegativeInfinity, false, 0)]
    [InlineData(1, float.NaN, false, 0)]
    [InlineData(1, 0, true, 0)]
    public void VolumeGroupAndMuteScaleASoundThatIsPlaying(float volume, float decibels, bool mute, float share)
    {
        var source = Play("step 3\ntone | A4");
        var full = Listen(0.1).Max();

        (source.Volume, source.Group!.Decibels, source.Mute) = (volume, decibels, mute);
        // Thrown away, so that the change has taken hold before the level is measured.
        Listen(0.02);

        Assert.Equal(share, Listen(0.1).Max() / full, 0.001);
    }

    [Fact]
    public void ALoopOutlastsItsClipAndStopsWithoutAClick()
    {
        var source = Play("tone | A4", loop: true);
        Play("tone | C2");
        // The clip is a single step of a tenth of a second, so by now the loop has come round
        // about ten times and the other sound is over.
        Listen(1.02);
        var before = Listen(0.001);

        source.Stop();
        float[] stopping = [.. before, .. Listen(0.02)];

        // The stop must fall where the wave is well off zero, or a sudden cut could pass unseen: a
        // drop from 0.05 to 0 breaks the limit of 0.02. Comparing samples two apart stays within
        // one channel.
        Assert.True(before.Max(MathF.Abs) > 0.05);
        Assert.All(stopping.Zip(stopping[2..]), pair => Assert.Equal(pair.First, pair.Second, 0.02));
        Assert.Equal(0, Listen(0.3).Max());
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClip()
    {
        // Play lets no time pass between them, so the sixty equal notes run in step and their
        // peaks add up instead of cancelling.
        for (var i = 0; i < 60; i++)
            Play("level -10\ntone | A4");

        Assert.InRange(Listen(0.2).Max(MathF.Abs), 0.9, 1);
    }

    [Fact]
    public void NothingIsSynthesisedUntilADevicePulls()
    {
        // Built by hand because Play would read the samples, which synthesises them straight away.
        var music = new AudioClip("music", "tone | A4", Instruments);
        _mixer.Preload(music);
        new AudioSource
        {
            Clip = music,
            Group = _mixer.Group("all"),
            Loop = true,
        }.Play();

        Assert.False(SpinWait.SpinUntil(() => music.IsReady, 200));
        // Each look renders a little, which is the pull that sets the synthesis going.
        Assert.True(SpinWait.SpinUntil(() => Listen(0.01).Max() > 0, 30_000));
    }

    [Fact]
    public void ShortTracksRepeatAndALoopsTailWrapsAround()
    {
        const string Song =
            "loop\npart beat\ntone | . A4\npart tune\ntone | C4 . . .\n| . . . .\nplay beat tune\nplay beat";
        var wrapped = new AudioClip("wrapped", "loop\ntone legato=1 | . A4", Instruments);

        var starts = RecipeReader
            .Read("song", Song, Instruments)
            .Notes.Select(note => (int)MathF.Round(note.Start * 10));

        // In tenths of a second: the tune's note is at 0 and its part lasts eight steps, in which
        // the two-step beat repeats and sounds at 1, 3, 5 and 7. The second play line starts at 8,
        // so its beat sounds at 9.
        Assert.Equal([0, 1, 3, 5, 7, 9], starts.Order());
        Assert.Equal(0.2, wrapped.Length, 0.0001);
        // The only note is on the second step, so sound this early can only be its tail, carried
        // past the loop's end to the start.
        Assert.Contains(wrapped.Samples[..200].ToArray(), sample => sample.X > 0.05);
    }

    [Fact]
    public void HeldTheMixerDropsWhatWouldBeStaleAndTheLoopGoesOnWhereItStopped()
    {
        const string Tune = "level -20\ntone | A4 C5 E4";
        // Never held, this mixer shows how the loop should go on. Both have rendered 0.05 seconds
        // when the other is held; after the release they must match, so neither the C3 that was
        // playing nor the E5 started during the hold may be heard.
        var alone = new AudioMixer();
        Play(Tune, loop: true, alone);
        Listen(0.05, alone);
        Play(Tune, loop: true);
        Play("level -20\ntone | C3 . . .");
        Listen(0.05);

        _mixer.Hold(true);
        Play("level -20\ntone | E5");
        _mixer.Hold(false);

        var (expected, heard) = (Listen(0.3, alone), Listen(0.3));
        // Two silent mixers would match too, so there must be something to hear.
        Assert.True(expected.Max() > 0.02);
        Assert.All(expected.Zip(heard), pair => Assert.Equal(pair.First, pair.Second, 0.0001));
    }

    public static TheoryData<string, Vector2[]> Signals()
    {
        // The fixed seed gives the same noise in every run. The lengths fall on, just under and
        // just over a block's edge, where packing could lose or add samples.
        var random = new Random(7);
        var block = PackedSamples.BlockLength;
        return new()
        {
            { "nothing", [] },
            { "one sample", [new(0.5f, -0.5f)] },
            { "a block and one", [.. Enumerable.Range(0, block + 1).Select(i => new Vector2(MathF.Sin(i * 0.01f)))] },
            // Every value far from what a line foresees, in both channels, at full scale.
            { "full scale", [.. Enumerable.Range(0, 3 * block).Select(i => new Vector2(i % 2 * 2 - 1, i % 3 - 1))] },
            { "noise", [.. Enumerable.Range(0, 2 * block + 5).Select(_ => new Vector2(Noise(), Noise()))] },
            {
                "one side",
                [.. Enumerable.Range(0, block - 1).Select(i => new Vector2(0, i < block / 2 ? 1 : MathF.Cos(i)))]
            },
        };

        float Noise() => random.NextSingle() * 2 - 1;
    }

    [Theory]
    [MemberData(nameof(Signals))]
    public void PackedSamplesComeBackAsTheyWent(string signal, Vector2[] values)
    {
        var unpacked = PackedSamples.Pack(values).Unpack().Select(sample => sample.Value);

        // Compared with what a Sample keeps of the value, not with the value itself: rounding
        // there is allowed, but packing must add none.
        Assert.True(values.Select(value => new Sample(value).Value).SequenceEqual(unpacked), signal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.7)]
    [InlineData(1.9)]
    public void AVoicePlaysAcrossBlocksAndAroundTheLoopAsTheWholeSamples(float pitch)
    {
        var clip = new AudioClip("riff", "step 0.1\nloop\ntone | A4 C5 E5", Instruments);
        var whole = clip.Packed.Unpack();
        // Long enough for the voice to cross from block to block. At 0.3 seconds the clip also
        // comes round more than once in the second heard, even at pitch 0.7.
        Assert.True(whole.Length > 3 * PackedSamples.BlockLength);
        Play("step 0.1\nloop\ntone | A4 C5 E5", loop: true).Pitch = pitch;

        var heard = Listen(1);

        // The position counts samples of the clip and moves on by the pitch: at 1.9 the second
        // frame lies nine tenths of the way from sample 1 to sample 2. The last sample blends into
        // the first.
        double position = 0;
        for (var i = 0; i < heard.Length / 2; i++, position = (position + pitch) % whole.Length)
        {
            var index = (int)position;
            var expected = Vector2.Lerp(
                whole[index].Value,
                whole[(index + 1) % whole.Length].Value,
                (float)(position - index)
            );
            Assert.Equal(expected, new Vector2(heard[2 * i], heard[2 * i + 1]));
        }
    }

    [Theory]
    [InlineData("tone | H4", "'H4' is not a note")]
    [InlineData("tuba | C4", "there is no 'tuba'")]
    [InlineData("tone gian=1 | C4", "no setting 'gian'")]
    [InlineData("tone | C4 . | C4", "does not have 2 steps")]
    [InlineData("tone | C4 . -", "no note to hold")]
    [InlineData("level loud", "'loud' is not a number")]
    public void AFaultyRecipeNamesItsLine(string line, string complaint)
    {
        var fault = Assert.Throws<FormatException>(() => new AudioClip("beep", "\n" + line, Instruments).Length);

        Assert.StartsWith("Sound 'beep', line 2", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    AudioSource Play(string recipe, bool loop = false, AudioMixer? mixer = null)
    {
        var clip = new AudioClip("test", recipe, Instruments);
        // Reading Samples has the clip synthesised here, so the first Listen already hears it.
        Assert.False(clip.Samples.IsEmpty);
        Listen(0, mixer);
        var source = new AudioSource
        {
            Clip = clip,
            Group = (mixer ?? _mixer).Group("all"),
            Loop = loop,
        };
        source.Play();
        return source;
    }

    /// <summary>
    /// Renders the given time, rounded down to whole frames, with the channels interleaved.
    /// Successive calls follow on from one another; 0 seconds renders an empty buffer.
    /// </summary>
    float[] Listen(double seconds, AudioMixer? mixer = null)
    {
        var buffer = new float[(int)(seconds * AudioMixer.SampleRate) * AudioMixer.Channels];
        (mixer ?? _mixer).Render(buffer);
        return buffer;
    }
}
