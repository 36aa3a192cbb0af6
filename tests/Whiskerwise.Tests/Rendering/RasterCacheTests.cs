/*
 * Checks the disk cache for rasterised pictures: what is written comes back pixel for pixel, and
 * whatever cannot be trusted counts as missing. An entry is found by a key made from the picture's
 * bytes and a recipe text, together with the full picture size; it holds a crop rectangle and the
 * pixels inside it. The tests work on real files in a temporary folder, damaging or replacing them
 * between a Write and a TryRead. The last test covers the choice of the default folder.
 */
using SkiaSharp;
using Whiskerwise.Rendering;

namespace Whiskerwise.Tests.Rendering;

public sealed class RasterCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets its own folder and parallel runs
    /// cannot meet in it.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ww-rastercache-" + Guid.NewGuid().ToString("N")[..8]);
    private readonly RasterCache cache;

    public RasterCacheTests() => cache = new RasterCache(dir);

    public void Dispose()
    {
        // Some tests never write an entry, so the folder may not exist, and deleting a missing
        // folder would throw.
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    /// <summary>A crop's worth of pixels: a colour per column, half transparent on the right, so a mix-up shows.</summary>
    private static SKBitmap Pixels(int w, int h)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        // At width 30, columns 0 to 14 are opaque with red rising from 0 to 98 and green following
        // the row, so shifted or swapped pixels are noticed. Columns 15 to 29 have alpha 128,
        // which would expose a mistake in premultiplying.
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
            bitmap.SetPixel(x, y, x < w / 2 ? new SKColor((byte)(x * 7), (byte)y, 200) : new SKColor(40, 80, 120, 128));
        return bitmap;
    }

    /// <summary>
    /// Compares raw bytes, so size and alpha type are checked first to give a clearer failure. A 30
    /// by 20 picture is 2400 bytes, and a swapped channel order would show as well.
    /// </summary>
    private static void SamePixels(SKBitmap expected, SKBitmap actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        Assert.Equal(SKAlphaType.Premul, actual.AlphaType);
        Assert.Equal(expected.GetPixelSpan().ToArray(), actual.GetPixelSpan().ToArray());
    }

    [Fact]
    public void AnEntry_ReadsBackTheSamePixelsAndCrop_AtItsOwnSizeOnly()
    {
        // The crop used below is a 30 by 20 piece at (100, 200) of a 720 by 900 picture. Its
        // position has to survive along with the pixels, or the piece would be drawn in the wrong
        // place.
        var key = RasterCache.KeyOf("<svg/>"u8, "recipe");
        using var pixels = Pixels(30, 20);
        Assert.True(cache.Write(key, 720, 900, SKRectI.Create(100, 200, 30, 20), pixels));

        using var entry = cache.TryRead(key, 720, 900);
        Assert.NotNull(entry);
        Assert.Equal(SKRectI.Create(100, 200, 30, 20), entry!.Crop);
        SamePixels(pixels, entry.Pixels!);

        Assert.Null(cache.TryRead(key, 1080, 1350)); // another size is another entry
        // One extra space in the picture's source is enough to make another key.
        Assert.Null(cache.TryRead(RasterCache.KeyOf("<svg />"u8, "recipe"), 720, 900));
        Assert.Empty(Directory.EnumerateFiles(dir, "*.tmp")); // the write left nothing behind
    }

    /// <summary>
    /// A blank picture gives an entry without pixels, while a miss gives null. The caller can thus
    /// tell "nothing to draw" from "not drawn yet" and need not render the blank again.
    /// </summary>
    [Fact]
    public void ABlankPicture_IsStoredAsNothingToDraw()
    {
        var key = RasterCache.KeyOf("<svg/>"u8, "recipe");
        Assert.True(cache.Write(key, 720, 900, SKRectI.Empty, null));
        using var entry = cache.TryRead(key, 720, 900);
        Assert.NotNull(entry);
        Assert.True(entry!.Crop.IsEmpty);
        Assert.Null(entry.Pixels);
    }

    [Theory]
    [InlineData("<svg viewBox='0 0 512 640'/>", "recipe", "<svg viewBox='0 0 512 641'/>", "recipe")] // the file changed
    [InlineData("<svg viewBox='0 0 512 640'/>", "recipe", "<svg viewBox='0 0 512 640'/>", "recipe;font:2")] // drawn another way
    public void AChangedPictureOrRecipe_HasAnotherKey(string svgA, string recipeA, string svgB, string recipeB)
    {
        var a = RasterCache.KeyOf(System.Text.Encoding.UTF8.GetBytes(svgA), recipeA);
        var b = RasterCache.KeyOf(System.Text.Encoding.UTF8.GetBytes(svgB), recipeB);
        Assert.NotEqual(a, b);
        // The key must also be repeatable, or no entry would ever be found again.
        Assert.Equal(a, RasterCache.KeyOf(System.Text.Encoding.UTF8.GetBytes(svgA), recipeA));
        Assert.Matches("^[0-9a-f]+$", a); // safe as a file name
    }

    /// <summary>
    /// Each case spoils one thing in a valid file, whose header takes the first 36 bytes. The PNG
    /// case leaves the first 61 and the last 20 bytes alone, so the header still reads well and the
    /// length is unchanged. The crop case moves the left edge to 700, and 700 + 30 passes the width
    /// of 720.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "cut short", b => b[..(b.Length / 2)] },
        { "header only", b => b[..36] },
        { "empty", _ => [] },
        { "PNG damaged", b => b.Select((x, i) => i > 60 && i < b.Length - 20 ? (byte)(x ^ 0x5a) : x).ToArray() },
        { "not ours", b => "WWRX"u8.ToArray().Concat(b[4..]).ToArray() },
        { "older format", b => Patch(b, 4, RasterCache.FormatVersion - 1) },
        { "written for another size", b => Patch(b, 8, 721) },
        { "crop outside the picture", b => Patch(b, 16, 700) },
        { "crop not the PNG's size", b => Patch(b, 24, 31) },
        { "length wrong", b => Patch(b, 32, 5) },
    };

    /// <summary>
    /// Overwrites four bytes in little-endian order on a copy, leaving the length as it was. The
    /// array must reach at least four bytes past the offset.
    /// </summary>
    private static byte[] Patch(byte[] bytes, int offset, int value)
    {
        var copy = bytes.ToArray();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(offset), value);
        return copy;
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void ABadEntry_CountsAsMissing_AndIsDeletedToBeWrittenAnew(string what, Func<byte[], byte[]> damage)
    {
        var key = RasterCache.KeyOf("<svg/>"u8, what);
        using var pixels = Pixels(30, 20);
        cache.Write(key, 720, 900, SKRectI.Create(100, 200, 30, 20), pixels);
        var file = cache.PathFor(key, 720, 900);
        // The damage is done to the entry's real file, so the reader meets it under the very name
        // it looks up.
        File.WriteAllBytes(file, damage(File.ReadAllBytes(file)));

        Assert.Null(cache.TryRead(key, 720, 900));
        Assert.False(File.Exists(file), $"the bad entry ({what}) was kept");

        // Writing the same key again must give a good entry, so one bad file does not block its
        // picture for good.
        cache.Write(key, 720, 900, SKRectI.Create(100, 200, 30, 20), pixels);
        using var entry = cache.TryRead(key, 720, 900);
        SamePixels(pixels, entry!.Pixels!);
    }

    [Fact]
    public void AHalfWrittenTemporaryFile_IsNeverReadAsAnEntry_AndIsClearedLater()
    {
        var key = RasterCache.KeyOf("<svg/>"u8, "recipe");
        using var pixels = Pixels(30, 20);
        cache.Write(key, 720, 900, SKRectI.Create(100, 200, 30, 20), pixels);
        // Takes the bytes of a genuine entry before deleting it, so the temporary file holds the
        // true beginning of one.
        var whole = File.ReadAllBytes(cache.PathFor(key, 720, 900));
        File.Delete(cache.PathFor(key, 720, 900));
        // What a crash in the middle of a write leaves: a temporary file beside the entry that never came.
        var temp = cache.PathFor(key, 720, 900) + ".999.deadbeef.tmp";
        File.WriteAllBytes(temp, whole[..(whole.Length / 2)]);

        Assert.Null(cache.TryRead(key, 720, 900));
        Assert.Equal(0, cache.DeleteLeftovers(TimeSpan.FromHours(1))); // another process may still be writing it
        // Sets the file's age to two hours, past the limit of one hour, so the same call that
        // spared it now removes it.
        File.SetLastWriteTimeUtc(temp, DateTime.UtcNow.AddHours(-2));
        Assert.Equal(1, cache.DeleteLeftovers(TimeSpan.FromHours(1)));
        Assert.False(File.Exists(temp));
    }

    /// <summary>
    /// A crop 31 wide with pixels 30 wide is a mistake by the caller and throws, unlike a failing
    /// disk, which only makes Write return false.
    /// </summary>
    [Fact]
    public void PixelsOfAnotherSizeThanTheCrop_AreRefused()
    {
        using var pixels = Pixels(30, 20);
        Assert.Throws<ArgumentException>(() => cache.Write("k", 720, 900, SKRectI.Create(0, 0, 31, 20), pixels));
    }

    /// <summary>
    /// A cache that cannot store anything must act like an empty one: Write reports false, TryRead
    /// finds nothing, and neither throws.
    /// </summary>
    [Fact]
    public void AFolderThatCannotBeWritten_LosesTheEntry_NotTheGame()
    {
        var file = Path.Combine(dir, "plain-file");
        Directory.CreateDirectory(dir);
        File.WriteAllText(file, "");
        var blocked = new RasterCache(Path.Combine(file, "cache")); // a folder under a file cannot be made
        using var pixels = Pixels(30, 20);
        Assert.False(blocked.Write("k", 720, 900, SKRectI.Create(0, 0, 30, 20), pixels));
        Assert.Null(blocked.TryRead("k", 720, 900));
    }

    [Theory]
    [InlineData("/home/cat/.xdg-cache", "/home/cat/.xdg-cache/Whiskerwise")]
    [InlineData("", null)]
    [InlineData("relative/cache", null)] // not absolute: ignored, as the XDG rule says
    public void TheCacheFolder_FollowsXdgCacheHomeOnLinux(string xdg, string? expected)
    {
        // On other systems the test ends here and counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var before = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", xdg);
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // A null expectation stands for the fallback, .cache/Whiskerwise in the user's home
            // folder, which differs between machines and so cannot be written in the test data.
            Assert.Equal(expected ?? Path.Combine(home, ".cache", "Whiskerwise"), RasterCache.DefaultDirectory());
        }
        finally
        {
            // The variable belongs to the whole process, so it is put back even when the assertion
            // fails. If it was unset before, null removes it again.
            Environment.SetEnvironmentVariable("XDG_CACHE_HOME", before);
        }
    }
}
