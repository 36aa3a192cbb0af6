using FontStashSharp;
using Whiskerwise.Game;

namespace Whiskerwise.Desktop;

/// <summary>
/// The label fonts by resource path ("Fonts/MotoyaLMaru/MotoyaLMaru-W3"). A bundled font is set up with its whole
/// fallback chain in one font system, so a glyph its own file lacks is drawn by the next face of the chain.
/// Labels without a font (or with one that cannot be read) use a face that chains every bundled font.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private readonly string assetsRoot;
    private readonly Action<string> reportMissing;
    private readonly Action<string> reportDamaged;
    private readonly Dictionary<string, FontSystem?> systems = new(StringComparer.Ordinal);
    private FontSystem? fallback;
    private bool fallbackMade;

    /// <param name="reportMissing">Told the resource path of a font file that is not there (once per path is the caller's business).</param>
    /// <param name="reportDamaged">Told the path of a font file that is there but cannot be used (empty, cut off, garbled).</param>
    public FontLibrary(string assetsRoot, Action<string> reportMissing, Action<string>? reportDamaged = null)
    {
        this.assetsRoot = assetsRoot;
        this.reportMissing = reportMissing;
        this.reportDamaged = reportDamaged ?? (path => Console.Error.WriteLine($"Whiskerwise: the font {path} is damaged; another face is used."));
    }

    /// <summary>The faces used when a label names no font: a Latin face first, then the Japanese, Chinese and Korean ones.</summary>
    public static IReadOnlyList<BundledFont> FallbackChain { get; } =
    [
        LocalizedTexts.QuicksandRegular, LocalizedTexts.MotoyaLMaru, LocalizedTexts.NotoSansCjkTc, LocalizedTexts.NotoSansCjkKr,
    ];

    /// <summary>The bundled font of a resource path, or null.</summary>
    public static BundledFont? Find(string resourcePath) =>
        LocalizedTexts.BundledFonts.FirstOrDefault(f => f.ResourcePath == resourcePath);

    /// <summary>Whether a font can be had for the path (a bundled font or a font file under the assets folder).</summary>
    public bool Exists(string resourcePath) => Files(resourcePath).Any(File.Exists);

    /// <summary>The font system of a resource path (null: the fallback); null only when no font file at all can be read.</summary>
    public FontSystem? Get(string? resourcePath)
    {
        lock (systems)
        {
            if (resourcePath == null) return Fallback();
            if (!systems.TryGetValue(resourcePath, out var system))
            {
                system = Build(Files(resourcePath).ToList(), resourcePath);
                systems[resourcePath] = system;
            }
            return system ?? Fallback();
        }
    }

    /// <summary>
    /// Reads the fonts of <paramref name="resourcePaths"/> (and the fallback) on a worker thread, so that the first
    /// frame that draws text finds them ready (it waits for the one being read, if need be).
    /// </summary>
    public Task Preload(IEnumerable<string> resourcePaths)
    {
        var paths = resourcePaths.ToList();
        return Task.Run(() =>
        {
            Get(null);
            foreach (var p in paths) Get(p);
        });
    }

    public void Dispose()
    {
        lock (systems)
        {
            foreach (var s in systems.Values) s?.Dispose();
            systems.Clear();
            fallback?.Dispose();
        }
    }

    private FontSystem? Fallback()
    {
        if (!fallbackMade)
        {
            fallbackMade = true;
            fallback = Build(FallbackChain.Select(f => FullPath(f.FilePath)).ToList(), null);
        }
        return fallback;
    }

    private IEnumerable<string> Files(string resourcePath)
    {
        var bundled = Find(resourcePath);
        if (bundled != null) return bundled.Chain.Select(f => FullPath(f.FilePath));
        return new[] { ".ttf", ".otf" }.Select(ext => FullPath(resourcePath + ext)).Where(File.Exists).Take(1)
            .DefaultIfEmpty(FullPath(resourcePath + BundledFont.FileExtension));
    }

    private FontSystem? Build(IReadOnlyList<string> files, string? resourcePath)
    {
        FontSystem? system = null;
        foreach (var file in files)
        {
            if (!File.Exists(file))
            {
                reportMissing(Path.GetRelativePath(assetsRoot, file).Replace('\\', '/'));
                continue;
            }
            var bytes = ReadFont(file);
            if (bytes == null)
            {
                reportDamaged(Path.GetRelativePath(assetsRoot, file).Replace('\\', '/'));
                continue;
            }
            system ??= new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024 });
            system.AddFont(bytes);
        }
        if (system == null && resourcePath != null) reportMissing(resourcePath);
        return system;
    }

    /// <summary>
    /// The bytes of a font file that can be read and set text: an empty, cut-off or garbled file gives null, so a
    /// damaged font falls back to the next face of its chain (or the bundled fallback) instead of stopping the game.
    /// </summary>
    public static byte[]? ReadFont(string file)
    {
        try
        {
            var bytes = File.ReadAllBytes(file);
            if (!FontFileCheck.IsSound(bytes)) return null;
            using var probe = new FontSystem();
            probe.AddFont(bytes);
            var font = probe.GetFont(24);
            // The structure is sound; the rasterizer must also find the letters it is asked for.
            if (font.MeasureString("Aa0?" + "\u3042\u5b57\u4e2d\ud55c").X <= 0 || font.LineHeight <= 0) return null;
            return bytes;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return null;
        }
    }

    private string FullPath(string relative) => Path.Combine(assetsRoot, relative.Replace('/', Path.DirectorySeparatorChar));
}
