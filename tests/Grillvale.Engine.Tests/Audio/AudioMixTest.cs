/*
 * Checks the levels that a world's AudioMix applies to sounds and music. The range test uses the
 * mix alone; the others load a scene with an AudioSource, change the mix and read what reached the
 * host's audio. A one-shot is checked right after it is played, while the music test runs a frame
 * before reading the volume.
 */
using Grillvale.Engine.Audio;
using Grillvale.Engine.Tests.Support;

namespace Grillvale.Engine.Tests.Audio;

public class AudioMixTest
{
    /// <summary>
    /// Levels outside 0..1 are clamped to the nearer end, and NaN, which has no nearer end, counts
    /// as full.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void LevelsStayBetweenSilenceAndFull(float set, float kept)
    {
        var mix = new AudioMix { MusicVolume = set, SoundVolume = set };

        Assert.Equal(kept, mix.MusicVolume);
        Assert.Equal(kept, mix.SoundVolume);
    }

    [Fact]
    public void SoundsPlayAtTheSoundLevelAndMutedPlayNothing()
    {
        AudioSource source = null!;
        var host = TestScene.Load(w => source = w.CreateObject("speaker").AddComponent<AudioSource>());
        source.Volume = 0.5f;
        host.World.Mix.SoundVolume = 0.4f;

        source.PlayOneShot("click");
        Assert.Equal(0.2f, host.Audio.LastOneShotVolume, 4);

        host.World.Mix.Muted = true;
        source.PlayOneShot("click");
        // The count is still 1 from the first click, so the muted one never reached the audio.
        Assert.Equal(1, host.Audio.Count("click"));

        // Mute forgets no level: the same level comes back with the sound.
        host.World.Mix.Muted = false;
        Assert.Equal(0.4f, host.World.Mix.SoundLevel);
    }

    [Fact]
    public void MusicPlaysAtItsSourceVolumeTimesTheMusicLevel()
    {
        AudioSource source = null!;
        var host = TestScene.Load(w =>
        {
            source = w.CreateObject("music").AddComponent<AudioSource>();
            source.Clip = "loop";
            source.Volume = 0.8f;
            source.Play();
        });
        host.World.Mix.MusicVolume = 0.5f;
        host.AdvanceFrames(1);
        Assert.Equal("loop", host.Audio.Music);
        Assert.Equal(0.4f, host.Audio.MusicVolume, 4);

        host.World.Mix.Muted = true;
        host.AdvanceFrames(1);
        Assert.Equal(0f, host.Audio.MusicVolume);
    }
}
