namespace Whiskerwise.Engine;

/// <summary>
/// One game per data folder: an exclusive lock on <c>save.lock</c> in the folder, held while the game runs and
/// let go by the system when the process ends, however it ends. Two copies of the game on one folder would each
/// write their own memory over the other's progress.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "save.lock";

    private readonly FileStream stream;

    private DataFolderLock(FileStream stream) => this.stream = stream;

    public string FilePath => stream.Name;

    /// <summary>
    /// Takes the folder's lock. Returns null with <paramref name="heldElsewhere"/> true when another process holds
    /// it; null with it false when no lock can be had at all (a read-only folder: the game then runs, and the save
    /// tells the player that progress cannot be kept).
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out bool heldElsewhere)
    {
        heldElsewhere = false;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            // Our own file: a link or anything else planted in its place is removed rather than followed.
            if (new FileInfo(path).LinkTarget != null || (File.Exists(path) && SaveFiles.CheckReplaceable(path) != null))
                File.Delete(path);
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.None);
            return new DataFolderLock(stream);
        }
        catch (IOException e) when (IsHeldByAnother(e))
        {
            heldElsewhere = true;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return null;
        }
    }

    // The error of a lock held elsewhere: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    private static bool IsHeldByAnother(IOException e) =>
        OperatingSystem.IsWindows() ? (e.HResult & 0xFFFF) is 32 or 33 : e.HResult is 11 or 35;

    public void Dispose() => stream.Dispose();
}
