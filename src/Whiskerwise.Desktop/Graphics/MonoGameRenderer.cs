using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whiskerwise.Engine;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Whiskerwise.Desktop;

/// <summary>
/// Draws the scene with a sprite batch: pictures (SVG rasterized at the size they are shown at, bitmaps as they
/// are), plain rectangles, and text through FontStashSharp; clips are scissor rectangles. Page units are mapped
/// to pixels by the <see cref="Letterbox"/> given to <see cref="Begin"/>, and nothing is drawn outside the canvas.
/// SVG rasters are made on worker threads (or read from the disk cache there), never while drawing: a picture
/// whose raster is not ready is drawn from the raster it has (another size) or not at all, and the new raster is
/// taken up when it is done. Before a frame, the pictures it will draw for the first time are asked for together
/// and waited for a short while, so that a warm cache shows them in the same frame. Rasters are made at most at
/// <see cref="MaxRasterScale"/> pixels per page unit (the GPU scales them up on larger screens), and kept while
/// they fit <see cref="RasterBudgetBytes"/>; past it the least recently drawn are given back.
/// </summary>
public sealed class MonoGameRenderer : IRenderer, IPicturePrefetch, IDisposable
{
    /// <summary>The most pixels per page unit a raster is made at: 1080 x 1920, a full HD portrait screen.</summary>
    public const float MaxRasterScale = 1.5f;

    /// <summary>How long, at most, a frame waits for the rasters of pictures it is about to show for the first time.</summary>
    public const double FirstLookWaitMilliseconds = 20;

    /// <summary>
    /// Main-thread time a frame spends, at most, taking up rasters made ahead (each is copied to the GPU); the rest
    /// wait for the next frames. Rasters the frame is about to show are taken up whatever the time.
    /// </summary>
    public const double UploadMillisecondsPerFrame = 6;

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly Texture2D white;
    private readonly FontLibrary fonts;
    private readonly RasterizerState scissorState = new() { ScissorTestEnable = true, CullMode = CullMode.None };
    private readonly Stack<XnaRectangle> clips = new();
    private readonly HashSet<SvgTexture> rasterized = new();
    private readonly List<SvgTexture> drawnThisFrame = new();
    private readonly HashSet<SvgTexture> drawnSet = new();
    private readonly List<SvgTexture> jobs = new();
    private readonly List<(SvgTexture Texture, int Width, int Height)> due = new();
    private readonly List<SvgTexture> trimOrder = new();
    private readonly Dictionary<TextKey, TextBlock> layouts = new();
    private readonly Dictionary<FontStashSharp.FontSystem, FontStashMeasure> measures = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<(List<ITexture> Textures, System.Numerics.Vector2 Size)> askedElsewhere = new();
    private readonly RasterRequests collector = new();
    private readonly SemaphoreSlim workers = new(Workers);
    private int jobsRunning;
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private bool inBatch, adoptedBeforeBegin;
    private long frame;
    private int sprites, texts, batches, rasterizedThisFrame, waiting;

    public MonoGameRenderer(GraphicsDevice device, FontLibrary fonts)
    {
        this.device = device;
        this.fonts = fonts;
        batch = new SpriteBatch(device);
        white = new Texture2D(device, 1, 1, false, SurfaceFormat.Color);
        white.SetData(new[] { XnaColor.White });
    }

    public const long DefaultRasterBudgetBytes = 48L * 1024 * 1024;

    /// <summary>Rasters made at once: each parse holds the picture's document, so more would mostly cost memory.</summary>
    public static readonly int Workers = Math.Clamp(Environment.ProcessorCount - 1, 1, 2);

    /// <summary>Most bytes of SVG rasters kept between frames.</summary>
    public long RasterBudgetBytes { get; set; } = DefaultRasterBudgetBytes;

    public Letterbox Letterbox { get; private set; }

    public RenderStats LastFrame { get; private set; }

    /// <summary>Bytes of SVG rasters held now.</summary>
    public long RasterBytes
    {
        get
        {
            long total = 0;
            foreach (var t in rasterized) total += t.ResidentBytes;
            return total;
        }
    }

    /// <summary>Pixels per page unit that rasters are made at for a letterbox scale: rounded up to an eighth, at most <see cref="MaxRasterScale"/>.</summary>
    public static float RasterScaleFor(float scale) => MathF.Min(MaxRasterScale, MathF.Ceiling(MathF.Max(scale, 0.125f) * 8 - 1e-3f) / 8);

    private float RasterScale => RasterScaleFor(Letterbox.Scale);

