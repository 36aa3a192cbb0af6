/*
 * Checks how DesktopAssetLoader turns asset paths into textures, clips, templates, animations and
 * fonts, and what it reports when a load fails. xUnit builds a new instance for each test case, so
 * the temporary folder, the report and the loader are fresh each time, and Dispose releases them.
 * Tests load by path and then read ReportLines, where no lines means nothing was reported as
 * missing or unreadable. Some tests build a further loader, on the real asset root or with a
 * raster cache, and pass it the same report.
 */
using System.Text.Json;
using Whiskerwise.Engine;

namespace Whiskerwise.Desktop.Tests;

public sealed class AssetLoaderTests : IDisposable
{
    private readonly TempAssets assets = new();
    private readonly StringWriter report = new();
    private readonly DesktopAssetLoader loader;

    public AssetLoaderTests()
    {
        loader = new DesktopAssetLoader(assets.Root, ComponentRegistry.CreateDefault(), loadSounds: false, report);
    }

    public void Dispose()
    {
        // The loader goes first: it reads from the folder that assets owns, and after Preload some
        // parses may still be under way.
        loader.Dispose();
        assets.Dispose();
    }

    /// <summary>
    /// Splits the whole report afresh on each read. Dropping empty entries removes the piece after
    /// the last line break, so the length equals the number of messages.
    /// </summary>
    private string[] ReportLines => report.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public async Task MissingAssets_LoadAsNull_AndAreReportedOnceEach()
    {
        // Two rounds make twelve requests for five paths, yet only five lines may appear: a miss
        // is remembered per path, and GetTexture shares that memory with LoadTexture.
        for (int round = 0; round < 2; round++)
        {
            Assert.Null(await loader.LoadTexture("Textures/Zoom99"));
            Assert.Null(await loader.LoadAudio("Audios/Common/none"));
            Assert.Null(await loader.LoadTemplate("Prefabs/Pages/None"));
            Assert.Null(await loader.LoadAnimation("Animations/TV"));
            Assert.Null(await loader.LoadFont("Fonts/None/None-Regular"));
            Assert.Null(loader.GetTexture("Textures/Zoom99"));
        }
        var lines = ReportLines;
        Assert.Equal(5, lines.Length);
        foreach (var path in new[] { "Textures/Zoom99", "Audios/Common/none", "Prefabs/Pages/None", "Animations/TV", "Fonts/None/None-Regular" })
            Assert.Single(lines, l => l.EndsWith("missing asset: " + path));
    }

    [Theory]
    [InlineData("Textures/Broken")]
    [InlineData("Prefabs/Bad")]
    [InlineData("Prefabs/NotJson")]
    public async Task UnreadableAssets_LoadAsNull_AndAreReported(string path)
    {
        // Typed as object so that one null check serves both kinds; the path prefix picks the load
        // method.
        object? result = path.StartsWith("Textures") ? await loader.LoadTexture(path) : await loader.LoadTemplate(path);
        Assert.Null(result);
        Assert.Contains(ReportLines, l => l.Contains("cannot read asset " + path));
    }

    [Theory]
    [InlineData(1.0f)]
    [InlineData(0.625f)]
    [InlineData(1.5f)]
    public async Task Svg_IsRasterizedAtTheSizeItIsShownAt(float scale)
    {
        var texture = Assert.IsType<SvgTexture>(await loader.LoadTexture("Textures/Base"));
        Assert.Equal((512, 640), (texture.Width, texture.Height)); // its own proportions
        // A 512 x 640 picture shown at 720 x 900 page units on a canvas scaled by `scale`.
        int w = (int)MathF.Round(720 * scale), h = (int)MathF.Round(900 * scale);
        // At scale 0.625 the height is 562.5, which MathF.Round takes to the even 562, so the
        // request is 450 x 562. At 1.5 it is 1080 x 1350. Both sides of the picture are in the
        // ratio 0.8, so nothing is stretched.
        using var bitmap = texture.RasterizeBitmap(w, h, out var crop);
        Assert.NotNull(bitmap);
        Assert.Equal((w, h), (bitmap!.Width, bitmap.Height));
        Assert.Equal(new PixelCrop(0, 0, w, h), crop);
        Assert.Equal(new SkiaSharp.SKColor(0xc0, 0x80, 0x40), bitmap.GetPixel(w / 2, h / 2));
    }

