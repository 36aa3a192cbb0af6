using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Plays the music and the sound effects by audio name, with the saved mute switches and volume levels.</summary>
public sealed class SoundMixer : ISoundPlayer
{
    /// <summary>The output's master volume for the default master level (the level the game always had).</summary>
    public const float MasterVolume = DataModel.DefaultMasterVolume / (float)DataModel.MaxVolume;

    private readonly IAudioOut output;
    private bool inBackground;

    public SoundMixer(IAudioOut output)
    {
        this.output = output;
        Instance = this;
    }

    public static SoundMixer? Instance { get; private set; }

    public IAudioOut Output => output;

    public void Initialize()
    {
        UpdateMutes();
        UpdateVolumes();
    }

    /// <summary>
    /// True while the window is minimized: music and sounds fall silent (the music keeps its place) and come back
    /// with the player's switches when the window does.
    /// </summary>
    public bool InBackground
    {
        get => inBackground;
        set
        {
            if (inBackground == value) return;
            inBackground = value;
            UpdateMutes();
        }
    }

    public void UpdateMutes()
    {
        output.MusicMuted = inBackground || DataModel.Instance.MuteBGM;
        output.SoundMuted = inBackground || DataModel.Instance.MuteSound;
    }

    /// <summary>Applies the saved master, music and effects levels (0-100) to the output (0-1).</summary>
    public void UpdateVolumes()
    {
        var data = DataModel.Instance;
        output.MasterVolume = data.MasterVolume / (float)DataModel.MaxVolume;
        output.MusicVolume = data.MusicVolume / (float)DataModel.MaxVolume;
        output.SoundVolume = data.EffectsVolume / (float)DataModel.MaxVolume;
    }

    public void PlayMusic(string name)
    {
        if (!string.IsNullOrEmpty(name) && ResourceProvider.Instance.Audios.TryGetValue(name, out var clip) && clip != null)
            output.MusicClip = clip;
        output.PlayMusicFromStart();
    }

    public void StopMusic() => output.StopMusic();

    public void PlaySound(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (ResourceProvider.Instance.Audios.TryGetValue(name, out var clip) && clip != null)
            output.PlayOneShot(clip);
    }
}
