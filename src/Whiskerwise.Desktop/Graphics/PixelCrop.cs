/*
 * Converts a painted area between whole pixels at one raster size and shares of the picture, so
 * bounds found on a small probe carry over to other sizes.
 */
namespace Whiskerwise.Desktop;

/// <summary>A rectangle of whole pixels (x right, y down).</summary>
public readonly record struct PixelCrop(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public long Area => (long)Width * Height;

    /// <summary>
    /// Clipped to the picture's edges. Test IsEmpty first: an empty crop at 0,0 grown by 1 becomes
    /// 1 x 1.
    /// </summary>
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
        // The 1e-6 absorbs floating-point noise: a left edge computed as 6.9999999 starts at pixel
        // 7, not 6, while larger fractions still round outward.
        int x0 = Math.Clamp((int)Math.Floor(uv.U0 * fullWidth + 1e-6), 0, fullWidth);
        int y0 = Math.Clamp((int)Math.Floor(uv.V0 * fullHeight + 1e-6), 0, fullHeight);
        int x1 = Math.Clamp((int)Math.Ceiling(uv.U1 * fullWidth - 1e-6), 0, fullWidth);
        int y1 = Math.Clamp((int)Math.Ceiling(uv.V1 * fullHeight - 1e-6), 0, fullHeight);
        return new PixelCrop(x0, y0, x1 - x0, y1 - y0);
    }
}
