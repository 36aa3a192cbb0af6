namespace Whiskerwise.Game;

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
