using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>
/// What SVG pictures are drawn with: the rasterizer (with the bundled fonts) and the disk cache of rasters
/// (none in tests that want to see the drawing itself). Shared by every <see cref="SvgTexture"/> of a loader.
/// </summary>
public sealed class SvgDrawing(SvgRasterizer rasterizer, RasterCache? cache)
{
    /// <summary>Changes whenever a change to the code changes the pixels drawn for the same SVG file.</summary>
    public const string Recipe = "svg.skia-5.2.3;opacity-folding-1;crop-probe-4;rgba8888-premul";

    private string? recipe;

    public SvgRasterizer Rasterizer { get; } = rasterizer;

    public RasterCache? Cache { get; } = cache;

    /// <summary>The recipe and the fonts that SVG text may use (a changed font draws different pixels).</summary>
    public string FullRecipe => recipe ??= Recipe + ";" + string.Join(",", Rasterizer.FontFiles.Select(f =>
    {
        var info = new FileInfo(f);
        return info.Name + ":" + (info.Exists ? info.Length : 0);
    }));
}
