namespace Whiskerwise.Engine;

/// <summary>A store in memory (tests, and the fallback when no file can be used). Counts flushes.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new();
    private Dictionary<string, object> flushed = new();

    public int FlushCount { get; private set; }

    /// <summary>Every write, in order, as "key=value" (or "-key" for a delete).</summary>
    public List<string> Writes { get; } = new();

    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>The values as they were at the last flush.</summary>
    public IReadOnlyDictionary<string, object> Flushed => flushed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value)
    {
        values[key] = value;
        Writes.Add($"{key}={value}");
    }

    public void SetString(string key, string value)
    {
        values[key] = value;
        Writes.Add($"{key}=\"{value}\"");
    }

    public void DeleteKey(string key)
    {
        values.Remove(key);
        Writes.Add($"-{key}");
    }

    public void Save()
    {
        FlushCount++;
        flushed = new Dictionary<string, object>(values);
    }

    /// <summary>The values kept by the last <see cref="KeepPreviousCopy"/>, or null.</summary>
    public IReadOnlyDictionary<string, object>? PreviousCopy { get; private set; }

    public bool KeepPreviousCopy()
    {
        PreviousCopy = new Dictionary<string, object>(values);
        return true;
    }
}
