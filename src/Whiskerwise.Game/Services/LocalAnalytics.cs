using System.Globalization;
using System.Text;

namespace Whiskerwise.Game;

/// <summary>
/// The desktop's analytics: every event by name appended as one line to a local file in the data folder,
/// "2026-01-31T12:34:56.789Z&lt;tab&gt;name". Nothing leaves the machine. A folder or file that cannot be written
/// loses the event and nothing else: play never notices.
/// </summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string FileName = "events.log";

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    private readonly Func<DateTimeOffset> clock;

    public LocalAnalytics(string dataFolder, Func<DateTimeOffset>? clock = null)
    {
        DataFolder = dataFolder ?? throw new ArgumentNullException(nameof(dataFolder));
        this.clock = clock ?? (() => DateTimeOffset.UtcNow);
    }

    public string DataFolder { get; }

    public string FilePath => Path.Combine(DataFolder, FileName);

    /// <summary>Events that could not be written, since the start.</summary>
    public int LostEvents { get; private set; }

    /// <summary>Whether the events file can be written: the folder exists or can be made.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        try
        {
            Directory.CreateDirectory(DataFolder);
            return Task.FromResult(DependencyStatus.Available);
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            Logger.LogError(e);
            return Task.FromResult(DependencyStatus.Unavailable);
        }
    }

    public void LogEvent(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        try
        {
            var line = FormatLine(clock(), name);
            Directory.CreateDirectory(DataFolder);
            File.AppendAllText(FilePath, line, Utf8);
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            LostEvents++;
            Logger.LogError(e);
        }
    }

    /// <summary>One line of the file: the UTC time to the millisecond, a tab, the name (line breaks in it become spaces).</summary>
    public static string FormatLine(DateTimeOffset time, string name)
    {
        var clean = name.Replace('\r', ' ').Replace('\n', ' ').Replace('\t', ' ');
        return time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture) + "\t" + clean + "\n";
    }

    private static bool IsIoFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or System.Security.SecurityException or ArgumentException or NotSupportedException;
}
