/*
 * Serves text files from one root folder. Paths pass through TryResolve before the disk is
 * touched; for a refused path Exists gives false and List gives nothing, while ReadAllText throws.
 */
namespace Whiskerwise.Engine;

/// <summary>Files under a folder on disk (the assets folder).</summary>
public sealed class DirectoryFileSource : IFileSource
{
    public DirectoryFileSource(string root)
    {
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
        // Combine discards Root when the path is absolute, and GetFullPath folds "..", so the
        // check has to look at the final result. The added separator keeps a sibling such as
        // /data/assets2 from passing as inside /data/assets.
        full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Root, path));
        return full == Root || full.StartsWith(Root + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal);
    }
}
