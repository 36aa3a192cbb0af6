/*
 * Covers the sound outputs and the clips they play. Tests marked Fact need no sound device: they
 * use a failing device, clips without sound, or only file lengths and errors. Those marked
 * AudioFact play through OpenAL and are skipped unless the environment asks for its null device or
 * requires the device tests. Clips are made silent, read from generated WAV bytes, or read from
 * the shipped Bgm.ogg.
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
        // The delegate stands for opening the device. Its counter shows that Create tries once and
        // does not repeat a failed attempt.
        var output = AudioOutput.Create(log, () =>
        {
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
        // Built directly, since AudioOutput.Create could give the silent output, which reports
        // even a soundless clip as playing music.
        var output = new MonoGameAudioOut();
        output.MusicClip = WavClip.Silent("Bgm", 30);
        output.PlayMusicFromStart();
        output.PlayOneShot(WavClip.Silent("Common/knock", 0.2));
        Assert.False(output.IsMusicPlaying);
        Assert.Equal(0, output.PlayingSounds);
    }

    [Theory]
    [InlineData(22050, 0.5)]
    [InlineData(44100, 2.0)]
    public void WavLength_ComesFromTheHeader(int rate, double seconds)
    {
        // Two sample rates rule out a fixed one: 0.5 s at 22050 is 11025 samples, 2 s at 44100 is
        // 88200.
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
        // Create falls back to silence instead of throwing, so the type has to be checked before
        // the cast; the log in the message gives the reason.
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
        Assert.Equal(2, output.PlayingSounds); // the same clip twice at once
        output.SoundMuted = true;
        Assert.Equal(2, output.PlayingSounds);

        output.MasterVolume = 0.5f;
        // The volume is passed on to MonoGame's static property, which is shared by the whole
        // process.
        Assert.Equal(0.5f, SoundEffect.MasterVolume);
        output.StopMusic();
        Assert.False(output.IsMusicPlaying);
        // Runs before the using declarations dispose the two clips, so the output is gone before
        // the sounds it was playing.
        output.Dispose();
    }

    [Fact]
    public async Task TheShippedMusic_IsOggThatTheLoaderReads_ForItsLength_WithoutDecodingIt()
    {
        var root = Whiskerwise.Rendering.AssetFiles.FindRoot()!;
        var report = new StringWriter();
        using var loader = new DesktopAssetLoader(root, Whiskerwise.Engine.ComponentRegistry.CreateDefault(), loadSounds: false, report);
        var clip = Assert.IsType<WavClip>(await loader.LoadAudio("Audios/Bgm"));
        // A wide range, so the track can change somewhat without breaking the test.
        Assert.InRange(clip.DurationSeconds, 120, 200);
        Assert.False(clip.IsDecoding);
        Assert.Null(clip.Effect);
        Assert.Equal("", report.ToString());
    }

    [Fact]
    public void ABrokenOggFile_IsRefusedWithAReason()
    {
        var error = Assert.Throws<InvalidDataException>(() => WavClip.ReadOgg("Bgm", TempAssets.Png(2, 2), playable: false));
        Assert.Contains("Ogg Vorbis", error.Message);
    }

    [AudioFact]
    public async Task MusicAskedForWhileStillDecoding_StartsWhenItIsReady()
    {
        var created = AudioOutput.Create(new StringWriter());
        Assert.True(created is MonoGameAudioOut, "OpenAL did not start (is ALSOFT_DRIVERS=null set?)");
        var output = (MonoGameAudioOut)created;
        var bytes = File.ReadAllBytes(Path.Combine(Whiskerwise.Rendering.AssetFiles.FindRoot()!, "Audios", "Bgm.ogg"));
        // ReadOgg may return while decoding still runs; Decoded is awaited below to know when it
        // has ended.
        using var music = WavClip.ReadOgg("Bgm", bytes, playable: true);

        output.MusicClip = music;
        output.PlayMusicFromStart(); // most likely before the decoding is done
        await music.Decoded;
        // The request to play may have come before there was sound to start, so it has to survive
        // until this call.
        output.Collect(); // the host's next frame
        Assert.True(output.IsMusicPlaying);
        // Decodes the same bytes again, apart from the clip, to compare lengths. Halving the Pcm
        // length and dividing by 44100 gives seconds: 8,820,000 elements would be 100 s.
        var pcm = WavClip.DecodeOgg(bytes).Pcm;
        Assert.Equal(music.DurationSeconds, pcm.Length / 2 / 44100.0, 3); // every sample, not a frame more or less
        output.Dispose();
    }
}
