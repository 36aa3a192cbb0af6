using System.Text.Json;
using R3;

namespace Whiskerwise.Game;

/// <summary>A full-screen animation: pictures shown one after another, optionally looping.</summary>
public sealed record AnimationClip(IReadOnlyList<string> Frames, double FrameSeconds, bool Loop)
{
    public double Duration => Frames.Count * FrameSeconds;

    /// <summary>Reads a clip file: { "frameSeconds": 0.25, "loop": true, "frames": ["Animations/TV/TV_1", ...] }.</summary>
    public static AnimationClip? From(object? asset)
    {
        switch (asset)
        {
            case AnimationClip clip:
                return clip;
            case string text:
                try
                {
                    using var doc = JsonDocument.Parse(text);
                    return From(doc.RootElement);
                }
                catch (JsonException)
                {
                    return null; // a damaged clip file plays nothing
                }
            case JsonDocument doc:
                return From(doc.RootElement);
            case JsonElement e when e.ValueKind == JsonValueKind.Object:
                var frames = e.TryGetProperty("frames", out var f) && f.ValueKind == JsonValueKind.Array
                    ? f.EnumerateArray().Select(x => x.GetString() ?? "").Where(x => x.Length > 0).ToList()
                    : new List<string>();
                double seconds = e.TryGetProperty("frameSeconds", out var s) && s.TryGetDouble(out var d) && d > 0 ? d : 0.25;
                bool loop = e.TryGetProperty("loop", out var l) && l.ValueKind == JsonValueKind.True;
                return frames.Count == 0 ? null : new AnimationClip(frames, seconds, loop);
            default:
                return null;
        }
    }

    /// <summary>The frame shown <paramref name="time"/> seconds after the start; a one-shot clip holds its last frame.</summary>
    public string FrameAt(double time)
    {
        int index = (int)Math.Floor(time / FrameSeconds);
        if (Loop) return Frames[((index % Frames.Count) + Frames.Count) % Frames.Count];
        return Frames[Math.Clamp(index, 0, Frames.Count - 1)];
    }
}
