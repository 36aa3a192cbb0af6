using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>
/// An SVG picture, rasterized at the size it is shown at. Until then only its proportions are known (read from the
/// file's root element). A raster comes from the disk cache when it holds one for this file's content and size,
/// else the file is parsed, drawn and stored there; the parsed picture is freed once drawn. Pictures that paint
/// only part of their area (overlays) keep just the painted part. The raster follows the drawn size once that size
/// has stayed the same for a few frames, so a window being dragged larger does not rasterize every frame.
/// Rasterizing is thread-safe and meant for workers; the GPU texture belongs to the main thread.
/// </summary>
public sealed class SvgTexture : HostTexture
{
    /// <summary>Frames the drawn size must stay unchanged before the picture is rasterized again at that size.</summary>
    public const int SettleFrames = 8;

    /// <summary>A crop is used only when it saves at least this share of the full picture's pixels.</summary>
    public const double MinCropSaving = 0.1;

    private readonly SvgDrawing drawing;
    private readonly object drawLock = new();
    private Texture2D? raster;
    private int rasterFullWidth, rasterFullHeight;
    private PixelCrop rasterCrop;
    private string? key;

    // The painted part, as a share of the picture (found before the first raster); null until known.
    // Boxed so that the main thread never reads it half written while a worker rasterizes ahead.
    private volatile StrongBox<UvBounds>? paintedBounds;

    private int requestedWidth, requestedHeight; // largest size drawn in the current frame
    private int pendingWidth, pendingHeight, pendingFrames;

