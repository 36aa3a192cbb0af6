using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Whiskerwise.Engine;
using Whiskerwise.Rendering;

namespace Whiskerwise.Desktop;

/// <summary>A texture of this host: it turns into GPU pixels only when it is first drawn.</summary>
public abstract class HostTexture : ITexture, IDisposable
{
    protected HostTexture(string source) => Source = source;

    /// <summary>The file it came from.</summary>
    public string Source { get; }

    /// <summary>The picture's own size (for SVG, its view box), which fixes its proportions.</summary>
    public abstract int Width { get; }

    public abstract int Height { get; }

    /// <summary>Bytes of GPU pixels held now.</summary>
    public abstract long ResidentBytes { get; }

    public abstract void Dispose();

    public override string ToString() => $"{GetType().Name}({Source}, {Width}x{Height})";
}

/// <summary>
/// An SVG picture kept as its display list and rasterized at the size it is shown at. Pictures that paint only
/// part of their area (overlays) keep just the painted part. The raster follows the drawn size once that size has
/// stayed the same for a few frames, so a window being dragged larger does not rasterize every frame.
/// </summary>
public sealed class SvgTexture : HostTexture
{
    /// <summary>Frames the drawn size must stay unchanged before the picture is rasterized again at that size.</summary>
    public const int SettleFrames = 8;

    /// <summary>A crop is used only when it saves at least this share of the full picture's pixels.</summary>
    public const double MinCropSaving = 0.1;

    private readonly SKPicture picture;
    private Texture2D? raster;
    private int rasterFullWidth, rasterFullHeight;
    private PixelCrop rasterCrop;

    // The painted part, as a share of the picture (found before the first raster); null until known.
    // Boxed so that the main thread never reads it half written while a worker rasterizes ahead.
    private volatile StrongBox<UvBounds>? paintedBounds;

    private int requestedWidth, requestedHeight; // largest size drawn in the current frame
    private int pendingWidth, pendingHeight, pendingFrames;

    public SvgTexture(string source, SKPicture picture) : base(source)
    {
        this.picture = picture;
        var cull = picture.CullRect;
        Width = Math.Max(1, (int)MathF.Round(cull.Width));
        Height = Math.Max(1, (int)MathF.Round(cull.Height));
    }

    public override int Width { get; }

    public override int Height { get; }

    public SKPicture Picture => picture;

    public override long ResidentBytes => raster == null ? 0 : (long)raster.Width * raster.Height * 4;

    /// <summary>True when the painted part of the picture is known to be empty (nothing to draw).</summary>
    public bool IsBlank => paintedBounds is { Value.IsEmpty: true };

    /// <summary>The frame in which it was last drawn (for evicting the least recently drawn).</summary>
    public long LastDrawnFrame { get; private set; } = -1;

    public bool HasRaster => raster != null;

    /// <summary>Full size of the picture the current raster was made for (0 without raster).</summary>
    public (int Width, int Height) RasterFullSize => (rasterFullWidth, rasterFullHeight);

    /// <summary>
    /// Rasterizes the picture as if drawn at <paramref name="fullWidth"/> x <paramref name="fullHeight"/> pixels, keeping
    /// only its painted part when that saves memory. Returns null when nothing is painted. Pure Skia; no GPU.
    /// Several textures may rasterize on worker threads at once (one texture is never rasterized twice at once).
    /// </summary>
    public SKBitmap? RasterizeBitmap(int fullWidth, int fullHeight, out PixelCrop crop)
    {
        fullWidth = Math.Max(1, fullWidth);
        fullHeight = Math.Max(1, fullHeight);
        var painted = paintedBounds ??= new StrongBox<UvBounds>(FindPaintedBounds());
        crop = PixelCrop.FromUv(painted.Value, fullWidth, fullHeight);
        return crop.IsEmpty ? null : Draw(fullWidth, fullHeight, crop);
    }

    /// <summary>
    /// The part of the picture that paints anything, found once on a quarter-size raster (a sixteenth of the
    /// work of a full one) and grown by one of its pixels (four picture units) so that antialiased and blurred
    /// edges stay whole at every size; the whole picture when cropping would save little.
    /// </summary>
    private UvBounds FindPaintedBounds()
    {
        int w = Math.Max(32, Width / 4), h = Math.Max(32, Height / 4);
        using var probe = Draw(w, h, new PixelCrop(0, 0, w, h));
        var painted = PaintedPixels(probe);
        if (painted.IsEmpty) return UvBounds.Empty;
        painted = painted.Inflate(1, w, h);
        if (painted.Area > (1 - MinCropSaving) * w * h) return new UvBounds(0, 0, 1, 1);
        return painted.ToUv(w, h);
    }