    [Fact]
    public async Task Overlay_KeepsOnlyItsPaintedPart_AtEverySize()
    {
        var texture = Assert.IsType<SvgTexture>(await loader.LoadTexture("Textures/SubImages/Overlay"));
        // The painted rectangle: 64 x 32 picture units at (128, 320), i.e. 90 x 45 pixels at (180, 450) of 720 x 900.
        // The texture keeps it with a margin of a few pixels, not the whole 720 x 900.
        using (var bitmap = texture.RasterizeBitmap(720, 900, out var crop))
        {
            // Each edge may lie up to 8 pixels outside the paint but never inside it: the right
            // edge is 180 + 90 = 270 and the bottom edge 450 + 45 = 495.
            Assert.InRange(crop.X, 172, 180);
            Assert.InRange(crop.Y, 442, 450);
            Assert.InRange(crop.X + crop.Width, 270, 278);
            Assert.InRange(crop.Y + crop.Height, 495, 503);
            Assert.Equal((crop.Width, crop.Height), (bitmap!.Width, bitmap.Height));
            // Bitmap pixels count from the crop's corner, so the crop offset is taken off first;
            // adding 45 and 22 then reaches the middle of the 90 x 45 rectangle.
            Assert.Equal(new SkiaSharp.SKColor(0x20, 0x40, 0x80), bitmap.GetPixel(180 - crop.X + 45, 450 - crop.Y + 22));
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        }
        using (var bitmap = texture.RasterizeBitmap(1440, 1800, out var crop))
        {
            // At twice the size the paint runs from 360 to 540 and the allowed margin doubles to
            // 16 pixels.
            Assert.InRange(crop.X, 344, 360);
            Assert.InRange(crop.X + crop.Width, 540, 556);
            Assert.Equal(new SkiaSharp.SKColor(0x20, 0x40, 0x80), bitmap!.GetPixel(360 - crop.X + 90, 900 - crop.Y + 45));
        }
    }

    [Fact]
    public async Task BlankOverlay_HasNothingToDraw()
    {
        var texture = Assert.IsType<SvgTexture>(await loader.LoadTexture("Textures/SubImages/Blank"));
        // The texture itself loads, so null here means that nothing is painted, not that the file
        // could not be read.
        Assert.Null(texture.RasterizeBitmap(720, 900, out _));
        Assert.True(texture.IsBlank);
    }

    [Fact]
    public async Task CachedRasters_AreTheDrawnOnes_AndAChangedFileIsDrawnAnew()
    {
        var cacheDir = Path.Combine(assets.Root, "cache");
        var cache = new Whiskerwise.Rendering.RasterCache(cacheDir);
        async Task<(SkiaSharp.SKColor Centre, PixelCrop Crop)> Draw(string path)
        {
            // A new loader each time, as after a restart: nothing is kept in memory between them.
            using var fresh = new DesktopAssetLoader(assets.Root, ComponentRegistry.CreateDefault(), loadSounds: false, report, rasterCache: cache);
            var texture = Assert.IsType<SvgTexture>(await fresh.LoadTexture(path));
            // The middle of the bitmap lies inside the overlay's rectangle, because the crop
            // leaves only narrow margins around it.
            using var bitmap = texture.RasterizeBitmap(720, 900, out var crop);
            return (bitmap!.GetPixel(bitmap.Width / 2, bitmap.Height / 2), crop);
        }

        var drawn = await Draw("Textures/SubImages/Overlay");
        Assert.Single(Directory.EnumerateFiles(cacheDir, "*.wwr"));
        Assert.Equal(drawn, await Draw("Textures/SubImages/Overlay")); // read back: the same crop and pixels
        // Still one file: the second draw asked for the same entry. A key that differed between
        // loaders would have added another.
        Assert.Single(Directory.EnumerateFiles(cacheDir, "*.wwr"));

        // Path and rectangle stay the same and only the fill differs, so a cache keyed on the path
        // and size alone would hand back the old colour.
        assets.Write("Textures/SubImages/Overlay.svg", TempAssets.Frame + """<rect x="128" y="320" width="64" height="32" fill="#80c020"/></svg>""");
        var redrawn = await Draw("Textures/SubImages/Overlay");
        Assert.Equal(new SkiaSharp.SKColor(0x80, 0xc0, 0x20), redrawn.Centre);
        Assert.Equal(2, Directory.EnumerateFiles(cacheDir, "*.wwr").Count()); // the old entry is simply not asked for
        Assert.Empty(ReportLines);
    }

