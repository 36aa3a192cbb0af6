namespace Whiskerwise.Engine;

/// <summary>What went wrong with a saved game file, for telling the player (implemented by stores on disk).</summary>
public interface ISaveFileStatus
{
    /// <summary>The folder the save lives in.</summary>
    string FolderPath { get; }

    /// <summary>Why the saved game could not be read at start, or null.</summary>
    string? LoadProblem { get; }

    /// <summary>Where a damaged saved game was set aside, or null.</summary>
    string? DamagedCopyPath { get; }

    /// <summary>Why the last flush did not reach the disk, or null when it did.</summary>
    string? WriteProblem { get; }
}
