using System.Buffers.Binary;
using System.Text;
using Microsoft.Xna.Framework.Audio;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop;

/// <summary>
/// A sound read from a WAV or an Ogg Vorbis file. Without an audio device it keeps only its name and length.
/// An Ogg file (the music) is decoded on a worker thread, so reading it costs the start nothing; its sound
/// becomes playable when the decoding is done.
/// </summary>
public sealed class WavClip : IAudioClip, IDisposable
{
    private SoundEffect? effect;
    private Task<(byte[] Pcm, int SampleRate, AudioChannels Channels)>? decoding;

    private WavClip(string name, double duration, SoundEffect? effect)
    {
        Name = name;
        DurationSeconds = duration;
        this.effect = effect;
    }

    public string Name { get; }

    public double DurationSeconds { get; }

    /// <summary>
    /// The playable sound; null when there is no audio device, and while an Ogg file is still being decoded.
    /// Read it on the main thread: the first read after the decoding hands the samples to the audio device.
    /// </summary>
    public SoundEffect? Effect
    {
        get
        {
            if (effect == null && decoding is { IsCompleted: true } done)
            {
                decoding = null;
                if (done.IsCompletedSuccessfully)
                {
                    try
                    {
                        var (pcm, rate, channels) = done.Result;
                        effect = new SoundEffect(pcm, rate, channels) { Name = Name };
                    }
                    catch (NoAudioHardwareException)
                    {
                        effect = null;
                    }
                }
            }
            return effect;
        }
    }

    /// <summary>True while an Ogg file's samples are still being decoded.</summary>
    public bool IsDecoding => decoding is { IsCompleted: false };

    /// <summary>Completes when the sound's samples are ready (at once for a WAV file).</summary>
    public Task Decoded { get; private set; } = Task.CompletedTask;

    /// <summary>Reads an Ogg Vorbis file's length, and when <paramref name="playable"/> starts decoding its sound.</summary>
    /// <exception cref="InvalidDataException">The bytes are not an Ogg Vorbis file this game can play.</exception>
    public static WavClip ReadOgg(string name, byte[] bytes, bool playable)
    {
        double duration;
        int channels;
        try
        {
            using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
            duration = reader.TotalTime.TotalSeconds;
            channels = reader.Channels;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException("not an Ogg Vorbis file: " + e.Message, e);
        }
        if (channels is < 1 or > 2) throw new InvalidDataException($"Ogg Vorbis file with {channels} channels");
        var clip = new WavClip(name, duration, null);
        if (playable) clip.Decoded = clip.decoding = Task.Run(() => DecodeOgg(bytes));
        return clip;
    }

    /// <summary>Every sample of an Ogg Vorbis file as 16-bit PCM, exactly as long as the stream says.</summary>
    public static (byte[] Pcm, int SampleRate, AudioChannels Channels) DecodeOgg(byte[] bytes)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(bytes, writable: false), closeOnDispose: true);
        var samples = new List<short>(checked((int)Math.Max(0, reader.TotalSamples * reader.Channels)));
        var buffer = new float[4096 * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            for (int i = 0; i < read; i++)
                samples.Add((short)Math.Clamp(Math.Round(buffer[i] * 32767f), short.MinValue, short.MaxValue));
        var pcm = new byte[samples.Count * 2];
        for (int i = 0; i < samples.Count; i++) BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(2 * i), samples[i]);
        return (pcm, reader.SampleRate, reader.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
    }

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

    public void Dispose() => effect?.Dispose();

    public override string ToString() => $"{Name} ({DurationSeconds:0.###} s)";
}
