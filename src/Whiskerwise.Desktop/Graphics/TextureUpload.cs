/*
 * Copies a bitmap's pixels, taken as 4 bytes each, into a texture through a pooled buffer.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Whiskerwise.Desktop;

internal static class TextureUpload
{
    public static void SetPixels(Texture2D texture, SKBitmap bitmap)
    {
        int bytes = bitmap.Width * bitmap.Height * 4;
        var buffer = System.Buffers.ArrayPool<byte>.Shared.Rent(bytes);
        try
        {
            var span = bitmap.GetPixelSpan();
            // Padded rows are packed one by one: at width 3 and RowBytes 16, only 12 bytes per row
            // are kept.
            if (bitmap.RowBytes == bitmap.Width * 4)
                span[..bytes].CopyTo(buffer);
            else
                for (int y = 0; y < bitmap.Height; y++)
                    span.Slice(y * bitmap.RowBytes, bitmap.Width * 4).CopyTo(buffer.AsSpan(y * bitmap.Width * 4));
            // The rented array may be longer than requested, so the count is explicit.
            texture.SetData(buffer, 0, bytes);
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
