using System.Globalization;
using System.Text;

namespace Whiskerwise.Engine;

/// <summary>
/// The program's log: lines at or above <see cref="Level"/> go to the file sink (when one is open); the latest lines
/// of any level at or above it are also kept in memory for a crash report. Safe to call from any thread.
/// </summary>
public static class Log
{
    public const int RecentCapacity = 200;

    private static readonly object gate = new();
    private static readonly Queue<string> recent = new();
    private static RotatingLogFile? file;
    private static Func<DateTimeOffset> clock = () => DateTimeOffset.Now;

    public static LogLevel Level { get; set; } = LogLevel.Info;

    /// <summary>The file lines are written to, or null for memory only.</summary>
    public static RotatingLogFile? File
    {
        get
        {
            lock (gate) return file;
        }
        set
        {
            lock (gate)
            {
                if (ReferenceEquals(file, value)) return;
                file?.Dispose();
                file = value;
            }
        }
    }

    /// <summary>Replaces the time stamp source (tests).</summary>
    public static Func<DateTimeOffset> Clock
    {
        set => clock = value ?? (() => DateTimeOffset.Now);
    }

    public static bool IsEnabled(LogLevel level) => level >= Level;

    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        if (!IsEnabled(level)) return;
        var line = Format(clock(), level, message);
        lock (gate)
        {
            recent.Enqueue(line);
            while (recent.Count > RecentCapacity) recent.Dequeue();
            file?.Append(line);
        }
    }

    /// <summary>The latest lines, oldest first (at most <see cref="RecentCapacity"/>).</summary>
    public static IReadOnlyList<string> Recent()
    {
        lock (gate) return recent.ToArray();
    }

    /// <summary>Forgets the kept lines and closes the file (tests; the end of the program).</summary>
    public static void Reset()
    {
        lock (gate)
        {
            recent.Clear();
            file?.Dispose();
            file = null;
            Level = LogLevel.Info;
        }
        clock = () => DateTimeOffset.Now;
    }

    public static bool TryParseLevel(string text, out LogLevel level)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "debug":
                level = LogLevel.Debug;
                return true;
            case "info":
                level = LogLevel.Info;
                return true;
            case "warning":
            case "warn":
                level = LogLevel.Warning;
                return true;
            case "error":
                level = LogLevel.Error;
                return true;
            default:
                level = LogLevel.Info;
                return false;
        }
    }

    /// <summary>One line: time stamp, level, the message with its line breaks kept on continuation lines.</summary>
    public static string Format(DateTimeOffset time, LogLevel level, string message)
    {
        var sb = new StringBuilder(message.Length + 40);
        sb.Append(time.ToString("yyyy-MM-dd HH:mm:ss.fff zzz", CultureInfo.InvariantCulture));
        sb.Append(' ').Append(level switch
        {
            LogLevel.Debug => "DEBUG",
            LogLevel.Info => "INFO ",
            LogLevel.Warning => "WARN ",
            _ => "ERROR",
        }).Append(' ');
        // A message never breaks the one-entry-per-line shape: following lines are indented.
        var text = message.Replace("\r\n", "\n").TrimEnd('\n');
        sb.Append(text.Replace("\n", "\n    "));
        return sb.ToString();
    }
}
