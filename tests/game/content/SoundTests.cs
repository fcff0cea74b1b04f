/*
 * Measures the samples of the game's effects and music for length, loudness, clean ends and smooth
 * loops. Those tests share one loaded Library, while the arranging test fills its own, because
 * ArrangeItems changes the list.
 */
namespace Vellmor.Tests;

public class SoundTests
{
    static readonly AudioClipLibrary Library = AudioClipLibrary.Load();

    [Fact]
    public void EveryEffectIsItsOwnShortCleanSound()
    {
        // Sample count and peak together stand for a sound; Add returns false when a second effect
        // has the same pair.
        HashSet<(int, float)> heard = [];
        Assert.All(Library.GetSFXDictionary(), effect =>
        {
            var samples = effect.Value!.Samples.ToArray();
            Assert.InRange(effect.Value.Length, 0.05, 3);
            Assert.InRange(Peak(samples), 0.04, 0.85);
            Assert.True(heard.Add((samples.Length, Peak(samples))));
            // The car loop is judged at its join. Other effects must start and end close to zero,
            // or they would click.
            if (effect.Key == EAudioClip_SFX.CarLoop)
                AssertSeamless(samples);
            else
                Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.001);
        });
    }

    [Fact]
    public void TheMusicLoopsAfterAMinuteOrMoreWithoutAGapOrASeam()
    {
        var music = Library.GetBGMDictionary()[EAudioClip_BGM.MainBGM]!;
        var samples = music.Samples.ToArray();

        Assert.True(music.Length >= 60);
        // Peaks are taken second by second, because one peak for the whole track would hide a
        // silent stretch.
        Assert.All(samples.Chunk(AudioMixer.SampleRate), second => Assert.InRange(Peak(second), 0.04, 0.85));
        AssertSeamless(samples);
    }

    [Fact]
    public void ArrangingKeepsTheFirstItemOfEachKnownId()
    {
        var library = new AudioClipLibrary();
        var first = new AudioClipItem_SFX { Target = EAudioClip_SFX.CarHit };
        library.SFXs.AddRange(first, new() { Target = EAudioClip_SFX.CarHit }, new() { Target = (EAudioClip_SFX)7 });

        library.ArrangeItems();

        Assert.Equal(Enum.GetValues<EAudioClip_SFX>().Order(), library.SFXs.Select(item => item.Target));
        Assert.Same(first, library.SFXs[^1]);
    }

    static float Peak(Vector2[] samples) => samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y)));

    // The step across the join is no larger than the steps that lead up to it.
    static void AssertSeamless(Vector2[] samples)
    {
        // Compares 100 steps between neighbouring samples, so at least 101 samples are needed.
        var usual = Enumerable.Range(1, 100).Max(back => Vector2.Distance(samples[^back], samples[^(back + 1)]));
        Assert.InRange(Vector2.Distance(samples[^1], samples[0]), 0, usual * 1.5);
    }
}
