/*
 * Draws a scene into a Skia bitmap so that tests can look at the house cards without a window.
 * PreviewAssetLoader supplies SVG pictures as PreviewTexture and leaves fonts, sounds, templates
 * and animations to the headless loader. PreviewRenderer receives the draw calls, turns canvas
 * rectangles into pixels and paints on a single surface, which Snapshot and SavePng then read.
 * Text goes through three steps: Break wraps it, Measure checks the fit, and DrawRun paints it,
 * switching typeface where a glyph is missing.
 */
using SkiaSharp;
using Whiskerwise.Engine;
using Whiskerwise.Rendering;
using Whiskerwise.Tests.App;
using Whiskerwise.Tests.Resources;

namespace Whiskerwise.Tests.Services;

/// <summary>A texture of the preview: an SVG picture from the assets folder.</summary>
internal sealed class PreviewTexture(string path, SKPicture? picture) : ITexture
{
    public string Path { get; } = path;
    public SKPicture? Picture { get; } = picture;
    /// <summary>
    /// The size is cut to whole pixels but never falls below 1, so code that divides by it does not
    /// meet a zero, even without a picture.
    /// </summary>
    public int Width => Picture == null ? 1 : Math.Max(1, (int)Picture.CullRect.Width);
    public int Height => Picture == null ? 1 : Math.Max(1, (int)Picture.CullRect.Height);
}

/// <summary>The headless loader, with real pictures: SVG textures the preview renderer can draw.</summary>
internal sealed class PreviewAssetLoader(HeadlessAssetLoader inner) : IAssetLoader
{
    private static readonly SvgRasterizer Rasterizer = SvgRasterizer.ForAssets(RepoPaths.Assets);
    /// <summary>
    /// A path that resolves to no file is kept as null, so the folder is searched only once for it.
    /// </summary>
    private readonly Dictionary<string, PreviewTexture?> textures = new();

    public PreviewTexture? Texture(string path)
    {
        if (!textures.TryGetValue(path, out var texture))
        {
            var file = AssetFiles.Resolve(RepoPaths.Assets, path);
            texture = file == null ? null : new PreviewTexture(path, Rasterizer.Load(file));
            textures[path] = texture;
        }
        return texture;
    }

    /// <summary>
    /// The picture is read at once and the task is already complete, so the loop never waits for
    /// it; the result is null when no file is found.
    /// </summary>
    public Task<ITexture?> LoadTexture(string path) => Task.FromResult<ITexture?>(Texture(path));
    public Task<IFontAsset?> LoadFont(string path) => inner.LoadFont(path);
    public Task<IAudioClip?> LoadAudio(string path) => inner.LoadAudio(path);
    public Task<ViewTemplate?> LoadTemplate(string path) => inner.LoadTemplate(path);
    public Task<object?> LoadAnimation(string path) => inner.LoadAnimation(path);
}

/// <summary>
/// Draws a scene into a bitmap of the 720 x 1280 canvas with Skia, close enough to the window to look at the
/// house cards: pictures, plain rectangles, clips and text in the bundled fonts (wrapped and shrunk roughly as
/// the window does).
/// </summary>
internal sealed class PreviewRenderer : IRenderer, IDisposable
{
    private readonly SKSurface surface;
    /// <summary>
    /// Belongs to the surface, so Dispose releases the surface and not this.
    /// </summary>
    private readonly SKCanvas canvas;
    /// <summary>
    /// Null marks a font file that was not found, for which Typeface then gives the fallback.
    /// </summary>
    private readonly Dictionary<string, SKTypeface?> typefaces = new();
    private readonly SKTypeface fallback;