    /// <summary>
    /// Has <paramref name="textures"/> rasterized on worker threads at the size they will be drawn at (or read from the
    /// disk cache), as far as half of the raster budget left allows; the rasters are taken up at the start of a later frame.
    /// </summary>
    public void Prefetch(IEnumerable<ITexture> textures, System.Numerics.Vector2 pageSize)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
        {
            askedElsewhere.Enqueue((textures.ToList(), pageSize)); // taken up at the next frame
            return;
        }
        int w = (int)MathF.Round(pageSize.X * RasterScale), h = (int)MathF.Round(pageSize.Y * RasterScale);
        if (w <= 0 || h <= 0) return;
        long room = (RasterBudgetBytes - RasterBytes) / 2;
        foreach (var texture in textures)
        {
            if (texture is not SvgTexture svg || svg.IsBlank || svg.IsBroken || svg.HasRasterFor(w, h) || svg.Job != null) continue;
            room -= (long)w * h * 4;
            if (room < 0) break;
            StartJob(svg, w, h);
        }
    }

    /// <summary>
    /// A picture is ready to be shown unless its raster is still being made on a worker (one never asked for is
    /// asked for when it is drawn, and drawn from what is at hand meanwhile).
    /// </summary>
    public bool IsReady(ITexture texture, System.Numerics.Vector2 pageSize) =>
        texture is not SvgTexture svg || svg.Job == null;

    /// <summary>Has the raster of <paramref name="svg"/> at a full size made on a worker, unless one is being made.</summary>
    private void StartJob(SvgTexture svg, int w, int h)
    {
        if (svg.Job != null || svg.IsBroken) return;
        svg.JobSize = (w, h);
        svg.Job = Task.Run(async () =>
        {
            await workers.WaitAsync().ConfigureAwait(false);
            Interlocked.Increment(ref jobsRunning);
            try
            {
                var bitmap = svg.RasterizeBitmap(w, h, out var crop);
                return new RasterResult(bitmap, crop, w, h);
            }
            finally
            {
                // The last of a burst hands back what the parses freed.
                if (Interlocked.Decrement(ref jobsRunning) == 0) NativeHeap.GiveBackFreeMemory();
                workers.Release();
            }
        });
        jobs.Add(svg);
    }

    /// <summary>Takes up the rasters that are ready, oldest asked first, until the frame's time for it is spent.</summary>
    private void AdoptFinished(Dictionary<SvgTexture, (int Width, int Height)>? neededNow = null)
    {
        long until = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(UploadMillisecondsPerFrame * System.Diagnostics.Stopwatch.Frequency / 1000);
        for (int i = 0; i < jobs.Count;)
        {
            var svg = jobs[i];
            bool due = neededNow != null && neededNow.ContainsKey(svg);
            if (svg.Job is { IsCompleted: true } && (due || System.Diagnostics.Stopwatch.GetTimestamp() < until))
                Adopt(svg, i); // removes it from the list
            else
                i++;
        }
    }

    private void Adopt(SvgTexture svg, int index)
    {
        var task = svg.Job!;
        svg.Job = null;
        jobs.RemoveAt(index);
        RasterResult result;
        try
        {
            result = task.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"Whiskerwise: cannot draw {svg.Source}: {e.Message}");
            svg.MarkBroken(); // drawn as nothing from now on, not asked for every frame
            return;
        }
        if (result.Bitmap == null)
        {
            // Nothing painted at this size: the picture is blank (it is known so now).
            svg.ReleaseRaster();
            rasterized.Remove(svg);
            return;
        }
        svg.Adopt(device, result.Bitmap, result.Crop, result.Width, result.Height);
        if (svg.HasRaster) rasterized.Add(svg);
        rasterizedThisFrame++;
    }

    /// <summary>Starts a frame on the current render target: clears it with the margin colour and clips to the canvas.</summary>
    public void Begin(Letterbox letterbox)
    {
        while (askedElsewhere.TryDequeue(out var asked)) Prefetch(asked.Textures, asked.Size);
        if (!adoptedBeforeBegin) AdoptFinished();
        adoptedBeforeBegin = false;
        Letterbox = letterbox;
        frame++;
        sprites = texts = batches = waiting = 0;
        var m = letterbox.MarginColor;
        device.Clear(new XnaColor(m.R, m.G, m.B, m.A));
        clips.Clear();
        var canvas = letterbox.CanvasInFrame.ToPixels();
        clips.Push(XnaRectangle.Intersect(canvas, new XnaRectangle(0, 0, letterbox.FrameWidth, letterbox.FrameHeight)));
        StartBatch();
    }

    /// <summary>Ends the frame: flushes the batch, asks again for what settled at a new size, keeps the rasters within budget.</summary>
    public void End()
    {
        EndBatch();
        foreach (var t in drawnThisFrame)
            if (t.EndFrame() is { } size)
                due.Add((t, size.Width, size.Height));
        drawnThisFrame.Clear();
        drawnSet.Clear();
        foreach (var (t, w, h) in due) StartJob(t, w, h);
        due.Clear();
        TrimRasters(RasterBudgetBytes);
        LastFrame = new RenderStats(sprites, texts, batches, rasterizedThisFrame, RasterBytes, waiting);
        rasterizedThisFrame = 0;
    }

    /// <summary>
    /// Before drawing a frame: asks, all at once, for the rasters of the SVG pictures that the frame will draw and
    /// that have none yet (a new location's picture and its overlays), and waits for them up to
    /// <see cref="FirstLookWaitMilliseconds"/>. Returns how many it asked for.
    /// </summary>
    public int PrepareRasters(Node scene, Func<string, ITexture?> resolve, in Letterbox letterbox)
    {
        collector.Begin(RasterScaleFor(letterbox.Scale));
        SceneDrawer.Draw(scene, collector, resolve);
        if (collector.Wanted.Count == 0) return 0;
        int asked = 0;
        foreach (var (t, size) in collector.Wanted)
        {
            if (t.Job == null)
            {
                StartJob(t, size.Width, size.Height);
                asked++;
            }
        }
        long until = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(FirstLookWaitMilliseconds * System.Diagnostics.Stopwatch.Frequency / 1000);
        foreach (var (t, _) in collector.Wanted)
        {
            var job = t.Job;
            if (job == null || job.IsCompleted) continue;
            long left = until - System.Diagnostics.Stopwatch.GetTimestamp();
            if (left <= 0) break;
            try
            {
                job.Wait(TimeSpan.FromTicks(Math.Max(1, left * TimeSpan.TicksPerSecond / System.Diagnostics.Stopwatch.Frequency)));
            }
            catch (AggregateException)
            {
                // reported when taken up
            }
        }
        AdoptFinished(collector.Wanted);
        adoptedBeforeBegin = true;
        return asked;
    }

    public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint)
    {
        if (ClipIsEmpty || dest.IsEmpty || tint.A == 0) return;
        var color = Premultiply(tint);
        switch (texture)
        {
            case SvgTexture svg:
            {
                if (svg.IsBlank) return;
                var (fullW, fullH) = WantedSize(dest, uv, RasterScale);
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
        var (fullW, fullH) = SlicedRasterSize(svg, dest, border, borderScale, RasterScale);
        if (PrepareSvg(svg, fullW, fullH, out var held) is not { } tex) return;
        var color = Premultiply(tint);
        foreach (var (d, uv) in pieces) DrawMapped(tex, d, uv, held, color);
    }

    /// <summary>
    /// The raster of <paramref name="svg"/> to draw now for a wanted full size, and which part of the picture it
    /// holds; asks for the wanted one when it has none (the first time, or after being given back). Null when there
    /// is nothing to draw yet.
    /// </summary>
    private Texture2D? PrepareSvg(SvgTexture svg, int fullWidth, int fullHeight, out UvBounds held)
    {
        held = default;
        if (fullWidth <= 0 || fullHeight <= 0 || svg.IsBroken) return null;
        var tex = svg.Prepare(fullWidth, fullHeight, frame, out var crop, out int rw, out int rh);
        if (drawnSet.Add(svg)) drawnThisFrame.Add(svg);
        if (tex == null)
        {
            if (!svg.IsBlank)
            {
                StartJob(svg, fullWidth, fullHeight);
                waiting++;
            }
            return null;
        }
        if (!svg.HasRasterFor(fullWidth, fullHeight)) waiting++; // a stand-in; EndFrame asks for the size once it settles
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
        foreach (var svg in jobs)
        {
            try
            {
                svg.Job!.GetAwaiter().GetResult().Bitmap?.Dispose();
            }
            catch (Exception)
            {
            }
            svg.Job = null;
        }
        jobs.Clear();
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
        trimOrder.AddRange(rasterized);
        trimOrder.Sort((a, b) => a.LastDrawnFrame.CompareTo(b.LastDrawnFrame));
        foreach (var t in trimOrder)
        {
            if (total <= budget) break;
            if (keepCurrentFrame && t.LastDrawnFrame == frame) continue;
            total -= t.ResidentBytes;
            t.ReleaseRaster();
            rasterized.Remove(t);
        }
        trimOrder.Clear();
    }

    /// <summary>Notes the SVG pictures a frame would draw that have no raster yet, at the largest size each is drawn.</summary>
    private sealed class RasterRequests : IRenderer
    {
        private float scale;

        public Dictionary<SvgTexture, (int Width, int Height)> Wanted { get; } = new();

        public void Begin(float rasterScale)
        {
            scale = rasterScale;
            Wanted.Clear();
        }

        public void DrawTexture(ITexture texture, Rect dest, Rect uv, Color32 tint)
        {
            if (texture is not SvgTexture svg || svg.HasRaster || svg.IsBlank || svg.IsBroken || tint.A == 0 || dest.IsEmpty) return;
            var (w, h) = WantedSize(dest, uv, scale);
            if (w <= 0 || h <= 0) return;
            Want(svg, w, h);
        }

        public void DrawTextureSliced(ITexture texture, Rect dest, float border, float borderScale, Color32 tint)
        {
            if (texture is not SvgTexture svg || svg.HasRaster || svg.IsBlank || svg.IsBroken || tint.A == 0 || dest.IsEmpty) return;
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
