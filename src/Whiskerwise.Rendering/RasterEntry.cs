using SkiaSharp;

namespace Whiskerwise.Rendering;

/// <summary>A raster read from the cache: the painted part <see cref="Crop"/> of the picture at its full size.</summary>
public sealed class RasterEntry(SKRectI crop, SKBitmap? pixels) : IDisposable
{
    /// <summary>The part of the picture the pixels hold; empty when the picture paints nothing.</summary>
    public SKRectI Crop { get; } = crop;

    /// <summary>Premultiplied RGBA of the crop's size; null for a blank picture. Owned by the entry until taken.</summary>
    public SKBitmap? Pixels { get; private set; } = pixels;

    /// <summary>Hands the pixels over to the caller, who disposes them.</summary>
    public SKBitmap? TakePixels()
    {
        var p = Pixels;
        Pixels = null;
        return p;
    }

    public void Dispose()
    {
        Pixels?.Dispose();
        Pixels = null;
    }
}
