namespace Whiskerwise.Engine;

/// <summary>The audio outputs: one music source (a clip at a time, looping) and overlapping one-shot sounds.</summary>
public interface IAudioOut
{
    IAudioClip? MusicClip { get; set; }
    void PlayMusicFromStart();
    void StopMusic();
    bool IsMusicPlaying { get; }

    /// <summary>Muting silences a source without stopping it.</summary>
    bool MusicMuted { get; set; }

    void PlayOneShot(IAudioClip clip);
    bool SoundMuted { get; set; }

    float MasterVolume { get; set; }

    /// <summary>Level of the music source, 0 to 1, under the master volume; muting wins over it.</summary>
    float MusicVolume { get; set; }

    /// <summary>Level of the sound effects, 0 to 1, under the master volume; muting wins over it.</summary>
    float SoundVolume { get; set; }
}