    public PreviewRenderer(int width = 720, int height = 1280)
    {
        Width = width;
        Height = height;
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        canvas = surface.Canvas;
        // This dark brown shows through wherever the scene draws nothing.
        canvas.Clear(new SKColor(0x2b, 0x22, 0x1c));
        fallback = SKTypeface.FromFile(Path.Combine(RepoPaths.Assets, "Fonts/MotoyaLMaru/MotoyaLMaru-W3.ttf"));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The canvas has its origin in the centre with y upwards; pixels start at the top left with y
    /// downwards. That is why YMax gives the top edge: the banner at (-360, -640, 720, 80) on a 720
    /// x 1280 canvas becomes left 0, top 1200, right 720, bottom 1280.
    /// </summary>
    private SKRect ToPixels(Rect r) => new(r.X + Width / 2f, Height / 2f - r.YMax, r.XMax + Width / 2f, Height / 2f - r.Y);

    private static SKColor ToColor(Color32 c) => new(c.R, c.G, c.B, c.A);

    public void DrawRect(Rect dest, Color32 color)
    {
        using var paint = new SKPaint { Color = ToColor(color), IsAntialias = true };
        canvas.DrawRect(ToPixels(dest), paint);
    }

    public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint)
    {
        // Fails for another texture type as well as for a PreviewTexture whose picture is null.
        // Both leave a half transparent magenta box, easy to spot in a preview.
        if (texture is not PreviewTexture { Picture: { } picture })
        {
            DrawRect(dest, new Color32(255, 0, 255, 128)); // a picture the preview cannot draw
            return;
        }
        var target = ToPixels(dest);
        // The whole picture at the size that puts its uv part on the target, clipped to the target.
        float fullW = target.Width / uv.Width, fullH = target.Height / uv.Height;
        // With a target 100 wide, uv.X 0.25 and uv.Width 0.5, the whole picture is 200 wide and
        // starts 50 to the left, so its middle half falls on the target. A zero uv size makes the
        // divisions above infinite or NaN rather than throwing, and this check then drops them.
        var whole = uv.Width > 0 && uv.Height > 0
            ? SKRect.Create(target.Left - uv.X * fullW, target.Top - uv.Y * fullH, fullW, fullH)
            : target; // flipped parts are not previewed as such
        // Only the alpha of the tint is used; its colour has no effect in the preview.
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(tint.A) };
        canvas.Save();
        canvas.ClipRect(target);
        // The picture is drawn into a layer that is blended as a whole, so overlapping shapes do
        // not show through each other when it is faded. The two Restore calls close this layer and
        // the Save before it.
        canvas.SaveLayer(paint);
        SvgRasterizer.DrawPicture(canvas, picture, whole);
        canvas.Restore();
        canvas.Restore();
    }

    public void DrawText(in TextDrawCommand text)
    {
        var face = Typeface(text.FontName);
        var box = ToPixels(text.Rect);
        float size = text.FontSize;
        List<string> lines;
        float lineAdvance;
        // Tries the size and takes off 1 until the text fits or MinFontSize is reached: from 30
        // with a minimum of 24 it tries 30, 29 and so on down to 24. Wrapping is done anew each
        // time, as a smaller font may need fewer lines. A MinFontSize of zero or less turns
        // shrinking off, and text that still does not fit is drawn past its box.
        while (true)
        {
            using var font = new SKFont(face, size);
            lines = Break(text.Content, font, text.Wrap ? box.Width : float.PositiveInfinity);
            lineAdvance = font.Spacing * (text.LineSpacing <= 0 ? 1 : text.LineSpacing);
            // The first line takes the font's full spacing and each further one adds lineAdvance.
            // Half a pixel of slack in the check below keeps rounding from shrinking text that
            // fits.
            float height = font.Spacing + (lines.Count - 1) * lineAdvance;
            bool fits = height <= box.Height + 0.5f && lines.All(l => Measure(font, l) <= box.Width + 0.5f);
            if (fits || text.MinFontSize <= 0 || size <= text.MinFontSize) break;
            size = Math.Max(text.MinFontSize, size - 1);
        }
        // Made again because the loop's font is disposed on each pass; lines and lineAdvance still
        // hold the values for this final size.
        using var drawFont = new SKFont(face, size);
        using var paint = new SKPaint { Color = ToColor(text.Color), IsAntialias = true };
        float total = drawFont.Spacing + (lines.Count - 1) * lineAdvance;
        float top = text.Vertical switch
        {
            VerticalAlign.Top => box.Top,
            VerticalAlign.Bottom => box.Bottom - total,
            _ => box.MidY - total / 2,
        };
        var metrics = drawFont.Metrics;
        for (int i = 0; i < lines.Count; i++)
        {
            float w = Measure(drawFont, lines[i]);
            float x = text.Horizontal switch
            {
                HorizontalAlign.Left => box.Left,
                HorizontalAlign.Right => box.Right - w,
                _ => box.MidX - w / 2,
            };
            // Skia gives the ascent as a negative number, so subtracting it moves the baseline
            // down from the top of the line.
            float baseline = top + i * lineAdvance - metrics.Ascent;
            DrawRun(lines[i], x, baseline, drawFont, paint);
        }
    }

    /// <summary>
    /// Saves the canvas state along with the clip, so clips nest and each one narrows the last.
    /// Each call needs one PopClip, or the clip stays on for later drawing.
    /// </summary>
    public void PushClip(Rect clip)
    {
        canvas.Save();
        canvas.ClipRect(ToPixels(clip));
    }

    public void PopClip() => canvas.Restore();

    public SKBitmap Snapshot()
    {
        using var image = surface.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    public void Dispose()
    {
        surface.Dispose();
        foreach (var t in typefaces.Values) t?.Dispose();
        fallback.Dispose();
    }

    /// <summary>
    /// The name is a path below the assets folder without its extension. A null name or a missing
    /// file gives the fallback face, so the result is never null.
    /// </summary>
    private SKTypeface Typeface(string? fontName)
    {
        if (fontName == null) return fallback;
        if (!typefaces.TryGetValue(fontName, out var face))
        {
            var file = Path.Combine(RepoPaths.Assets, fontName + ".ttf");
            face = File.Exists(file) ? SKTypeface.FromFile(file) : null;
            typefaces[fontName] = face;
        }
        return face ?? fallback;
    }

    // Characters the face lacks come from the Japanese face, as the window's fallback chain does.
    private void DrawRun(string line, float x, float baseline, SKFont font, SKPaint paint)
    {
        // Each run starts where the one before it ended, because x grows by the width just drawn.
        foreach (var (run, face) in Runs(line, font.Typeface))
        {
            using var f = new SKFont(face, font.Size);
            canvas.DrawText(run, x, baseline, SKTextAlign.Left, f, paint);
            x += f.MeasureText(run);
        }
    }

    /// <summary>
    /// Splits the line into the same runs as DrawRun, so wrapping and alignment use the width that
    /// is really drawn.
    /// </summary>
    private float Measure(SKFont font, string line)
    {
        float w = 0;
        foreach (var (run, face) in Runs(line, font.Typeface))
        {
            using var f = new SKFont(face, font.Size);
            w += f.MeasureText(run);
        }
        return w;
    }

    /// <summary>
    /// Groups neighbouring characters that share a face: if the face has no kana, "Aあ B" gives "A",
    /// "あ" in the fallback and " B". It goes by runes, so a character made of two chars is not
    /// split. An empty line gives no runs and so has a width of 0.
    /// </summary>
    private IEnumerable<(string, SKTypeface)> Runs(string line, SKTypeface face)
    {
        var current = new System.Text.StringBuilder();
        SKTypeface? currentFace = null;
        foreach (var rune in line.EnumerateRunes())
        {
            var s = rune.ToString();
            var use = Has(face, rune.Value) ? face : fallback;
            if (currentFace != null && use != currentFace)
            {
                yield return (current.ToString(), currentFace);
                current.Clear();
            }
            currentFace = use;
            current.Append(s);
        }
        if (current.Length > 0 && currentFace != null) yield return (current.ToString(), currentFace);
    }

    private static bool Has(SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>
    /// Fills each line with as many tokens as fit. Line breaks in the text always start a new line,
    /// and an empty paragraph stays as an empty line.
    /// </summary>
    private List<string> Break(string content, SKFont font, float width)
    {
        var result = new List<string>();
        foreach (var paragraph in content.Split('\n'))
        {
            // The caller passes an infinite width when wrapping is off, so only the breaks in the
            // text count.
            if (float.IsInfinity(width))
            {
                result.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var token in Tokens(paragraph))
            {
                var candidate = line + token;
                // A token wider than the box still gets a line of its own: with the line empty the
                // check is skipped, so no blank line is put before it. The trailing space is left
                // out of the width, as it will be trimmed anyway.
                if (line.Length > 0 && Measure(font, candidate.TrimEnd()) > width)
                {
                    result.Add(line.TrimEnd());
                    line = token.TrimStart();
                }
                else
                {
                    line = candidate;
                }
            }
            result.Add(line.TrimEnd());
        }
        return result;
    }

    // Words with their trailing space; CJK characters one by one.
    private static IEnumerable<string> Tokens(string text)
    {
        // "ab cd脱出" gives "ab ", "cd", "脱" and "出": a line may break after a space or on either
        // side of a character from U+3000 up. The word collected so far is handed out before such
        // a character to keep the order.
        var word = new System.Text.StringBuilder();
        foreach (var c in text)
        {
            bool cjk = c >= 0x3000;
            if (cjk)
            {
                if (word.Length > 0) { yield return word.ToString(); word.Clear(); }
                yield return c.ToString();
                continue;
            }
            word.Append(c);
            if (c == ' ') { yield return word.ToString(); word.Clear(); }
        }
        if (word.Length > 0) yield return word.ToString();
    }
}
