namespace Whiskerwise.Engine;

/// <summary>A sound the host has loaded.</summary>
public interface IAudioClip
{
    string Name { get; }
    double DurationSeconds { get; }
}

/// <summary>A font the host has loaded (drawn by the host's text renderer).</summary>
public interface IFontAsset
{
    string Path { get; }
}

/// <summary>
/// Loads assets by resource path ("Textures/Spot01_1", "Audios/Common/knock"), whatever the file type behind it.
/// A path with no file completes with null; the loader reports it once on its own.
/// </summary>
public interface IAssetLoader
{
    Task<ITexture?> LoadTexture(string path);
    Task<IFontAsset?> LoadFont(string path);
    Task<IAudioClip?> LoadAudio(string path);
    Task<ViewTemplate?> LoadTemplate(string path);

    /// <summary>An animation clip: its frames and timing, as the host reads them.</summary>
    Task<object?> LoadAnimation(string path);
}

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
