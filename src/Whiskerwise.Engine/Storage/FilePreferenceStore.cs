using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Whiskerwise.Engine;

/// <summary>
/// The saved game on disk: one JSON file of keys with integer or text values.
/// Every <see cref="Save"/> writes a temporary file, syncs it to disk and renames it over the old one,
/// so the file is always either the previous or the new complete version.
/// A missing, truncated or garbled file reads as empty; a garbled one is first copied aside so
/// nothing the player had is lost. When the disk refuses a write (read-only, full) the game goes on
/// with the values in memory and tries again at the next flush.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, JsonNode> values = new();
    private readonly Action<string> report;
    private bool dirty;
    private bool writeFailureReported;

    public FilePreferenceStore(string path, Action<string>? report = null)
    {
        FilePath = path;
        this.report = report ?? (message => Console.Error.WriteLine(message));
        Read();
    }

    public string FilePath { get; }

    /// <summary>Why the file could not be read at start, or null when it was fine (or absent).</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>Where a damaged file was copied before it was replaced, if it was.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <summary>The last write failure, or null when the last flush reached the disk.</summary>
    public string? WriteProblem { get; private set; }

    /// <summary>The save folder of this user: the XDG data folder on Linux, the app-data folder elsewhere.</summary>
    public static string DefaultDirectory()
    {
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root))
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "Whiskerwise");
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0)
    {
        if (values.TryGetValue(key, out var node) && node is JsonValue v && v.TryGetValue<int>(out var i)) return i;
        return defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        if (values.TryGetValue(key, out var node) && node is JsonValue v && v.TryGetValue<string>(out var s)) return s;
        return defaultValue;
    }

    public void SetInt(string key, int value)
    {
        values[key] = JsonValue.Create(value);
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        values[key] = JsonValue.Create(value)!;
        dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) dirty = true;
    }

    public void Save()
    {
        if (!dirty) return;
        var temp = FilePath + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(FilePath);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            if (LoadProblem != null && DamagedCopyPath == null && File.Exists(FilePath))
                KeepDamagedCopy();

            var obj = new JsonObject();
            foreach (var (k, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
                obj[k] = v.DeepClone();
            var bytes = Encoding.UTF8.GetBytes(obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, FilePath, overwrite: true);
            dirty = false;
            WriteProblem = null;
            writeFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WriteProblem = e.Message;
            TryDelete(temp);
            if (!writeFailureReported)
            {
                writeFailureReported = true;
                report($"Whiskerwise: could not save progress to {FilePath}: {e.Message}. The game goes on and tries again at the next change.");
            }
        }
    }

    private void Read()
    {
        if (!File.Exists(FilePath)) return;
        string text;
        try
        {
            text = File.ReadAllText(FilePath, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LoadProblem = e.Message;
            report($"Whiskerwise: could not read the saved game {FilePath}: {e.Message}. Starting with a fresh one.");
            return;
        }
        try
        {
            if (JsonNode.Parse(text) is not JsonObject obj)
                throw new JsonException("the file does not hold a set of keys");
            foreach (var (k, v) in obj)
            {
                if (v is JsonValue value && (value.TryGetValue<int>(out _) || value.TryGetValue<string>(out _)))
                    values[k] = value.DeepClone();
            }
        }
        catch (JsonException e)
        {
            values.Clear();
            LoadProblem = e.Message;
            report($"Whiskerwise: the saved game {FilePath} is damaged ({e.Message}). Starting with a fresh one; the damaged file is kept beside it.");
        }
    }

    private void KeepDamagedCopy()
    {
        var copy = FilePath + ".damaged";
        for (int n = 1; File.Exists(copy); n++) copy = $"{FilePath}.damaged-{n}";
        File.Copy(FilePath, copy);
        DamagedCopyPath = copy;
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
