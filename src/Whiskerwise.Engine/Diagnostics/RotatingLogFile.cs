using System.Text;

namespace Whiskerwise.Engine;

/// <summary>
/// An append-only text file that never grows past <see cref="MaxBytes"/>: when a line would take it over, the file
/// becomes <c>NAME.1</c> (replacing an older one) and a new file starts, so the two together stay under twice the
/// limit. Each line is flushed at once, so a crash loses none. A file that cannot be written turns the sink off
/// quietly; the program never fails for its log.
/// </summary>
public sealed class RotatingLogFile : IDisposable
{
    public const long DefaultMaxBytes = 192 * 1024;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private FileStream? stream;
    private long length;

    public RotatingLogFile(string path, long maxBytes = DefaultMaxBytes)
    {
        if (maxBytes < 1024) throw new ArgumentOutOfRangeException(nameof(maxBytes), "a log file needs at least 1 KB");
        Path = path;
        MaxBytes = maxBytes;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
            Open();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Failure = e.Message;
            stream = null;
        }
    }

    public string Path { get; }

    /// <summary>Where an earlier part of the log is kept after a rotation.</summary>
    public string PreviousPath => Path + ".1";

    public long MaxBytes { get; }

    /// <summary>Why the file could not be opened or written, or null while it works.</summary>
    public string? Failure { get; private set; }

    public bool IsOpen => stream != null;

    public void Append(string line)
    {
        if (stream == null) return;
        var bytes = Utf8.GetBytes(line + "\n");
        try
        {
            if (length > 0 && length + bytes.Length > MaxBytes) Rotate();
            // A single line longer than the limit is cut rather than allowed to grow the file.
            int count = (int)Math.Min(bytes.Length, MaxBytes);
            stream!.Write(bytes, 0, count);
            stream.Flush();
            length += count;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Failure = e.Message;
            stream?.Dispose();
            stream = null;
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    private void Open()
    {
        stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = stream.Length;
        if (length >= MaxBytes) Rotate();
    }

    private void Rotate()
    {
        stream?.Dispose();
        stream = null;
        File.Move(Path, PreviousPath, overwrite: true);
        stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        length = 0;
    }
}