    public SvgTexture(string source, string file, int width, int height, SvgDrawing drawing) : base(source)
    {
        File = file;
        this.drawing = drawing;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>The SVG file.</summary>
    public string File { get; }

    public override int Width { get; }

    public override int Height { get; }

    public override long ResidentBytes => raster == null ? 0 : (long)raster.Width * raster.Height * 4;

    /// <summary>True when the painted part of the picture is known to be empty (nothing to draw).</summary>
    public bool IsBlank => paintedBounds is { Value.IsEmpty: true };

    /// <summary>True once the file turned out not to be drawable (reported once; drawn as nothing).</summary>
    public bool IsBroken { get; private set; }

    /// <summary>Stops asking for rasters of a picture that could not be drawn (it is reported once).</summary>
    internal void MarkBroken() => IsBroken = true;

    /// <summary>The frame in which it was last drawn (for evicting the least recently drawn).</summary>
    public long LastDrawnFrame { get; private set; } = -1;

    public bool HasRaster => raster != null;

    /// <summary>True when the raster held was made for this full size (give or take a pixel of rounding).</summary>
    public bool HasRasterFor(int fullWidth, int fullHeight) =>
        raster != null && Math.Abs(fullWidth - rasterFullWidth) <= 1 && Math.Abs(fullHeight - rasterFullHeight) <= 1;

    /// <summary>The renderer's raster job for this picture (main thread only), and the full size it is for.</summary>
    internal Task<RasterResult>? Job { get; set; }

    internal (int Width, int Height) JobSize { get; set; }

    /// <summary>
    /// Rasterizes the picture as if drawn at <paramref name="fullWidth"/> x <paramref name="fullHeight"/> pixels, keeping
    /// only its painted part when that saves memory: from the disk cache when it holds this picture at this size,
    /// else drawn now and stored there. Returns null when nothing is painted. Pure Skia; no GPU. Any thread.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is not a drawable SVG.</exception>
    public SKBitmap? RasterizeBitmap(int fullWidth, int fullHeight, out PixelCrop crop)
    {
        fullWidth = Math.Max(1, fullWidth);
        fullHeight = Math.Max(1, fullHeight);
        lock (drawLock)
        {
            var cache = drawing.Cache;
            byte[]? bytes = null;
            if (cache != null && key == null)
            {
                bytes = System.IO.File.ReadAllBytes(File);
                key = RasterCache.KeyOf(bytes, drawing.FullRecipe);
            }
            if (cache != null && cache.TryRead(key!, fullWidth, fullHeight) is { } entry)
            {
                using (entry)
                {
                    var c = entry.Crop;
                    crop = new PixelCrop(c.Left, c.Top, c.Width, c.Height);
                    paintedBounds ??= new StrongBox<UvBounds>(crop.IsEmpty ? UvBounds.Empty : crop.ToUv(fullWidth, fullHeight));
                    return entry.TakePixels();
                }
            }

            bytes ??= System.IO.File.ReadAllBytes(File);
            var text = SvgOpacityFolding.Fold(System.Text.Encoding.UTF8.GetString(bytes), out _);
            SKPicture? picture;
            try
            {
                picture = drawing.Rasterizer.LoadText(text);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                IsBroken = true;
                throw new InvalidDataException("not a readable SVG file: " + e.Message, e);
            }
            if (picture == null)
            {
                IsBroken = true;
                throw new InvalidDataException("not a readable SVG file");
            }
            using (picture)
            {
                var painted = paintedBounds ??= new StrongBox<UvBounds>(FindPaintedBounds(picture));
                crop = PixelCrop.FromUv(painted.Value, fullWidth, fullHeight);
                var bitmap = crop.IsEmpty ? null : Draw(picture, fullWidth, fullHeight, crop);
                cache?.Write(key!, fullWidth, fullHeight, SKRectI.Create(crop.X, crop.Y, crop.Width, crop.Height), bitmap);
                return bitmap;
            }
        }
    }

    /// <summary>
    /// The part of the picture that paints anything, found once on a quarter-size raster (a sixteenth of the
    /// work of a full one) and grown by one of its pixels (four picture units) so that antialiased and blurred
    /// edges stay whole at every size; the whole picture when cropping would save little.
    /// </summary>
    private UvBounds FindPaintedBounds(SKPicture picture)
    {
        int w = Math.Max(32, Width / 4), h = Math.Max(32, Height / 4);
        using var probe = Draw(picture, w, h, new PixelCrop(0, 0, w, h));
        var painted = PaintedPixels(probe);
        if (painted.IsEmpty) return UvBounds.Empty;
        painted = painted.Inflate(1, w, h);
        if (painted.Area > (1 - MinCropSaving) * w * h) return new UvBounds(0, 0, 1, 1);
        return painted.ToUv(w, h);
    }

    /// <summary>
    /// The GPU texture held, whatever size it was made for (the caller asks for the wanted size itself); null when
    /// there is none yet or nothing is painted. <paramref name="crop"/> tells which part of the picture it holds,
    /// <paramref name="fullWidth"/> / <paramref name="fullHeight"/> the full size it was made for.
    /// </summary>
    internal Texture2D? Prepare(int wantedWidth, int wantedHeight, long frame, out PixelCrop crop, out int fullWidth, out int fullHeight)
    {
        LastDrawnFrame = frame;
        requestedWidth = Math.Max(requestedWidth, wantedWidth);
        requestedHeight = Math.Max(requestedHeight, wantedHeight);
        crop = rasterCrop;
        fullWidth = rasterFullWidth;
        fullHeight = rasterFullHeight;
        return raster;
    }

    /// <summary>
    /// After a frame: the size to rasterize at again, when the largest size drawn this frame has differed from the
    /// raster for <see cref="SettleFrames"/> frames in a row; otherwise null.
    /// </summary>
    internal (int Width, int Height)? EndFrame()
    {
        int w = requestedWidth, h = requestedHeight;
        requestedWidth = requestedHeight = 0;
        if (raster == null || w == 0) return null;
        if (Math.Abs(w - rasterFullWidth) <= 1 && Math.Abs(h - rasterFullHeight) <= 1)
        {
            pendingFrames = 0;
            return null;
        }
        if (w != pendingWidth || h != pendingHeight)
        {
            pendingWidth = w;
            pendingHeight = h;
            pendingFrames = 0;
        }
        if (++pendingFrames < SettleFrames) return null;
        pendingFrames = 0;
        return (w, h);
    }

    /// <summary>Takes a bitmap from <see cref="RasterizeBitmap"/> as the GPU raster (disposing the bitmap).</summary>
    internal void Adopt(GraphicsDevice device, SKBitmap? bitmap, PixelCrop crop, int fullWidth, int fullHeight)
    {
        ReleaseRaster();
        if (bitmap == null) return;
        try
        {
            var texture = new Texture2D(device, bitmap.Width, bitmap.Height, false, SurfaceFormat.Color);
            TextureUpload.SetPixels(texture, bitmap);
            raster = texture;
            rasterFullWidth = Math.Max(1, fullWidth);
            rasterFullHeight = Math.Max(1, fullHeight);
            rasterCrop = crop;
        }
        finally
        {
            bitmap.Dispose();
        }
    }

    /// <summary>Gives the GPU pixels back; the next draw asks for a raster again.</summary>
    public void ReleaseRaster()
    {
        raster?.Dispose();
        raster = null;
        rasterFullWidth = rasterFullHeight = 0;
        rasterCrop = default;
    }

    public override void Dispose() => ReleaseRaster();

    private static SKBitmap Draw(SKPicture picture, int fullWidth, int fullHeight, PixelCrop crop)
    {
        var bitmap = new SKBitmap(new SKImageInfo(crop.Width, crop.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-crop.X, -crop.Y);
        SvgRasterizer.DrawPicture(canvas, picture, new SKRect(0, 0, fullWidth, fullHeight));
        canvas.Flush();
        return bitmap;
    }

    /// <summary>The size an SVG file gives itself (its view box, else its width and height); null when the file is no SVG.</summary>
    public static (int Width, int Height)? ReadSize(string file)
    {
        try
        {
            var settings = new System.Xml.XmlReaderSettings { DtdProcessing = System.Xml.DtdProcessing.Ignore, XmlResolver = null, IgnoreComments = true };
            using var reader = System.Xml.XmlReader.Create(file, settings);
            while (reader.Read())
            {
                if (reader.NodeType != System.Xml.XmlNodeType.Element) continue;
                if (reader.LocalName != "svg") return null;
                if (reader.GetAttribute("viewBox") is { } box)
                {
                    var parts = box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
                    if (parts.Length == 4 && Number(parts[2]) is { } vw && Number(parts[3]) is { } vh && vw > 0 && vh > 0)
                        return ((int)MathF.Round(vw), (int)MathF.Round(vh));
                }
                if (Number(reader.GetAttribute("width")) is { } w && Number(reader.GetAttribute("height")) is { } h && w > 0 && h > 0)
                    return ((int)MathF.Round(w), (int)MathF.Round(h));
                return null;
            }
        }
        catch (System.Xml.XmlException)
        {
        }
        return null;
    }

    private static float? Number(string? text)
    {
        if (text == null) return null;
        text = text.Trim();
        if (text.EndsWith("px", StringComparison.Ordinal)) text = text[..^2];
        return float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : null;
    }

    /// <summary>The smallest pixel rectangle holding every pixel with some alpha.</summary>
    internal static PixelCrop PaintedPixels(SKBitmap bitmap)
    {
        int w = bitmap.Width, h = bitmap.Height;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        var span = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        for (int y = 0; y < h; y++)
        {
            var row = span.Slice(y * stride, w * 4);
            int first = -1, last = -1;
            for (int x = 0; x < w; x++)
            {
                if (row[x * 4 + 3] != 0)
                {
                    first = x;
                    break;
                }
            }
            if (first < 0) continue;
            for (int x = w - 1; x >= first; x--)
            {
                if (row[x * 4 + 3] != 0)
                {
                    last = x;
                    break;
                }
            }
            if (first < minX) minX = first;
            if (last > maxX) maxX = last;
            if (minY == h) minY = y;
            maxY = y;
        }
        return maxX < 0 ? default : new PixelCrop(minX, minY, maxX - minX + 1, maxY - minY + 1);
    }
}
