/*
 * Tests the sound output with and without a device. AudioOutput.Create takes an opener, so a
 * failing device can be simulated and the silent fallback checked; other tests use the MonoGame
 * output directly with soundless clips, or read WAV lengths. The last one plays through OpenAL and
 * is skipped unless its environment is set up.
 */
using Microsoft.Xna.Framework.Audio;

namespace Whiskerwise.Desktop.Tests;

public class AudioTests
{
    [Fact]
    public void NoSoundDevice_GivesSilentOutputs_AfterOneLine()
    {
        var log = new StringWriter();
        int opened = 0;
        var output = AudioOutput.Create(log, () =>
        {
            // Counts the attempts: one failure must be enough to fall back, with no retry.
            opened++;
            throw new NoAudioHardwareException("OpenAL device could not be initialized.");
        });
        Assert.IsType<SilentAudioOut>(output);
        Assert.Equal(1, opened);
        var line = Assert.Single(log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("playing without sound", line);

        // The game runs on: the outputs keep their settings and report the music as a real source would.
        var clip = WavClip.Silent("Bgm", 30);
        output.MusicClip = clip;
        output.MusicMuted = true;
        output.PlayMusicFromStart();
        // True although muted and without a device: playing is a state of its own, which muting
        // does not touch.
        Assert.True(output.IsMusicPlaying);
        output.PlayOneShot(WavClip.Silent("Common/knock", 0.2));
        output.MasterVolume = 0.5f;
        Assert.Equal(0.5f, output.MasterVolume);
        output.StopMusic();
        Assert.False(output.IsMusicPlaying);
    }

    [Fact]
    public void ClipsWithoutSound_AreNotPlayed()
    {
        var output = new MonoGameAudioOut();
        output.MusicClip = WavClip.Silent("Bgm", 30);
        output.PlayMusicFromStart();
        output.PlayOneShot(WavClip.Silent("Common/knock", 0.2));
        // Silent clips carry no effect to play, so starting them must leave the output idle
        // instead of failing.
        Assert.False(output.IsMusicPlaying);
        Assert.Equal(0, output.PlayingSounds);
    }

    [Theory]
    [InlineData(22050, 0.5)]
    [InlineData(44100, 2.0)]
    public void WavLength_ComesFromTheHeader(int rate, double seconds)
    {
        // The third argument is a precision of three decimals, so the length must be right to
        // about a millisecond.
        Assert.Equal(seconds, WavClip.Duration(TempAssets.Wav(rate, seconds)), 3);
    }

    [Fact]
    public void NotAWav_IsRefused()
    {
        Assert.Throws<InvalidDataException>(() => WavClip.Duration(TempAssets.Png(2, 2)));
    }

    [AudioFact]
    public void OnOpenAlsNullDevice_MusicLoops_SoundsOverlap_AndMutesDoNotStop()
    {
        var log = new StringWriter();
        var created = AudioOutput.Create(log);
        Assert.True(created is MonoGameAudioOut, $"OpenAL did not start (is ALSOFT_DRIVERS=null set?): {log}");
        var output = (MonoGameAudioOut)created;
        using var music = WavClip.Read("Bgm", TempAssets.Wav(22050, 2), playable: true);
        using var knock = WavClip.Read("Common/knock", TempAssets.Wav(22050, 1), playable: true);
        Assert.NotNull(music.Effect);

        output.MusicClip = music;
        output.PlayMusicFromStart();
        Assert.True(output.IsMusicPlaying);
        output.MusicMuted = true;
        Assert.True(output.IsMusicPlaying); // silenced, still going

        output.PlayOneShot(knock);
        output.PlayOneShot(knock);
        // Checked straight after starting; the clip lasts one second, so both instances are still
        // sounding.
        Assert.Equal(2, output.PlayingSounds); // the same clip twice at once
        output.SoundMuted = true;
        Assert.Equal(2, output.PlayingSounds);

        output.MasterVolume = 0.5f;
        // SoundEffect.MasterVolume is static, so this setting reaches beyond this output to the
        // whole process.
        Assert.Equal(0.5f, SoundEffect.MasterVolume);
        output.StopMusic();
        Assert.False(output.IsMusicPlaying);
        output.Dispose();
    }
}