    [Fact]
    public async Task OtherKinds_LoadFromTheirFiles()
    {
        var png = Assert.IsType<BitmapTexture>(await loader.LoadTexture("Textures/Photo"));
        Assert.Equal((3, 2), (png.Width, png.Height));

        var clip = Assert.IsType<WavClip>(await loader.LoadAudio("Audios/Common/knock"));
        Assert.Equal(0.5, clip.DurationSeconds, 3);
        Assert.Null(clip.Effect); // no sound device asked for

        var template = await loader.LoadTemplate("Prefabs/Test");
        Assert.NotNull(template);
        var node = template!.Instantiate(null);
        Assert.Equal("hello", node.GetComponent<Text>()!.Content);

        var animation = Assert.IsType<JsonDocument>(await loader.LoadAnimation("Animations/Sink"));
        Assert.Equal(12, animation.RootElement.GetProperty("fps").GetInt32());

        Assert.Empty(ReportLines);
        // Callers asking for the same path share one texture object.
        Assert.Same(await loader.LoadTexture("Textures/Base"), await loader.LoadTexture("Textures/Base"));
    }

    [Fact]
    public async Task BundledFonts_AreFoundByTheirResourcePath()
    {
        var root = Whiskerwise.Rendering.AssetFiles.FindRoot()!;
        using var real = new DesktopAssetLoader(root, ComponentRegistry.CreateDefault(), loadSounds: false, report);
        foreach (var font in Whiskerwise.Game.LocalizedTexts.BundledFonts)
        {
            var handle = await real.LoadFont(font.ResourcePath);
            // A font that is not found gives a null handle, which fails this comparison too.
            Assert.Equal(font.ResourcePath, handle?.Path);
            // The handle only carries the path; this checks that the font library can supply the
            // face under that same path.
            Assert.NotNull(real.Fonts.Get(font.ResourcePath));
        }
        Assert.Empty(ReportLines);
    }

    [Fact]
    public async Task Preload_ParsesEverySvgInTheBackground()
    {
        loader.Preload();
        var all = new[] { "Textures/Base", "Textures/SubImages/Overlay", "Textures/SubImages/Blank", "Textures/Broken" };
        // The time limit turns a parse that never ends into a failed test instead of a hanging
        // run.
        await Task.WhenAll(all.Select(loader.LoadTexture)).WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Single(ReportLines); // the broken one
    }

    [Fact]
    public void Dispose_WaitsForTheParsesUnderWay_AndBeginsNoMore()
    {
        // The real assets: enough pictures that most are still queued when the game closes at once.
        var root = Whiskerwise.Rendering.AssetFiles.FindRoot()!;
        var real = new DesktopAssetLoader(root, ComponentRegistry.CreateDefault(), loadSounds: false, report);
        real.Preload();
        // Asset paths are relative to the root, use forward slashes and have no extension:
        // Textures\SubImages\A.svg becomes Textures/SubImages/A, the last four characters being
        // cut.
        var svgs = Directory.EnumerateFiles(Path.Combine(root, "Textures"), "*.svg", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/')[..^4]).ToList();
        real.Dispose();
        // Asking after Dispose is allowed, and it must give tasks that have already ended.
        var tasks = svgs.Select(p => real.LoadTexture(p)).ToList();
        // Checked before Result is read below, so that reading it cannot block on a running parse.
        Assert.All(tasks, t => Assert.True(t.IsCompleted, "a picture was still being read after Dispose"));
        // Reading a picture's size is quick, so whether any were still queued depends on the machine; those that
        // were load as nothing, and none counts as broken.
        Assert.All(tasks, t => Assert.True(t.Result is null or SvgTexture));
        Assert.Empty(ReportLines);
    }
}
