using Microsoft.Xna.Framework.Audio;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>Opens the sound device, or falls back to silence when the machine has none.</summary>
public static class AudioOutput
{
    /// <summary>
    /// The real outputs when the sound system starts; otherwise, after one line on <paramref name="log"/>,
    /// <see cref="SilentAudioOut"/>. <paramref name="open"/> replaces the device start (tests).
    /// </summary>
    public static IAudioOut Create(TextWriter? log = null, Func<IAudioOut>? open = null)
    {
        try
        {
            return (open ?? OpenDevice)();
        }
        catch (Exception e) // NoAudioHardwareException, or a native library that fails to start
        {
            (log ?? Console.Error).WriteLine($"Whiskerwise: no sound device ({e.Message}); playing without sound.");
            return new SilentAudioOut();
        }
    }

    private static IAudioOut OpenDevice()
    {
        SoundEffect.Initialize();
        return new MonoGameAudioOut();
    }
}
