using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Whiskerwise.Engine;

/// <summary>
/// The saved game on disk: one JSON object of keys with integer or text values.
/// Every <see cref="Save"/> writes a new temporary file of its own (created exclusively, with a unique name, in the
/// same folder), syncs it, renames it over the old file and syncs the folder, so the file on disk is always
/// either the previous or the new complete version.
///
/// Reading never throws. A file that is not a JSON object of unique keys holding 32-bit integers or texts
/// (cut off, garbled, a duplicate key, a broken escape, invalid UTF-8, a value of another kind, larger than
/// <see cref="MaxFileBytes"/>) is damaged: it is renamed aside as it stands (<c>save.json.damaged</c>, then
/// <c>save.json.damaged-1</c> and on, never over earlier evidence) and the store starts empty.
/// Something that is not a plain file in the save's place (a folder, a symbolic link, a pipe), or a file that
/// cannot be read, is left alone and the store does not write over it this session.
/// When the disk refuses a write (read-only, full) the game goes on with the values in memory and tries
/// again at the next flush.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore, ISaveFileStatus
{
    /// <summary>A saved game is a few kilobytes; anything this large is not one of ours.</summary>
    public const int MaxFileBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, JsonNode> values = new(StringComparer.Ordinal);
    private readonly Action<string> report;
    private bool dirty;
    private bool writeFailureReported;

    // Set when the save's place holds something the store must not replace (see the class comment).
    private string? refusal;

    // The damaged file still sits at the save's place (renaming it aside failed): keep trying before a write.
    private bool damagedInPlace;

    public FilePreferenceStore(string path, Action<string>? report = null)
    {
        FilePath = Path.GetFullPath(path);
        this.report = report ?? (message => Console.Error.WriteLine(message));
        Read();
    }

    public string FilePath { get; }

    public string FolderPath => Path.GetDirectoryName(FilePath) ?? FilePath;

    /// <summary>Why the file could not be read at start, or null when it was fine (or absent).</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>Where a damaged file was set aside, if it was.</summary>
    public string? DamagedCopyPath { get; private set; }

    /// <summary>The last write failure, or null when the last flush reached the disk.</summary>
    public string? WriteProblem { get; private set; }

    /// <summary>How many times the file was written and synced (flushes with nothing new write nothing).</summary>
    public int WriteCount { get; private set; }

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

    // Writing the value a key already holds changes nothing, so the next flush has nothing to write.
    public void SetInt(string key, int value)
    {
        if (values.TryGetValue(key, out var node) && node is JsonValue v && v.TryGetValue<int>(out var old) && old == value) return;
        values[key] = JsonValue.Create(value);
        dirty = true;
    }

    public void SetString(string key, string value)
    {
        if (values.TryGetValue(key, out var node) && node is JsonValue v && v.TryGetValue<string>(out var old) && old == value) return;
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
        try
        {
            if (refusal != null) throw new IOException(refusal);
            Directory.CreateDirectory(FolderPath);
            if (damagedInPlace) SetDamagedFileAside();
            var problem = SaveFiles.CheckReplaceable(FilePath);
            if (problem != null) throw new IOException(problem);
            SaveFiles.WriteAtomically(FilePath, Serialize());
            WriteCount++;
            dirty = false;
            WriteProblem = null;
            writeFailureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            WriteProblem = e.Message;
            if (!writeFailureReported)
            {
                writeFailureReported = true;
                report($"Whiskerwise: could not save progress to {FilePath}: {e.Message}. The game goes on and tries again at the next change.");
            }
        }
    }

    /// <summary>
    /// Writes the saved game as it stands to <c>save.previous.json</c> beside the save (replacing an earlier
    /// copy), so a new game started by mistake can be undone by hand. False when it could not be written.
    /// </summary>
    public bool KeepPreviousCopy()
    {
        var name = Path.GetFileNameWithoutExtension(FilePath) + ".previous" + Path.GetExtension(FilePath);
        var target = Path.Combine(FolderPath, name);
        try
        {
            var problem = SaveFiles.CheckReplaceable(target);
            if (problem != null) throw new IOException(problem);
            SaveFiles.WriteAtomically(target, Serialize());
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            report($"Whiskerwise: could not keep a copy of the previous game in {target}: {e.Message}.");
            return false;
        }
    }

    private byte[] Serialize()
    {
        var obj = new JsonObject();
        foreach (var (k, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            obj[k] = v.DeepClone();
        return Encoding.UTF8.GetBytes(obj.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n");
    }

    private void Read()
    {
        SaveFiles.DeleteLeftoverTemporaries(FilePath);
        var opened = SaveFiles.TryReadPlainFile(FilePath, MaxFileBytes, out var bytes);
        switch (opened)
        {
            case SaveFiles.ReadResult.Absent:
                return;
            case SaveFiles.ReadResult.NotPlainFile:
                LoadProblem = "something other than a plain file is in its place";
                refusal = $"{FilePath} is not a plain file";
                report($"Whiskerwise: the saved game {FilePath} is not a plain file; it is left alone and nothing is saved there this time.");
                return;
            case SaveFiles.ReadResult.Unreadable:
                LoadProblem = "the file cannot be read";
                refusal = $"{FilePath} cannot be read, so it is not written over";
                report($"Whiskerwise: could not read the saved game {FilePath}. Starting with a fresh one; the file is left as it is and nothing is saved there this time.");
                return;
            case SaveFiles.ReadResult.TooLarge:
                Damaged($"the file is larger than {MaxFileBytes} bytes");
                return;
        }
        try
        {
            Parse(bytes!);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Damaged(e.Message);
        }
    }

    private void Damaged(string why)
    {
        values.Clear();
        LoadProblem = why;
        damagedInPlace = true;
        try
        {
            SetDamagedFileAside();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Tried again before the first write; nothing is written over it until it is aside.
        }
        report($"Whiskerwise: the saved game {FilePath} is damaged ({why}). Starting with a fresh one; the damaged file is kept"
            + (DamagedCopyPath != null ? $" as {DamagedCopyPath}." : " where it is."));
    }

    private void Parse(byte[] bytes)
    {
        var text = StrictUtf8.GetString(bytes);
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        using var document = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8 });
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("the file does not hold a set of keys");
        var read = new Dictionary<string, JsonNode>(StringComparer.Ordinal);
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var key = property.Name;
            JsonNode node = property.Value.ValueKind switch
            {
                JsonValueKind.Number when property.Value.TryGetInt32(out var i) && IsPlainInteger(property.Value) => JsonValue.Create(i),
                JsonValueKind.String => JsonValue.Create(property.Value.GetString()!)!,
                _ => throw new JsonException($"the value of \"{key}\" is not a whole number or a text"),
            };
            if (!read.TryAdd(key, node)) throw new JsonException($"the key \"{key}\" appears twice");
        }
        foreach (var (k, v) in read) values[k] = v;
    }

    // 44.0 and 4.4e1 parse as 44 but were never written by the game: a value of another kind.
    private static bool IsPlainInteger(JsonElement number)
    {
        var raw = number.GetRawText();
        foreach (var c in raw)
            if (c is '.' or 'e' or 'E') return false;
        return true;
    }

    private void SetDamagedFileAside()
    {
        var copy = FilePath + ".damaged";
        for (int n = 1; File.Exists(copy) || Directory.Exists(copy); n++) copy = $"{FilePath}.damaged-{n}";
        File.Move(FilePath, copy, overwrite: false);
        SaveFiles.SyncFolder(FolderPath);
        DamagedCopyPath = copy;
        damagedInPlace = false;
    }
}
