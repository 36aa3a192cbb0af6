using System.Buffers.Binary;
using System.Text;
using Microsoft.Xna.Framework.Audio;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>A sound read from a WAV file. Without an audio device it keeps only its name and length.</summary>
public sealed class WavClip : IAudioClip, IDisposable
{
    private WavClip(string name, double duration, SoundEffect? effect)
    {
        Name = name;
        DurationSeconds = duration;
        Effect = effect;
    }

    public string Name { get; }

    public double DurationSeconds { get; }

    /// <summary>The playable sound; null when there is no audio device.</summary>
    public SoundEffect? Effect { get; }

    /// <summary>A clip that plays nothing (tests, and machines without sound).</summary>
    public static WavClip Silent(string name, double duration) => new(name, duration, null);

    /// <summary>Reads a WAV file's header, and its sound when <paramref name="playable"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a WAV file this game can play.</exception>
    public static WavClip Read(string name, byte[] bytes, bool playable)
    {
        double duration = Duration(bytes);
        SoundEffect? effect = null;
        if (playable)
        {
            try
            {
                using var stream = new MemoryStream(bytes, writable: false);
                effect = SoundEffect.FromStream(stream);
                effect.Name = name;
            }
            catch (NoAudioHardwareException)
            {
                effect = null; // the device went away: the clip stays silent
            }
        }
        return new WavClip(name, duration, effect);
    }

    /// <summary>The length in seconds from the RIFF header: data bytes over bytes per second.</summary>
    public static double Duration(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAV file");
        int pos = 12;
        int byteRate = 0;
        long dataBytes = -1;
        while (pos + 8 <= bytes.Length)
        {
            var id = Encoding.ASCII.GetString(bytes.Slice(pos, 4));
            long size = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(pos + 4, 4));
            int body = pos + 8;
            if (id == "fmt " && body + 16 <= bytes.Length)
            {
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(body + 8, 4));
            }
            else if (id == "data")
            {
                dataBytes = Math.Min(size, bytes.Length - body);
                break;
            }
            pos = (int)Math.Min(int.MaxValue, body + size + (size & 1));
        }
        if (byteRate <= 0 || dataBytes < 0) throw new InvalidDataException("WAV file without format or data");
        return (double)dataBytes / byteRate;
    }

    public void Dispose() => Effect?.Dispose();

    public override string ToString() => $"{Name} ({DurationSeconds:0.###} s)";
}
