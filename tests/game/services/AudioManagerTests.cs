/*
 * Checks that sound effects share a small pool of sources and that volumes are kept between
 * launches. Each test adds an AudioManager to the scene and must call Initialize before anything
 * can play; the second test uses two launches of one machine to read back what the first stored.
 */
using Vellmor.Headless;

namespace Vellmor.Tests;

public class AudioManagerTests
{
    [Fact]
    public void EffectSourcesAreReusedOnceTheyFallSilent() =>
        Machine.Once(static player =>
        {
            var audio = Scene.Add(new AudioManager());
            Assert.Null(AudioManager.PlaySFX(EAudioClip_SFX.CarHit));
            audio.Initialize();

            // The loop keeps its source busy, so the hit needs a second one. Later sounds must
            // reuse these two, which is why the count ends at 2.
            var engine = AudioManager.PlaySFX(EAudioClip_SFX.CarLoop, loop: true)!;
            var hit = AudioManager.PlaySFX(EAudioClip_SFX.CarHit)!;
            player.Wait(0.2f);
            Assert.True(hit.IsPlaying);
            player.Wait(3);
            Assert.Same(hit, AudioManager.PlaySFX(EAudioClip_SFX.Button_Mini));

            engine.Volume = 0;
            engine.Stop();
            Assert.Same(engine, AudioManager.PlaySFX(EAudioClip_SFX.Button_Mini));
            // A reused source must not keep the loop or the zero volume of its last sound.
            Assert.Equal((1, false), (engine.Volume, engine.Loop));
            Assert.Equal(2, player.Find<AudioModule>().SFXPlayer.Count);
        });

    [Fact]
    public void VolumesSurviveARestartAndTheMusicFadesIn()
    {
        using var machine = new Machine();
        machine.Play(static _ =>
        {
            var audio = Scene.Add(new AudioManager());
            audio.Initialize();
            Assert.Equal((1, 1), (audio.BGMVolume, audio.SFXVolume));
            (audio.BGMVolume, audio.SFXVolume) = (0.1f, 0);
        });
        machine.Play(static player =>
        {
            var audio = Scene.Add(new AudioManager());
            audio.Initialize();
            audio.PlayBGM(EAudioClip_BGM.MainBGM);
            var music = player.Find<AudioModule>().BGMPlayer;
            // The stored volume of 0.1 becomes 20 × log10(0.1) = -20 decibels on the group. The
            // fade runs separately on the source, from 0 to 1.
            Assert.Equal(-20, music.Group!.Decibels, 0.01);
            Assert.Equal(0, music.Volume);
            player.Wait(3.1f);
            Assert.True(music is { Volume: 1, IsPlaying: true, Loop: true, Mute: false });

            var effect = AudioManager.PlaySFX(EAudioClip_SFX.CarHit)!;
            // A volume of zero mutes effects, and any small value such as 0.001 must lift that on
            // a source already in use.
            Assert.True(effect.Mute);
            audio.SFXVolume = 0.001f;
            Assert.False(effect.Mute);
        });
    }
}