    /// <summary>
    /// The GPU texture to draw for a wanted full size, rasterizing on first use; null when nothing is painted.
    /// <paramref name="crop"/> tells which part of the picture the texture holds, <paramref name="fullWidth"/> /
    /// <paramref name="fullHeight"/> the full size it was made for.
    /// </summary>
    internal Texture2D? Prepare(GraphicsDevice device, int wantedWidth, int wantedHeight, long frame, out PixelCrop crop, out int fullWidth, out int fullHeight)
    {
        LastDrawnFrame = frame;
        requestedWidth = Math.Max(requestedWidth, wantedWidth);
        requestedHeight = Math.Max(requestedHeight, wantedHeight);
        if (raster == null && !IsBlank)
        {
            var bitmap = RasterizeBitmap(wantedWidth, wantedHeight, out var c);
            Adopt(device, bitmap, c, wantedWidth, wantedHeight);
        }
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

    /// <summary>Gives the GPU pixels back; the next draw rasterizes again.</summary>
    public void ReleaseRaster()
    {
        raster?.Dispose();
        raster = null;
        rasterFullWidth = rasterFullHeight = 0;
        rasterCrop = default;
    }

    public override void Dispose()
    {
        ReleaseRaster();
        picture.Dispose();
    }

    private SKBitmap Draw(int fullWidth, int fullHeight, PixelCrop crop)
    {
        var bitmap = new SKBitmap(new SKImageInfo(crop.Width, crop.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(-crop.X, -crop.Y);
        SvgRasterizer.DrawPicture(canvas, picture, new SKRect(0, 0, fullWidth, fullHeight));
        canvas.Flush();
        return bitmap;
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

/// <summary>A picture file decoded into GPU pixels on first draw (PNG, JPEG).</summary>
public sealed class BitmapTexture : HostTexture
{
    private byte[]? encoded;
    private Texture2D? texture;
    private bool failed;

    public BitmapTexture(string source, byte[] encoded, int width, int height) : base(source)
    {
        this.encoded = encoded;
        Width = width;
        Height = height;
    }

    public override int Width { get; }

    public override int Height { get; }

    public override long ResidentBytes => texture == null ? 0 : (long)texture.Width * texture.Height * 4;

    /// <summary>Reads the size from a PNG file's header; null when the bytes are no PNG.</summary>
    public static (int Width, int Height)? PngSize(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 24 || !bytes[..8].SequenceEqual(signature) || !bytes.Slice(12, 4).SequenceEqual("IHDR"u8)) return null;
        int w = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.Slice(16, 4));
        int h = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(bytes.Slice(20, 4));
        return w > 0 && h > 0 ? (w, h) : null;
    }

    internal Texture2D? Prepare(GraphicsDevice device)
    {
        if (texture != null || failed) return texture;
        try
        {
            using var stream = new MemoryStream(encoded!);
            texture = Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e)
        {
            failed = true;
            Console.Error.WriteLine($"Whiskerwise: cannot decode {Source}: {e.Message}");
        }
        encoded = null;
        return texture;
    }

    public override void Dispose()
    {
        texture?.Dispose();
        texture = null;
        encoded = null;
    }
}

/// <summary>A rectangle of whole pixels (x right, y down).</summary>
public readonly record struct PixelCrop(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public long Area => (long)Width * Height;

    public PixelCrop Inflate(int by, int maxWidth, int maxHeight)
    {
        int x0 = Math.Max(0, X - by), y0 = Math.Max(0, Y - by);
        int x1 = Math.Min(maxWidth, X + Width + by), y1 = Math.Min(maxHeight, Y + Height + by);
        return new PixelCrop(x0, y0, x1 - x0, y1 - y0);
    }

    public UvBounds ToUv(int fullWidth, int fullHeight) =>
        new((double)X / fullWidth, (double)Y / fullHeight, (double)(X + Width) / fullWidth, (double)(Y + Height) / fullHeight);

    /// <summary>The whole pixels that cover <paramref name="uv"/> at a full size.</summary>
    public static PixelCrop FromUv(UvBounds uv, int fullWidth, int fullHeight)
    {
        if (uv.IsEmpty) return default;
        int x0 = Math.Clamp((int)Math.Floor(uv.U0 * fullWidth + 1e-6), 0, fullWidth);
        int y0 = Math.Clamp((int)Math.Floor(uv.V0 * fullHeight + 1e-6), 0, fullHeight);
        int x1 = Math.Clamp((int)Math.Ceiling(uv.U1 * fullWidth - 1e-6), 0, fullWidth);
        int y1 = Math.Clamp((int)Math.Ceiling(uv.V1 * fullHeight - 1e-6), 0, fullHeight);
        return new PixelCrop(x0, y0, x1 - x0, y1 - y0);
    }
}

/// <summary>A part of a picture as shares of its width and height: (U0, V0) top-left, (U1, V1) bottom-right.</summary>
public readonly record struct UvBounds(double U0, double V0, double U1, double V1)
{
    public static readonly UvBounds Empty = new(0, 0, 0, 0);
    public bool IsEmpty => U1 <= U0 || V1 <= V0;
}

internal static class TextureUpload
{
    public static void SetPixels(Texture2D texture, SKBitmap bitmap)
    {
        int bytes = bitmap.Width * bitmap.Height * 4;
        var buffer = System.Buffers.ArrayPool<byte>.Shared.Rent(bytes);
        try
        {
            var span = bitmap.GetPixelSpan();
            if (bitmap.RowBytes == bitmap.Width * 4)
                span[..bytes].CopyTo(buffer);
            else
                for (int y = 0; y < bitmap.Height; y++)
                    span.Slice(y * bitmap.RowBytes, bitmap.Width * 4).CopyTo(buffer.AsSpan(y * bitmap.Width * 4));
            texture.SetData(buffer, 0, bytes);
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
