/*
 * Reads text files by relative path from either a folder on disk or a dictionary in memory. The
 * disk source resolves a path against Root and turns down results outside it, while the memory
 * source compares paths as plain strings, with case. List returns a finished list whose paths can
 * be passed back to ReadAllText.
 */
namespace Whiskerwise.Engine;

/// <summary>Read access to the game's data files by relative path ("Prefabs/Pages/TitlePage.json"), '/' separated.</summary>
public interface IFileSource
{
    bool Exists(string path);

    string ReadAllText(string path);

    /// <summary>The files under <paramref name="folder"/> and its subfolders, as relative paths, in ordinal order.</summary>
    IEnumerable<string> List(string folder);
}

/// <summary>Files under a folder on disk (the assets folder).</summary>
public sealed class DirectoryFileSource : IFileSource
{
    public DirectoryFileSource(string root)
    {
        // Made absolute once, because TryResolve compares full paths and the working directory may
        // change later.
        Root = System.IO.Path.GetFullPath(root);
    }

    public string Root { get; }

    public bool Exists(string path) => TryResolve(path, out var full) && File.Exists(full);

    public string ReadAllText(string path)
    {
        if (!TryResolve(path, out var full)) throw new FileNotFoundException($"Not a path inside {Root}: {path}");
        return File.ReadAllText(full);
    }

    public IEnumerable<string> List(string folder)
    {
        if (!TryResolve(folder, out var full) || !Directory.Exists(full)) return [];
        return Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories)
            .Select(f => System.IO.Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .OrderBy(f => f, StringComparer.Ordinal)
            .ToList();
    }

    private bool TryResolve(string path, out string full)
    {
        // The check comes after GetFullPath because ".." segments or a rooted path can lead out of
        // Root. With Root "/data", "../data2/x" becomes "/data2/x"; the separator added to the
        // prefix stops it from matching "/data".
        full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, path));
        return full == Root || full.StartsWith(Root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }
}

/// <summary>Files held in memory (tests and headless hosts).</summary>
public sealed class MemoryFileSource : IFileSource
{
    private readonly Dictionary<string, string> files = new(StringComparer.Ordinal);

    public MemoryFileSource Add(string path, string text)
    {
        files[path] = text;
        return this;
    }

    public bool Exists(string path) => files.ContainsKey(path);

    public string ReadAllText(string path) =>
        files.TryGetValue(path, out var text) ? text : throw new FileNotFoundException($"No file {path}");

    public IEnumerable<string> List(string folder)
    {
        // The added slash keeps "Prefabs" from also listing "PrefabsOld/a.json". An empty folder
        // name lists the whole store.
        var prefix = folder.Length == 0 || folder.EndsWith('/') ? folder : folder + "/";
        return files.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(k => k, StringComparer.Ordinal).ToList();
    }
}
