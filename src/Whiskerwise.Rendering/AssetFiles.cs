namespace Whiskerwise.Rendering;

/// <summary>Finds the game's asset folder and the file behind a resource path ("Textures/Spot01_1").</summary>
public static class AssetFiles
{
    /// <summary>The assets folder: next to the program, or found by walking up from <paramref name="start"/>.</summary>
    public static string? FindRoot(string? start = null)
    {
        foreach (var origin in new[] { start, AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            if (origin == null) continue;
            for (var dir = new DirectoryInfo(origin); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, "Textures")) || Directory.Exists(Path.Combine(candidate, "Prefabs")))
                    return candidate;
            }
        }
        return null;
    }

    /// <summary>The file for a resource path, whatever its extension (svg preferred), or null.</summary>
    public static string? Resolve(string root, string resourcePath)
    {
        var full = Path.Combine(root, resourcePath.Replace('/', Path.DirectorySeparatorChar));
        var dir = Path.GetDirectoryName(full)!;
        var name = Path.GetFileName(full);
        if (!Directory.Exists(dir)) return null;
        foreach (var ext in new[] { ".svg", ".png" })
            if (File.Exists(full + ext)) return full + ext;
        return Directory.EnumerateFiles(dir, name + ".*").FirstOrDefault();
    }
}
