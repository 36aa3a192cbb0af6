using Microsoft.Xna.Framework.Audio;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>
/// Music and sound effects through MonoGame (OpenAL): the music is one looping instance, each sound effect a
/// fresh instance so that effects overlap. Muting turns a source's volume to 0 and lets it play on.
/// </summary>
public sealed class MonoGameAudioOut : IAudioOut, IDisposable
{
    private readonly List<SoundEffectInstance> shots = new();
    private IAudioClip? musicClip;
    private SoundEffectInstance? music;
    private bool musicWanted;
    private bool musicMuted;
    private bool soundMuted;
    private float musicVolume = 1;
    private float soundVolume = 1;

    public IAudioClip? MusicClip
    {
        get => musicClip;
        set
        {
            if (ReferenceEquals(musicClip, value)) return;
            music?.Stop();
            music?.Dispose();
            music = null;
            musicWanted = false;
            musicClip = value;
            PrepareMusic();
        }
    }

    /// <summary>Makes the looping instance of the music once its sound is ready (an Ogg file may still be decoding).</summary>
    private void PrepareMusic()
    {
        if (music != null || (musicClip as WavClip)?.Effect is not { } effect) return;
        music = effect.CreateInstance();
        music.IsLooped = true;
        music.Volume = MusicLevel;
        if (musicWanted) music.Play();
    }

    public bool IsMusicPlaying => music?.State == SoundState.Playing;

    public bool MusicMuted
    {
        get => musicMuted;
        set
        {
            musicMuted = value;
            if (music != null) music.Volume = MusicLevel;
        }
    }

    public bool SoundMuted
    {
        get => soundMuted;
        set
        {
            soundMuted = value;
            foreach (var s in shots) s.Volume = SoundLevel;
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0, 1);
            if (music != null) music.Volume = MusicLevel;
        }
    }

    public float SoundVolume
    {
        get => soundVolume;
        set
        {
            soundVolume = Math.Clamp(value, 0, 1);
            foreach (var s in shots) s.Volume = SoundLevel;
        }
    }

    private float MusicLevel => musicMuted ? 0 : musicVolume;

    private float SoundLevel => soundMuted ? 0 : soundVolume;

    public float MasterVolume
    {
        get => SoundEffect.MasterVolume;
        set => SoundEffect.MasterVolume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Sound effects still playing.</summary>
    public int PlayingSounds => shots.Count(s => s.State == SoundState.Playing);

    /// <summary>Starts the music from its beginning; music still being decoded starts as soon as it is ready.</summary>
    public void PlayMusicFromStart()
    {
        musicWanted = true;
        PrepareMusic();
        if (music == null) return;
        music.Stop();
        music.Play();
    }

    public void StopMusic()
    {
        musicWanted = false;
        music?.Stop();
    }

    public void PlayOneShot(IAudioClip clip)
    {
        if ((clip as WavClip)?.Effect is not { } effect) return;
        Collect();
        try
        {
            var instance = effect.CreateInstance();
            instance.Volume = SoundLevel;
            instance.Play();
            shots.Add(instance);
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is dropped.
        }
    }

    /// <summary>
    /// Gives back the instances of sound effects that have ended, and starts music that was asked for while it
    /// was still being decoded (the host calls it once a frame).
    /// </summary>
    public void Collect()
    {
        PrepareMusic();
        for (int i = shots.Count - 1; i >= 0; i--)
        {
            if (shots[i].State != SoundState.Stopped) continue;
            shots[i].Dispose();
            shots.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        MusicClip = null;
        foreach (var s in shots) s.Dispose();
        shots.Clear();
    }
}
