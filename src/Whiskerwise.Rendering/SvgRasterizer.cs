using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Whiskerwise.Rendering;

/// <summary>
/// Turns our SVG pictures into pixels with Svg.Skia. Text in SVG is drawn with the fonts bundled under
/// assets/Fonts (the native library has no font lookup of its own).
/// </summary>
public sealed class SvgRasterizer : IDisposable
{
    private readonly object typefaceLock = new();
    private List<CustomTypefaceProvider>? typefaces;

    public SvgRasterizer(string? fontDirectory = null)
    {
        if (fontDirectory != null && Directory.Exists(fontDirectory))
        {
            foreach (var file in Directory.EnumerateFiles(fontDirectory, "*", SearchOption.AllDirectories).Order())
            {
                if (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                    FontFiles.Add(file);
            }
        }
    }

    /// <summary>The font files that SVG text may name (read when the first SVG is parsed).</summary>
    public List<string> FontFiles { get; } = new();

    /// <summary>A rasterizer that knows the fonts of the assets folder <paramref name="assetsRoot"/>.</summary>
    public static SvgRasterizer ForAssets(string? assetsRoot) =>
        new(assetsRoot == null ? null : Path.Combine(assetsRoot, "Fonts"));

    /// <summary>Parses an SVG file into a picture (a display list), or null when it cannot be read.</summary>
    public SKPicture? Load(string path) => LoadText(File.ReadAllText(path));

    /// <summary>
    /// Parses SVG text into a picture of its own: the parser's document and scene graph are freed at once
    /// (they are many times the size of the display list). Null when the text is no drawable SVG.
    /// </summary>
    public SKPicture? LoadText(string svgText)
    {
        using var svg = NewSvg();
        using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(svgText));
        var parsed = svg.Load(stream);
        if (parsed == null) return null;
        // The SKSvg owns its picture; a copy of the recorded commands outlives it.
        var cull = parsed.CullRect;
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(cull);
        canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }

    public void Dispose()
    {
        lock (typefaceLock)
        {
            foreach (var t in typefaces ?? new()) t.Dispose();
            typefaces = null;
        }
    }

    /// <summary>Draws the pictures over each other, each scaled to fill width x height.</summary>
    public SKBitmap Rasterize(IEnumerable<SKPicture?> layers, int width, int height, SKColor? background = null)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background ?? SKColors.Transparent);
        foreach (var picture in layers)
        {
            if (picture == null) continue;
            DrawPicture(canvas, picture, new SKRect(0, 0, width, height));
        }
        canvas.Flush();
        return bitmap;
    }

    public static void DrawPicture(SKCanvas canvas, SKPicture picture, SKRect target)
    {
        var bounds = picture.CullRect;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        canvas.Save();
        canvas.ClipRect(target); // paint that strays outside the viewBox is not part of the picture
        canvas.Translate(target.Left, target.Top);
        canvas.Scale(target.Width / bounds.Width, target.Height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    /// <summary>
    /// The SVG with only the element of the given id left visible (its ancestors, and the definitions it
    /// may use, are kept), or null when no element has that id.
    /// </summary>
    public static string? IsolateElement(string svgText, string id)
    {
        var doc = XDocument.Parse(svgText);
        var target = doc.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == id);
        if (target == null) return null;
        var keep = new HashSet<XElement>(target.AncestorsAndSelf());
        foreach (var e in doc.Root!.Descendants().ToList())
        {
            if (e.Parent == null) continue; // already removed with its parent
            if (keep.Contains(e) || e.Ancestors().Any(a => a == target) || IsDefinition(e)) continue;
            if (e.Descendants().Any(d => d == target)) continue;
            e.Remove();
        }
        return doc.ToString(SaveOptions.DisableFormatting);
    }

    private static bool IsDefinition(XElement e)
    {
        foreach (var x in e.AncestorsAndSelf())
        {
            switch (x.Name.LocalName)
            {
                case "defs":
                case "clipPath":
                case "mask":
                case "filter":
                case "linearGradient":
                case "radialGradient":
                case "pattern":
                case "symbol":
                case "style":
                case "marker":
                    return true;
            }
        }
        return false;
    }

    private SKSvg NewSvg()
    {
        var svg = new SKSvg();
        if (svg.Settings.TypefaceProviders != null)
        {
            // One typeface per bundled font for every parse (a provider is only read while parsing).
            foreach (var provider in Typefaces())
                svg.Settings.TypefaceProviders.Insert(0, provider);
        }
        return svg;
    }

    private List<CustomTypefaceProvider> Typefaces()
    {
        lock (typefaceLock)
        {
            return typefaces ??= FontFiles.Select(f => new CustomTypefaceProvider(new MemoryStream(File.ReadAllBytes(f)))).ToList();
        }
    }
}
