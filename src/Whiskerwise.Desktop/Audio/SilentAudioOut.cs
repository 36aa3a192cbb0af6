/*
 * Implements the audio output with plain stored settings and no device, deriving whether music
 * counts as playing from a start flag and the current clip.
 */
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>The outputs of a machine without sound: they keep their settings and play nothing.</summary>
public sealed class SilentAudioOut : IAudioOut
{
    private bool musicStarted;

    public IAudioClip? MusicClip { get; set; }

    public void PlayMusicFromStart() => musicStarted = MusicClip != null;

    public void StopMusic() => musicStarted = false;

    /// <summary>
    /// Checks the clip again, since setting MusicClip to null leaves musicStarted unchanged.
    /// </summary>
    public bool IsMusicPlaying => musicStarted && MusicClip != null;

    public bool MusicMuted { get; set; }

    public void PlayOneShot(IAudioClip clip)
    {
    }

    public bool SoundMuted { get; set; }

    public float MasterVolume { get; set; } = 1;

    public float MusicVolume { get; set; } = 1;

    public float SoundVolume { get; set; } = 1;
}
