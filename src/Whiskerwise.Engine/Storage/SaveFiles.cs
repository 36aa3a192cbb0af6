using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace Whiskerwise.Engine;

/// <summary>
/// The file-system steps of a safe save: look at what is in a file's place without following links or
/// blocking on a pipe, read a plain file with a size limit, write a file atomically, sync a folder.
/// </summary>
public static class SaveFiles
{
    public enum ReadResult { Read, Absent, NotPlainFile, Unreadable, TooLarge }

    private const string TemporarySuffix = ".tmp";

    /// <summary>Null when <paramref name="path"/> is absent or a plain file, else why it must not be replaced.</summary>
    public static string? CheckReplaceable(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return $"{path} is a symbolic link";
        if (Directory.Exists(path)) return $"{path} is a folder";
        if (!info.Exists) return null;
        return IsPlainFile(path) ? null : $"{path} is not a plain file";
    }

    /// <summary>
    /// Reads <paramref name="path"/> when it is a plain file of at most <paramref name="maxBytes"/> bytes.
    /// A link, a folder, a pipe or a device is not opened for reading (a pipe would block the start).
    /// </summary>
    public static ReadResult TryReadPlainFile(string path, int maxBytes, out byte[]? bytes)
    {
        bytes = null;
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget != null) return ReadResult.NotPlainFile;
            if (Directory.Exists(path)) return ReadResult.NotPlainFile;
            if (!info.Exists) return ReadResult.Absent;
            using var stream = OpenForReading(path);
            if (stream == null) return ReadResult.NotPlainFile;
            if (stream.Length > maxBytes) return ReadResult.TooLarge;
            var buffer = new byte[stream.Length];
            int total = 0;
            while (total < buffer.Length)
            {
                int n = stream.Read(buffer, total, buffer.Length - total);
                if (n == 0) break;
                total += n;
            }
            // A file that grew while it was read is judged by what it held at the start.
            bytes = total == buffer.Length ? buffer : buffer[..total];
            return ReadResult.Read;
        }
        catch (FileNotFoundException)
        {
            return ReadResult.Absent;
        }
        catch (DirectoryNotFoundException)
        {
            return ReadResult.Absent;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return ReadResult.Unreadable;
        }
    }

    /// <summary>
    /// Writes <paramref name="bytes"/> to a new temporary file beside <paramref name="path"/> (created exclusively,
    /// under a name no one else can guess), syncs it, renames it over <paramref name="path"/> and syncs the folder.
    /// </summary>
    public static void WriteAtomically(string path, byte[] bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var temp = $"{path}.{Convert.ToHexString(RandomNumberGenerator.GetBytes(8)).ToLowerInvariant()}{TemporarySuffix}";
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        SyncFolder(folder);
    }

    /// <summary>Removes temporary files an earlier run left beside <paramref name="path"/> when it was stopped mid-write.</summary>
    public static void DeleteLeftoverTemporaries(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder == null || !Directory.Exists(folder)) return;
            var name = Path.GetFileName(path);
            foreach (var file in Directory.EnumerateFiles(folder, name + ".*" + TemporarySuffix))
            {
                // Our own names only: a random part of 16 hex digits between the name and the suffix.
                var fileName = Path.GetFileName(file);
                if (fileName.Length != name.Length + 1 + 16 + TemporarySuffix.Length) continue;
                var middle = fileName.Substring(name.Length + 1, 16);
                if (middle.All(Uri.IsHexDigit)) TryDelete(file);
            }
            TryDelete(path + TemporarySuffix);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Makes a rename in <paramref name="folder"/> durable (a no-op where the system has no folder sync).</summary>
    public static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = Native.open(folder, Native.ReadOnly | Native.CloseOnExec);
        if (fd < 0) return;
        try
        {
            Native.fsync(fd);
        }
        finally
        {
            Native.close(fd);
        }
    }

    private static bool IsPlainFile(string path)
    {
        try
        {
            using var stream = OpenForReading(path);
            return stream != null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Exists but cannot be opened: a plain file the system keeps from us, which a rename may still replace.
            return true;
        }
    }

    /// <summary>Opens a plain file for reading without waiting on a pipe; null for a pipe, a socket or a folder.</summary>
    private static FileStream? OpenForReading(string path)
    {
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int fd = Native.open(path, Native.ReadOnly | Native.NonBlocking | Native.CloseOnExec);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno == Native.NoEntry) throw new FileNotFoundException(path);
            throw new IOException($"{path} cannot be opened (error {errno})");
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            if ((File.GetAttributes(handle) & FileAttributes.Directory) != 0)
            {
                handle.Dispose();
                return null;
            }
            var stream = new FileStream(handle, FileAccess.Read);
            if (!stream.CanSeek)
            {
                stream.Dispose();
                return null;
            }
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path) || new FileInfo(path).LinkTarget != null) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static class Native
    {
        public const int ReadOnly = 0;
        public const int NoEntry = 2;
        public static readonly int NonBlocking = OperatingSystem.IsMacOS() ? 0x4 : 0x800;
        public static readonly int CloseOnExec = OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int fd);

        [DllImport("libc")]
        public static extern int close(int fd);
    }
}
