using System.Globalization;
using System.Text;

namespace Whiskerwise.Game;

/// <summary>The analytics service's standard event names the game logs besides its own.</summary>
public static class AnalyticsEvents
{
    public const string Login = "login";
    public const string Share = "share";
}

/// <summary>What the analytics service's dependency check answers.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}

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

/// <summary>
/// Remote configuration: defaults set by the game, values fetched and activated. The desktop build has no server to
/// fetch from, so a fetch brings nothing and the defaults stay ("play_admob_movie" false).
/// </summary>
public sealed class RemoteConfig
{
    private readonly Dictionary<string, object> defaults = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> active = new(StringComparer.Ordinal);
    private Dictionary<string, object>? fetched;

    /// <summary>Where fetched values come from; none on the desktop.</summary>
    public Func<TimeSpan, Task<IReadOnlyDictionary<string, object>?>> Source { get; set; } =
        _ => Task.FromResult<IReadOnlyDictionary<string, object>?>(null);

    public DateTimeOffset? LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        defaults.Clear();
        foreach (var pair in values) defaults[pair.Key] = pair.Value;
    }

    /// <summary>Fetches the values, keeping them until <see cref="ActivateFetched"/>.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        var values = await Source(cacheExpiration);
        fetched = values == null ? null : new Dictionary<string, object>(values, StringComparer.Ordinal);
        LastFetch = DateTimeOffset.UtcNow;
    }

    /// <summary>Makes the fetched values the active ones. False when nothing was fetched.</summary>
    public bool ActivateFetched()
    {
        if (fetched == null) return false;
        foreach (var pair in fetched) active[pair.Key] = pair.Value;
        fetched = null;
        return true;
    }

    public bool GetBool(string key) =>
        (active.TryGetValue(key, out var v) || defaults.TryGetValue(key, out v)) && v is bool b && b;

    public object? GetValue(string key) =>
        active.TryGetValue(key, out var v) || defaults.TryGetValue(key, out v) ? v : null;
}
