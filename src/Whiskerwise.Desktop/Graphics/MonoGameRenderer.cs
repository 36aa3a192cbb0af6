using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whiskerwise.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Whiskerwise.Desktop;

/// <summary>A loaded MonoGame texture handed to the scene as is (a screenshot read back, say).</summary>
public sealed class GpuTexture(Texture2D texture, string source = "") : HostTexture(source)
{
    public Texture2D Texture { get; } = texture;
    public override int Width => Texture.Width;
    public override int Height => Texture.Height;
    public override long ResidentBytes => (long)Texture.Width * Texture.Height * 4;
    public override void Dispose() => Texture.Dispose();
}

/// <summary>What the last frame cost.</summary>
public readonly record struct RenderStats(int Sprites, int Texts, int Batches, int Rasterized, long RasterBytes);

/// <summary>
/// Draws the scene with a sprite batch: pictures (SVG rasterized at the size they are shown at, bitmaps as they
/// are), plain rectangles, and text through FontStashSharp; clips are scissor rectangles. Page units are mapped
/// to pixels by the <see cref="Letterbox"/> given to <see cref="Begin"/>, and nothing is drawn outside the canvas.
/// SVG rasters are kept while they fit <see cref="RasterBudgetBytes"/>; past it the least recently drawn are given back.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IPicturePrefetch, IDisposable
{
    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly FontLibrary fonts;
    private readonly RasterizerState scissorState = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private readonly Stack<XnaRectangle> clips = new();
    private readonly HashSet<SvgTexture> rasterized = new();
    private readonly List<SvgTexture> drawnThisFrame = new();
    private readonly Dictionary<TextKey, TextBlock> layouts = new();
    private readonly Dictionary<FontStashSharp.FontSystem, FontStashMeasure> measures = new();
    private readonly Dictionary<SvgTexture, Task<Prefetched>> prefetching = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<(List<ITexture> Textures, System.Numerics.Vector2 Size)> askedElsewhere = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private bool inBatch;
    private long frame;
    private int sprites, texts, batches, rasterizedThisFrame, rasterizedAhead;

    public MonoGameRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        this.device = device;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        white.SetData(new[] { XnaColor.White });
    }

    public const long DefaultRasterBudgetBytes = 160L * 1024 * 1024;

    /// <summary>Most bytes of SVG rasters kept between frames.</summary>
    public long RasterBudgetBytes { get; set; } = DefaultRasterBudgetBytes;

    public Letterbox Letterbox { get; private set; }

    public GraphicsDevice Device => device;

    public RenderStats LastFrame { get; private set; }

    /// <summary>Bytes of SVG rasters held now.</summary>
    public long RasterBytes => rasterized.Sum(t => t.ResidentBytes);

    /// <summary>Pictures being rasterized ahead on worker threads.</summary>
    public int PrefetchesUnderWay => prefetching.Count;

    /// <summary>
    /// Rasterizes <paramref name="textures"/> on worker threads at the size they will be drawn at, as far as half of
    /// the raster budget left allows; the rasters are taken up at the start of a later frame.
    /// </summary>
    public void Prefetch(IEnumerable<ITexture> textures, System.Numerics.Vector2 pageSize)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
        {
            askedElsewhere.Enqueue((textures.ToList(), pageSize)); // taken up at the next frame
            return;
        }
        int w = (int)MathF.Round(pageSize.X * Letterbox.Scale), h = (int)MathF.Round(pageSize.Y * Letterbox.Scale);
        if (w <= 0 || h <= 0) return;
        long room = (RasterBudgetBytes - RasterBytes) / 2;
        foreach (var texture in textures)
        {
            if (texture is not SvgTexture svg || svg.HasRaster || svg.IsBlank || prefetching.ContainsKey(svg)) continue;
            room -= (long)w * h * 4;
            if (room < 0) break;
            prefetching[svg] = Task.Run(() =>
            {
                var bitmap = svg.RasterizeBitmap(w, h, out var crop);
                return new Prefetched(bitmap, crop, w, h);
            });
        }
    }

    /// <summary>A picture is ready unless its prefetch is still under way (one never asked for is rasterized when drawn).</summary>
    public bool IsReady(ITexture texture, System.Numerics.Vector2 pageSize) =>
        texture is not SvgTexture svg || !prefetching.TryGetValue(svg, out var task) || task.IsCompleted;

    /// <summary>Takes up the prefetched rasters that are ready.</summary>
    private void AdoptPrefetched()
    {
        if (prefetching.Count == 0) return;
        foreach (var (svg, task) in prefetching.ToList())
            if (task.IsCompleted)
                Adopt(svg, task);
    }

    /// <summary>Waits for the prefetch of <paramref name="svg"/>, if one is under way, and takes up its raster.</summary>
    private void FinishPrefetch(SvgTexture svg)
    {
        if (prefetching.TryGetValue(svg, out var task)) Adopt(svg, task);
    }

    private void Adopt(SvgTexture svg, Task<Prefetched> task)
    {
        prefetching.Remove(svg);
        Prefetched result;
        try
        {
            result = task.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            return; // drawn the ordinary way when it is needed
        }
        if (svg.HasRaster || result.Bitmap == null)
        {
            result.Bitmap?.Dispose();
            return;
        }
        svg.Adopt(device, result.Bitmap, result.Crop, result.Width, result.Height);
        if (svg.HasRaster) rasterized.Add(svg);
    }

    private readonly record struct Prefetched(SkiaSharp.SKBitmap? Bitmap, PixelCrop Crop, int Width, int Height);

    /// <summary>Starts a frame on the current render target: clears it with the margin colour and clips to the canvas.</summary>
    public void Begin(Letterbox letterbox)
    {
        while (askedElsewhere.TryDequeue(out var asked)) Prefetch(asked.Textures, asked.Size);
        AdoptPrefetched();
        Letterbox = letterbox;
        frame++;
        sprites = texts = batches = 0;
        rasterizedThisFrame = rasterizedAhead;
        rasterizedAhead = 0;
        var m = letterbox.MarginColor;
        device.Clear(new XnaColor(m.R, m.G, m.B, m.A));
        clips.Clear();
        var canvas = letterbox.CanvasInFrame.ToPixels();
        clips.Push(XnaRectangle.Intersect(canvas, new XnaRectangle(0, 0, letterbox.FrameWidth, letterbox.FrameHeight)));
        StartBatch();
    }

    /// <summary>Ends the frame: flushes the batch, rasterizes again what settled at a new size, keeps the rasters within budget.</summary>
    public void End()
    {
        EndBatch();
        var due = new List<(SvgTexture Texture, int Width, int Height)>();
        foreach (var t in drawnThisFrame)
            if (t.EndFrame() is { } size)
                due.Add((t, size.Width, size.Height));
        drawnThisFrame.Clear();
        rasterizedThisFrame += RasterizeAll(due);
        TrimRasters(RasterBudgetBytes);
        LastFrame = new RenderStats(sprites, texts, batches, rasterizedThisFrame, RasterBytes);
    }

    /// <summary>
    /// Before drawing a frame: rasterizes, side by side on worker threads, the SVG pictures that the frame will draw
    /// and that have no raster yet (a new location's picture and its overlays), so that they do not rasterize one
    /// after the other while drawing. Returns how many it rasterized.
    /// </summary>
    public int PrepareRasters(Node scene, Func<string, ITexture?> resolve, in Letterbox letterbox)
    {
        var collector = new RasterRequests(letterbox.Scale);
        SceneDrawer.Draw(scene, collector, resolve);
        foreach (var t in collector.Wanted.Keys.ToList())
        {
            if (!prefetching.ContainsKey(t)) continue;
            FinishPrefetch(t);
            if (t.HasRaster) collector.Wanted.Remove(t);
        }
        if (collector.Wanted.Count == 0) return 0;
        int n = RasterizeAll(collector.Wanted.Select(kv => (kv.Key, kv.Value.Width, kv.Value.Height)).ToList());
        foreach (var t in collector.Wanted.Keys)
            if (t.HasRaster)
                rasterized.Add(t);
        rasterizedAhead += n;
        return n;
    }

    private int RasterizeAll(List<(SvgTexture Texture, int Width, int Height)> jobs)
    {
        if (jobs.Count == 0) return 0;
        var bitmaps = new SkiaSharp.SKBitmap?[jobs.Count];
        var crops = new PixelCrop[jobs.Count];
        if (jobs.Count == 1)
        {
            bitmaps[0] = jobs[0].Texture.RasterizeBitmap(jobs[0].Width, jobs[0].Height, out crops[0]);
        }
        else
        {
            Parallel.For(0, jobs.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) },
                i => bitmaps[i] = jobs[i].Texture.RasterizeBitmap(jobs[i].Width, jobs[i].Height, out crops[i]));
        }
        for (int i = 0; i < jobs.Count; i++)
            jobs[i].Texture.Adopt(device, bitmaps[i], crops[i], jobs[i].Width, jobs[i].Height);
        return jobs.Count;
    }

    /// <summary>Gives back every SVG raster (the next draw of each rasterizes again).</summary>
    public void ReleaseRasters() => TrimRasters(0, keepCurrentFrame: false);

    public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint)
    {
        if (ClipIsEmpty || dest.IsEmpty || tint.A == 0) return;
        var color = Premultiply(tint);
        switch (texture)
        {
            case SvgTexture svg:
            {
                if (svg.IsBlank) return;
                var (fullW, fullH) = WantedSize(dest, uv, Letterbox.Scale);
                if (PrepareSvg(svg, fullW, fullH, out var held) is { } tex) DrawMapped(tex, dest, uv, held, color);
                break;
            }
            case BitmapTexture bitmap:
            {
                var tex = bitmap.Prepare(device);
                if (tex != null) DrawMapped(tex, dest, uv, new UvBounds(0, 0, 1, 1), color);
                break;
            }
            case GpuTexture gpu:
                DrawMapped(gpu.Texture, dest, uv, new UvBounds(0, 0, 1, 1), color);
                break;
        }
    }

    public void DrawTextureSliced(ITexture texture, Rect dest, float border, float borderScale, Color32 tint)
    {
        if (ClipIsEmpty || dest.IsEmpty || tint.A == 0) return;
        var pieces = NineSlice.Pieces(dest, texture.Width, texture.Height, border, borderScale);
        if (texture is not SvgTexture svg)
        {
            foreach (var (d, uv) in pieces) DrawTexture(texture, d, uv, tint);
            return;
        }
        // One raster of the whole picture at the corners' scale; every piece is cut from it.
        if (svg.IsBlank) return;
        var (fullW, fullH) = SlicedRasterSize(svg, dest, border, borderScale, Letterbox.Scale);
        if (PrepareSvg(svg, fullW, fullH, out var held) is not { } tex) return;
        var color = Premultiply(tint);
        foreach (var (d, uv) in pieces) DrawMapped(tex, d, uv, held, color);
    }

    /// <summary>
    /// The raster of <paramref name="svg"/> for a draw at <paramref name="fullWidth"/> x <paramref name="fullHeight"/>
    /// (taking up a prefetch or rasterizing now when it has none), and which part of the picture it holds.
    /// Null when there is nothing to draw.
    /// </summary>
    private Texture2D? PrepareSvg(SvgTexture svg, int fullWidth, int fullHeight, out UvBounds held)
    {
        held = default;
        if (fullWidth <= 0 || fullHeight <= 0) return null;
        if (!svg.HasRaster) FinishPrefetch(svg);
        bool had = svg.HasRaster;
        var tex = svg.Prepare(device, fullWidth, fullHeight, frame, out var crop, out int rw, out int rh);
        if (!had && svg.HasRaster) rasterizedThisFrame++;
        if (!drawnThisFrame.Contains(svg)) drawnThisFrame.Add(svg);
        if (tex == null) return null;
        rasterized.Add(svg);
        held = crop.ToUv(rw, rh);
        return tex;
    }

    internal static (int Width, int Height) SlicedRasterSize(ITexture texture, Rect dest, float border, float borderScale, float scale)
    {
        float k = NineSlice.BorderScale(dest, border, borderScale) * scale;
        return ((int)MathF.Round(texture.Width * k), (int)MathF.Round(texture.Height * k));
    }

    public void DrawRect(Rect dest, Color32 color)
    {
        if (ClipIsEmpty || dest.IsEmpty || color.A == 0) return;
        var px = Letterbox.PageToFrame(dest).ToPixels();
        if (px.Width <= 0 || px.Height <= 0) return;
        batch.Draw(white, px, Premultiply(color));
        sprites++;
    }

    public void DrawText(in TextDrawCommand text)
    {
        if (ClipIsEmpty || string.IsNullOrEmpty(text.Content) || text.Color.A == 0 || text.Rect.IsEmpty) return;
        var system = fonts.Get(text.FontName);
        if (system == null) return;
        var box = Letterbox.PageToFrame(text.Rect);
        var block = LayoutFor(text, system, box);
        var font = system.GetFont(block.PixelSize);
        var color = Premultiply(text.Color);
        float y = text.Vertical switch
        {
            VerticalAlign.Top => box.Y,
            VerticalAlign.Bottom => box.Bottom - block.Height,
            _ => box.Y + (box.Height - block.Height) / 2,
        };
        foreach (var line in block.Lines)
        {
            if (line.Text.Length > 0)
            {
                float x = text.Horizontal switch
                {
                    HorizontalAlign.Left => box.X,
                    HorizontalAlign.Right => box.Right - line.Width,
                    _ => box.X + (box.Width - line.Width) / 2,
                };
                font.DrawText(batch, line.Text, new Vector2(MathF.Round(x), MathF.Round(y)), color);
            }
            y += block.LineAdvance;
        }
        texts++;
    }

    public void PushClip(Rect clip)
    {
        var px = Letterbox.PageToFrame(clip).ToPixels();
        var inner = XnaRectangle.Intersect(clips.Peek(), px);
        clips.Push(inner);
        ApplyClip();
    }

    public void PopClip()
    {
        if (clips.Count <= 1) throw new InvalidOperationException("PopClip without a matching PushClip.");
        clips.Pop();
        ApplyClip();
    }

    /// <summary>The lines a label is drawn in, for a box in pixels (layout is cached per text, font and box).</summary>
    public TextBlock LayoutFor(in TextDrawCommand text, FontStashSharp.FontSystem system, RectangleF box)
    {
        float s = Letterbox.Scale;
        var key = new TextKey(text.Content, text.FontName, text.FontSize * s, text.MinFontSize * s, text.Wrap, text.LineSpacing,
            MathF.Round(box.Width), MathF.Round(box.Height), text.NormalFontSize * s);
        if (layouts.TryGetValue(key, out var block)) return block;
        if (!measures.TryGetValue(system, out var measure)) measures[system] = measure = new FontStashMeasure(system);
        block = FitLabel(text.Content, key.SizePx, key.MinSizePx, key.NormalSizePx, text.LineSpacing, text.Wrap, box.Width, box.Height, measure);
        if (layouts.Count > 2048) layouts.Clear();
        layouts[key] = block;
        return block;
    }

    public void Dispose()
    {
        // No worker may be rasterizing when the pictures go (or when the process exits).
        foreach (var (_, task) in prefetching)
        {
            try
            {
                task.GetAwaiter().GetResult().Bitmap?.Dispose();
            }
            catch (Exception)
            {
            }
        }
        prefetching.Clear();
        if (inBatch) batch.End();
        foreach (var t in rasterized) t.ReleaseRaster();
        rasterized.Clear();
        batch.Dispose();
        white.Dispose();
        scissorState.Dispose();
    }

    /// <summary>The pixel size of the whole picture when <paramref name="uv"/> of it fills <paramref name="dest"/>.</summary>
    internal static (int Width, int Height) WantedSize(Rect dest, Rect uv, float scale) =>
        ((int)MathF.Round(dest.Width / MathF.Max(1e-6f, MathF.Abs(uv.Width)) * scale),
         (int)MathF.Round(dest.Height / MathF.Max(1e-6f, MathF.Abs(uv.Height)) * scale));

    internal static XnaColor Premultiply(Color32 c)
    {
        if (c.A == 255) return new XnaColor(c.R, c.G, c.B, (byte)255);
        int a = c.A;
        return new XnaColor((byte)((c.R * a + 127) / 255), (byte)((c.G * a + 127) / 255), (byte)((c.B * a + 127) / 255), (byte)a);
    }

    private bool ClipIsEmpty => clips.Count == 0 || clips.Peek().Width <= 0 || clips.Peek().Height <= 0;

    private void DrawMapped(Texture2D tex, Rect dest, Rect uv, UvBounds held, XnaColor color)
    {
        var mapped = TextureMapping.Map(dest, uv, held);
        if (mapped == null) return;
        var (part, source, effects) = mapped.Value;
        var px = Letterbox.PageToFrame(part).ToPixels();
        if (px.Width <= 0 || px.Height <= 0) return;
        var src = PixelCrop.FromUv(source, tex.Width, tex.Height);
        if (src.IsEmpty) return;
        var srcRect = new XnaRectangle(src.X, src.Y, src.Width, src.Height);
        var scale = new Vector2((float)px.Width / src.Width, (float)px.Height / src.Height);
        batch.Draw(tex, new Vector2(px.X, px.Y), srcRect, color, 0, Vector2.Zero, scale, effects, 0);
        sprites++;
    }

    private void StartBatch()
    {
        device.ScissorRectangle = clips.Peek();
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, scissorState);
        inBatch = true;
        batches++;
    }

    private void EndBatch()
    {
        if (!inBatch) return;
        batch.End();
        inBatch = false;
    }

    private void ApplyClip()
    {
        EndBatch();
        if (!ClipIsEmpty) StartBatch();
    }

    private void TrimRasters(long budget, bool keepCurrentFrame = true)
    {
        long total = RasterBytes;
        if (total <= budget) return;
        foreach (var t in rasterized.OrderBy(t => t.LastDrawnFrame).ToList())
        {
            if (total <= budget) break;
            if (keepCurrentFrame && t.LastDrawnFrame == frame) continue;
            total -= t.ResidentBytes;
            t.ReleaseRaster();
            rasterized.Remove(t);
        }
    }

    /// <summary>Notes the SVG pictures a frame would draw that have no raster yet, at the largest size each is drawn.</summary>
    private sealed class RasterRequests(float scale) : IRenderer
    {
        public Dictionary<SvgTexture, (int Width, int Height)> Wanted { get; } = new();

        public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint)
        {
            if (texture is not SvgTexture svg || svg.HasRaster || svg.IsBlank || tint.A == 0 || dest.IsEmpty) return;
            var (w, h) = WantedSize(dest, uv, scale);
            if (w <= 0 || h <= 0) return;
            Want(svg, w, h);
        }

        public void DrawTextureSliced(ITexture texture, Rect dest, float border, float borderScale, Color32 tint)
        {
            if (texture is not SvgTexture svg || svg.HasRaster || svg.IsBlank || tint.A == 0 || dest.IsEmpty) return;
            var (w, h) = SlicedRasterSize(svg, dest, border, borderScale, scale);
            if (w > 0 && h > 0) Want(svg, w, h);
        }

        private void Want(SvgTexture svg, int w, int h) =>
            Wanted[svg] = Wanted.TryGetValue(svg, out var had) ? (Math.Max(had.Width, w), Math.Max(had.Height, h)) : (w, h);

        public void DrawRect(Rect dest, Color32 color) { }
        public void DrawText(in TextDrawCommand text) { }
        public void PushClip(Rect clip) { }
        public void PopClip() { }
    }

    /// <summary>Whether a label box is short enough (under two and a half lines of its own size) to keep its lines when grown.</summary>
    public static bool KeepsLines(float boxHeight, float normalPx) => boxHeight < 2.5f * normalPx;

    private readonly record struct TextKey(string Content, string? Font, float SizePx, float MinSizePx, bool Wrap, float LineSpacing, float Width, float Height, float NormalSizePx);

    /// <summary>
    /// A label's layout. One drawn larger than laid out (<paramref name="normalPx"/> above 0) shrinks back towards
    /// its own size where it does not fit; in a box of a line or two (a button, a heading) it also keeps the lines
    /// it has at its own size, so a word is never broken onto a line of its own, while a message box may take
    /// more lines.
    /// </summary>
    public static TextBlock FitLabel(string content, float sizePx, float minPx, float normalPx, float lineSpacing, bool wrap,
        float width, float height, ITextMeasure measure)
    {
        if (normalPx <= 0) return TextLayout.Fit(content, sizePx, minPx, lineSpacing, wrap, width, height, measure);
        float normalMin = minPx < normalPx ? minPx : 0;
        var normal = TextLayout.Fit(content, normalPx, normalMin, lineSpacing, wrap, width, height, measure);
        // The normal layout is set at the whole pixel size nearest to it; shrinking back may go down to that.
        float grownMin = MathF.Min(minPx, normal.PixelSize);
        return TextLayout.Fit(content, sizePx, grownMin, lineSpacing, wrap, width, height, measure,
            KeepsLines(height, normalPx) ? normal.Lines.Count : 0);
    }
}

