namespace Whiskerwise.Game;

/// <summary>Saves what the window shows to a PNG file (written after the current frame).</summary>
public interface IScreenCapture
{
    /// <summary>The folder for the game's own files (the data folder).</summary>
    string PersistentDataPath { get; }

    Task<bool> CaptureAsync(string path);
}
