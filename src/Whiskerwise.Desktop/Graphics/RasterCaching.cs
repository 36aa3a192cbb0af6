using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>The game's disk cache of picture rasters.</summary>
public static class RasterCaching
{
    /// <summary>Names another cache folder (the benchmark's cold runs, tests that keep to a temporary folder).</summary>
    public const string DirectoryVariable = "WHISKERWISE_CACHE_DIR";

    /// <summary>The cache in the user's cache folder (or the folder <see cref="DirectoryVariable"/> names); leftovers of interrupted writes are cleared in the background.</summary>
    public static RasterCache Open()
    {
        var dir = Environment.GetEnvironmentVariable(DirectoryVariable);
        var cache = new RasterCache(string.IsNullOrEmpty(dir) ? RasterCache.DefaultDirectory() : dir);
        _ = Task.Run(() => cache.DeleteLeftovers(TimeSpan.FromMinutes(10)));
        return cache;
    }
}