/// <summary>Maps the shown part of a picture onto the part of it a texture holds.</summary>
public static class TextureMapping
{
    /// <summary>
    /// For a draw of <paramref name="uv"/> (shares of the whole picture, v down; a negative width or height flips)
    /// into <paramref name="dest"/> (page units, y up), with a texture that holds only <paramref name="held"/> of the
    /// picture: the part of <paramref name="dest"/> to fill, the part of the texture to fill it with (shares of the
    /// texture), and the flips. Null when the shown part and the held part do not overlap.
    /// </summary>
    public static (Rect Dest, UvBounds Source, SpriteEffects Effects)? Map(Rect dest, Rect uv, UvBounds held)
    {
        var effects = SpriteEffects.None;
        double u0 = uv.X, u1 = uv.X + uv.Width, v0 = uv.Y, v1 = uv.Y + uv.Height;
        if (u1 < u0)
        {
            (u0, u1) = (u1, u0);
            effects |= SpriteEffects.FlipHorizontally;
        }
        if (v1 < v0)
        {
            (v0, v1) = (v1, v0);
            effects |= SpriteEffects.FlipVertically;
        }
        double uw = u1 - u0, vh = v1 - v0;
        if (uw <= 0 || vh <= 0 || held.IsEmpty) return null;
        double i0 = Math.Max(u0, held.U0), i1 = Math.Min(u1, held.U1);
        double j0 = Math.Max(v0, held.V0), j1 = Math.Min(v1, held.V1);
        if (i1 <= i0 || j1 <= j0) return null;

        // Shares of the shown part that the overlap covers, flipped where the draw flips.
        double a0 = (i0 - u0) / uw, a1 = (i1 - u0) / uw;
        double b0 = (j0 - v0) / vh, b1 = (j1 - v0) / vh;
        if (effects.HasFlag(SpriteEffects.FlipHorizontally)) (a0, a1) = (1 - a1, 1 - a0);
        if (effects.HasFlag(SpriteEffects.FlipVertically)) (b0, b1) = (1 - b1, 1 - b0);
        float x0 = dest.X + (float)(a0 * dest.Width), x1 = dest.X + (float)(a1 * dest.Width);
        float top = dest.YMax - (float)(b0 * dest.Height), bottom = dest.YMax - (float)(b1 * dest.Height);
        var part = new Rect(x0, bottom, x1 - x0, top - bottom);

        double hw = held.U1 - held.U0, hh = held.V1 - held.V0;
        var source = new UvBounds((i0 - held.U0) / hw, (j0 - held.V0) / hh, (i1 - held.U0) / hw, (j1 - held.V0) / hh);
        return (part, source, effects);
    }
}
