/*
 * Keeps file texts in a dictionary keyed by exact, case-sensitive path; folders exist only as path
 * prefixes.
 */
namespace Whiskerwise.Engine;

/// <summary>Files held in memory (tests and headless hosts).</summary>
public sealed class MemoryFileSource : IFileSource
{
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

    public MemoryFileSource Add(string path, string text)
    {
        // Adding a path again replaces its text.
        files[path] = text;
        return this;
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public string ReadAllText(string path) =>
        files.TryGetValue(path, out var text) ? text : throw new FileNotFoundException($"No file {path}");

    public IEnumerable<string> List(string folder)
    {
        // The slash keeps "Pages" from matching "PagesOld/A.json"; an empty folder leaves an empty
        // prefix, which matches all files.
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal).ToList();
    }
}
