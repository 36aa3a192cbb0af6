namespace Whiskerwise.Engine;

/// <summary>A sound the host has loaded.</summary>
public interface IAudioClip
{
    string Name { get; }
    double DurationSeconds { get; }
}
