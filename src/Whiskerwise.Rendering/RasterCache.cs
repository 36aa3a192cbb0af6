using System.Buffers.Binary;
using System.Security.Cryptography;
using SkiaSharp;

namespace Whiskerwise.Rendering;

/// <summary>
/// Rasters of our SVG pictures kept on disk, so that a picture seen before is decoded (a few milliseconds)
/// instead of drawn again (tens to hundreds). An entry is named by the hash of what was drawn (the SVG file's
/// bytes and the way it was drawn) and by the full pixel size it was drawn at; a changed picture has another
/// hash, so a stale entry is simply never asked for again. Entries are written to a temporary file and renamed
/// into place, and every read checks the whole entry: a half-written, damaged or wrong-size file is deleted and
/// counts as missing.
/// </summary>
/// <remarks>
/// An entry: "WWRC", the format version, the full size, the painted part kept (x, y, width, height; the rest of the
/// picture is transparent), the length of the PNG that follows, the PNG of the painted part (none when the
/// picture paints nothing). All numbers are 32-bit little-endian.
/// </remarks>
public sealed class RasterCache
{
    public const int FormatVersion = 1;
    private const int HeaderBytes = 4 + 4 * 8;
    private static ReadOnlySpan<byte> Magic => "WWRC"u8;

    public RasterCache(string directory) => Directory = Path.GetFullPath(directory);

    /// <summary>The folder the entries live in (made on the first write).</summary>
    public string Directory { get; }

    /// <summary>
    /// The user's cache folder for the game: $XDG_CACHE_HOME/Whiskerwise or ~/.cache/Whiskerwise on Linux,
    /// ~/Library/Caches/Whiskerwise on macOS, the local application data folder's Whiskerwise/Cache on Windows.
    /// </summary>
    public static string DefaultDirectory()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Whiskerwise", "Cache");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Caches", "Whiskerwise");
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        // The XDG rule: a relative path is to be ignored.
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache");
        return Path.Combine(root, "Whiskerwise");
    }

    /// <summary>The key of a picture: a hash of how it is drawn (<paramref name="recipe"/>) and of its file's bytes.</summary>
    public static string KeyOf(ReadOnlySpan<byte> source, string recipe)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(System.Text.Encoding.UTF8.GetBytes(recipe));
        hash.AppendData([0]);
        hash.AppendData(source);
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..40];
    }

    public string PathFor(string key, int fullWidth, int fullHeight) =>
        Path.Combine(Directory, $"{key}-{fullWidth}x{fullHeight}.wwr");

    /// <summary>
    /// The entry for <paramref name="key"/> at a full size, decoded into premultiplied RGBA; null when there is
    /// none or it does not hold up (then the file is deleted, to be written anew).
    /// </summary>
    public RasterEntry? TryRead(string key, int fullWidth, int fullHeight)
    {
        var file = PathFor(key, fullWidth, fullHeight);
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null; // being replaced, or not ours to read: drawn anew
        }
        var entry = Decode(bytes, fullWidth, fullHeight);
        if (entry == null) TryDelete(file);
        return entry;
    }

    /// <summary>
    /// Stores a raster: <paramref name="pixels"/> (premultiplied RGBA, <paramref name="crop"/>'s size) is the part
    /// <paramref name="crop"/> of the picture at the full size; an empty crop and no pixels for a blank picture.
    /// Returns false when the entry could not be written (a full disk, a read-only folder): the game runs on.
    /// </summary>
    public bool Write(string key, int fullWidth, int fullHeight, SKRectI crop, SKBitmap? pixels)
    {
        byte[] png = [];
        if (!crop.IsEmpty)
        {
            if (pixels == null || pixels.Width != crop.Width || pixels.Height != crop.Height)
                throw new ArgumentException("The pixels are not the size of the crop.", nameof(pixels));
            using var data = pixels.Encode(SKEncodedImageFormat.Png, 100);
            if (data == null) return false;
            png = data.ToArray();
        }
        var file = PathFor(key, fullWidth, fullHeight);
        var temp = file + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp";
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                Magic.CopyTo(header);
                int[] numbers = [FormatVersion, fullWidth, fullHeight, crop.Left, crop.Top, crop.Width, crop.Height, png.Length];
                for (int i = 0; i < numbers.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(header.Slice(4 + 4 * i), numbers[i]);
                stream.Write(header);
                stream.Write(png);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            return false;
        }
    }

    /// <summary>Deletes the temporary files of writes that never finished (a crash mid-write); true when the folder was there.</summary>
    public int DeleteLeftovers(TimeSpan olderThan)
    {
        if (!System.IO.Directory.Exists(Directory)) return 0;
        int n = 0;
        foreach (var f in System.IO.Directory.EnumerateFiles(Directory, "*.tmp"))
        {
            try
            {
                if (DateTime.UtcNow - File.GetLastWriteTimeUtc(f) < olderThan) continue;
                File.Delete(f);
                n++;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
        return n;
    }

    /// <summary>
    /// Loads the native library and compiles the code that reads an entry, on a tiny entry of its own, so that the
    /// first real read (the title's pictures) does not pay for it. Meant for a worker while the window opens.
    /// </summary>
    public static void WarmUp()
    {
        using var pixel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixel.SetPixel(0, 0, SKColors.White);
        using var data = pixel.Encode(SKEncodedImageFormat.Png, 100);
        var png = data.ToArray();
        var bytes = new byte[HeaderBytes + png.Length];
        Magic.CopyTo(bytes);
        int[] numbers = [FormatVersion, 1, 1, 0, 0, 1, 1, png.Length];
        for (int i = 0; i < numbers.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4 + 4 * i), numbers[i]);
        png.CopyTo(bytes, HeaderBytes);
        _ = KeyOf(bytes, "warm-up");
        Decode(bytes, 1, 1)?.Dispose();
    }

    private static RasterEntry? Decode(byte[] bytes, int fullWidth, int fullHeight)
    {
        if (bytes.Length < HeaderBytes || !bytes.AsSpan(0, 4).SequenceEqual(Magic)) return null;
        int Number(int i) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4 + 4 * i));
        int version = Number(0), w = Number(1), h = Number(2), x = Number(3), y = Number(4), cw = Number(5), ch = Number(6), length = Number(7);
        if (version != FormatVersion || w != fullWidth || h != fullHeight) return null;
        if (length != bytes.Length - HeaderBytes || cw < 0 || ch < 0) return null;
        if (cw == 0 || ch == 0)
            return length == 0 ? new RasterEntry(SKRectI.Empty, null) : null;
        if (x < 0 || y < 0 || (long)x + cw > w || (long)y + ch > h || length == 0) return null;

        using var data = SKData.CreateCopy(bytes.AsSpan(HeaderBytes));
        using var codec = SKCodec.Create(data);
        if (codec == null || codec.Info.Width != cw || codec.Info.Height != ch) return null;
        var info = new SKImageInfo(cw, ch, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null; // cut short or damaged
        }
        return new RasterEntry(SKRectI.Create(x, y, cw, ch), bitmap);
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
