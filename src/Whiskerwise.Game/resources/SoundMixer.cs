/*
 * Looks clips up by name in ResourceProvider.Audios and hands them to the audio output, taking the
 * mute switches from DataModel, so sounds need the provider's initialization pass first.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Game;

/// <summary>Plays the music and the sound effects by audio name, with the saved mute switches.</summary>
public sealed class SoundMixer : ISoundPlayer
{
    public const float MasterVolume = 0.5f;

    private readonly IAudioOut output;

    public SoundMixer(IAudioOut output)
    {
        this.output = output;
        // The mixer built last becomes the shared one.
        Instance = this;
    }

    public static SoundMixer? Instance { get; private set; }

    public IAudioOut Output => output;

    public void Initialize()
    {
        UpdateMutes();
        output.MasterVolume = MasterVolume;
    }

    /// <summary>
    /// Copies the saved switches to the output; call it again after changing them in DataModel.
    /// </summary>
    public void UpdateMutes()
    {
        output.MusicMuted = DataModel.Instance.MuteBGM;
        output.SoundMuted = DataModel.Instance.MuteSound;
    }

    public void PlayMusic(string name)
    {
        // For an empty or unloaded name the output keeps its present clip, which then restarts.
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
