/*
 * Holds a picture's encoded bytes until the first Prepare call swaps them for a GPU texture. The
 * caller supplies the size, so Width and Height are known before any decoding. A failed decode is
 * reported once and remembered, and Prepare then returns null.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Whiskerwise.Desktop;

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

    /// <summary>
    /// Four bytes a pixel, so 256 x 256 gives 262144; the cast to long keeps the product from
    /// overflowing int.
    /// </summary>
    public override long ResidentBytes => texture == null ? 0 : (long)texture.Width * texture.Height * 4;

    /// <summary>Reads the size from a PNG file's header; null when the bytes are no PNG.</summary>
    public static (int Width, int Height)? PngSize(ReadOnlySpan<byte> bytes)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        // The 24 bytes are the signature (0-7), chunk length (8-11), IHDR (12-15), width (16-19)
        // and height (20-23).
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
        // Reached after success and failure alike, so the file's bytes are not kept beside the
        // texture.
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
