// Load and memory benchmark of the picture layers: parses every layer's SVG, draws each once through the
// desktop renderer at the render size, and prints times and the peak working set.
//
//   dotnet run -c Release --project bench/LayerBench -- [--scale S] [--budget MB] [--sounds] [--no-svg-fonts] [--default-heap]
//
// Needs a display (Xvfb is fine: DISPLAY=:99 LIBGL_ALWAYS_SOFTWARE=1). Layers whose art does not exist yet are
// stood in for by existing pictures of the same kind (base pictures by base pictures, overlays by overlays),
// so the figures cover all 175 layers.
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Whiskerwise.Desktop;
using Whiskerwise.Engine;
using Whiskerwise.Game;
using Whiskerwise.Rendering;

// Measures the state pictures in stages that share one loader over a temporary copy of the assets,
// whose gaps Stage fills first. The loader reads the pictures, Skia rasterizes a few on the CPU,
// the resource provider runs its two passes, and BenchGame draws the pictures in a window. The
// loader keeps one task per path, so the textures awaited early on are the very objects BenchGame
// draws later. BenchGame adds up its figures while Run blocks, and the closing lines read them
// once it returns. The loader is disposed before the temporary folder is deleted.
float scale = 1;
long? budgetMb = null;
bool svgFonts = true;
bool sounds = false;
// An option with a value takes it through ++i, so the loop never reads the value as an option.
// Other arguments are passed over, among them --default-heap, which is looked up separately below.
for (int i = 0; i < args.Length; i++)
{
    if (args[i] == "--scale") scale = float.Parse(args[++i], CultureInfo.InvariantCulture);
    else if (args[i] == "--budget") budgetMb = long.Parse(args[++i], CultureInfo.InvariantCulture);
    else if (args[i] == "--no-svg-fonts") svgFonts = false; // to see what the SVG text fonts cost
    else if (args[i] == "--sounds") sounds = true; // decode the clips for OpenAL too (ALSOFT_DRIVERS=null will do)
}

if (!args.Contains("--default-heap")) NativeHeap.KeepLargeBuffersSeparate(); // as the game does
var source = AssetFiles.FindRoot() ?? throw new InvalidOperationException("no assets folder");
// The process id keeps runs at the same time out of each other's folders.
var root = Path.Combine(Path.GetTempPath(), "ww-layerbench-" + Environment.ProcessId);
var (real, stand) = Stage(source, root);
Console.WriteLine($"layers: {real + stand} ({real} drawn, {stand} stood in by existing art)");

static long Mb(long bytes) => bytes / (1024 * 1024);
// A Process object keeps the figures it has read, so Refresh must come before each new reading.
var me = Process.GetCurrentProcess();
GC.Collect();
me.Refresh();
Console.WriteLine($"working set at start: {Mb(me.WorkingSet64)} MB");

if (sounds) AudioOutput.Create();
// The null writer silences reports of missing assets. A null rasterizer makes the loader build its
// own over this root's fonts, and with no raster cache passed nothing drawn is kept on disk for
// the next run.
var loader = new DesktopAssetLoader(root, ComponentRegistry.CreateDefault().RegisterAssembly(typeof(GameModel).Assembly), loadSounds: sounds, TextWriter.Null,
    svgFonts ? null : new SvgRasterizer(null));
var paths = Enum.GetValues<StateImage>().Select(ResourceProvider.StateImagePath).ToList();
var sw = Stopwatch.StartNew();
// Preload starts a task for each SVG under Textures, and LoadTexture then hands back those same
// tasks. What is timed is finding the files and reading their sizes, since ReadPicture leaves the
// drawing to SvgTexture.
loader.Preload();
var textures = (await Task.WhenAll(paths.Select(loader.LoadTexture))).OfType<SvgTexture>().ToList();
var parse = sw.Elapsed;
// The second collection frees what the finalizers let go, so the working set is not inflated by
// garbage.
GC.Collect();
GC.WaitForPendingFinalizers();
GC.Collect();
me.Refresh();
Console.WriteLine($"parse of {textures.Count} SVG layers (in the background, {Math.Clamp(Environment.ProcessorCount / 2, 1, 8)} at a time): {parse.TotalMilliseconds:0} ms; working set {Mb(me.WorkingSet64)} MB");

// Skia alone: rasterizing each layer at the full size, without the GPU upload.
sw.Restart();
foreach (var t in textures.Take(24))
{
    using var bmp = t.RasterizeBitmap((int)(720 * scale), (int)(900 * scale), out _);
}
Console.WriteLine($"Skia raster alone, first 24 layers: {sw.Elapsed.TotalMilliseconds / 24:0.0} ms each");
foreach (var t in textures.Take(24)) t.ReleaseRaster();

// The resource provider's two passes on this loader (templates, sounds and fonts come from the real assets).
var provider = ResourceProvider.Reset();
provider.Loader = loader;
var scheduler = new FrameScheduler();
sw.Restart();
var init = scheduler.Start(provider.InitializeIterator());
int frames = 0;
// These frames are scheduler steps run back to back with no window, and the load pass starts only
// once this one is done.
while (!init.IsDone) { scheduler.Step(); frames++; }
var initTime = sw.Elapsed;
sw.Restart();
var load = scheduler.Start(provider.LoadIterator());
int loadFrames = 0;
while (!load.IsDone) { scheduler.Step(); loadFrames++; }
Console.WriteLine($"initialization pass: {initTime.TotalMilliseconds:0} ms over {frames} frames; load pass: {sw.Elapsed.TotalMilliseconds:0} ms over {loadFrames} frames");

using var game = new BenchGame(loader, textures, scale, budgetMb);
game.Run();
me.Refresh();
Console.WriteLine($"rasterized {game.Rasterized} layers at {scale:0.##}x ({(int)(720 * scale)} x {(int)(900 * scale)} px for a full picture), six a frame side by side: {game.RasterTime.TotalMilliseconds:0} ms in all, {game.RasterTime.TotalMilliseconds / Math.Max(1, game.Rasterized):0.0} ms a layer, slowest frame {game.WorstFrame.TotalMilliseconds:0} ms");
Console.WriteLine($"GPU rasters held at the end: {Mb(game.HeldBytes)} MB (budget {(budgetMb is { } b ? b + " MB" : "default " + Mb(MonoGameRenderer.DefaultRasterBudgetBytes) + " MB")}); uncropped they would be {Mb(game.UncroppedBytes)} MB");
Console.WriteLine($"peak working set: {Mb(me.PeakWorkingSet64)} MB; working set now: {Mb(me.WorkingSet64)} MB");
// Dispose waits for picture reads still under way, up to a time limit, so it comes before their
// folder is deleted.
loader.Dispose();
Directory.Delete(root, true);

static (int Real, int Stand) Stage(string source, string root)
{
    Directory.CreateDirectory(root);
    foreach (var dir in new[] { "Fonts", "Prefabs", "Audios", "Animations", "Textures" })
    {
        var from = Path.Combine(source, dir);
        if (!Directory.Exists(from)) continue;
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path is taken relative to source, not to the subfolder, so Textures/UI/a.svg
            // keeps its whole path under root.
            var to = Path.Combine(root, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to, true);
        }
    }
    var bases = Directory.EnumerateFiles(Path.Combine(source, "Textures"), "*.svg")
        .Where(f => char.IsDigit(Path.GetFileNameWithoutExtension(f)[^1])).Order().ToList();
    var overlays = Directory.EnumerateFiles(Path.Combine(source, "Textures", "SubImages"), "*.svg")
        .Where(f => Path.GetFileNameWithoutExtension(f) != "Empty").Order().ToList();
    int real = 0, stand = 0, b = 0, o = 0;
    foreach (var image in Enum.GetValues<StateImage>())
    {
        var path = ResourceProvider.StateImagePath(image);
        if (AssetFiles.Resolve(source, path) != null)
        {
            real++;
            continue;
        }
        stand++;
        bool isBase = path.StartsWith("Textures/", StringComparison.Ordinal) && !path.Contains("SubImages");
        // Each kind is dealt out in turn and wraps round: with 3 base pictures, the fourth gap
        // gets the first one again. A kind with gaps needs at least one picture to draw from.
        var pick = isBase ? bases[b++ % bases.Count] : overlays[o++ % overlays.Count];
        var to = Path.Combine(root, path + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Copy(pick, to, true);
    }
    return (real, stand);
}

/// <summary>
/// Shows the layers six at a time in a 720 x 900 picture (a base picture and its overlays, as the play screen
/// does), drawn as the host draws a frame, until each layer was shown once.
/// </summary>
sealed class BenchGame : Microsoft.Xna.Framework.Game
{
    private readonly GraphicsDeviceManager graphics;
    private readonly DesktopAssetLoader loader;
    private readonly List<SvgTexture> layers;
    private readonly float scale;
    private readonly long? budgetMb;
    private readonly SceneRoot scene = new();
    private readonly List<Image> slots = new();
    private MonoGameRenderer? renderer;
    private RenderTarget2D? target;
    /// <summary>
    /// Index of the first layer not yet shown; it stops at layers.Count.
    /// </summary>
    private int next;

    public BenchGame(DesktopAssetLoader loader, List<SvgTexture> layers, float scale, long? budgetMb)
    {
        this.loader = loader;
        this.layers = layers;
        this.scale = scale;
        this.budgetMb = budgetMb;
        graphics = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 360, PreferredBackBufferHeight = 640 };
        // Without a fixed step, Draw is not held to a target interval between frames.
        IsFixedTimeStep = false;
        var picture = scene.Root.CreateChild("Picture");
        // The offset comes to -640: 190 plus half the picture's height of 900, which is also half
        // the 1280 canvas height used in Draw.
        picture.RectTransform.SetFixed(new System.Numerics.Vector2(0.5f, 1), new System.Numerics.Vector2(0, -190 - 450), new System.Numerics.Vector2(720, 900));
        for (int i = 0; i < 6; i++) slots.Add(picture.CreateChild("Layer" + i).AddComponent<Image>());
    }

    public int Rasterized { get; private set; }
    public TimeSpan RasterTime { get; private set; }
    public TimeSpan WorstFrame { get; private set; }
    /// <summary>
    /// Set only in the last Draw, just before Exit.
    /// </summary>
    public long HeldBytes { get; private set; }
    public long UncroppedBytes { get; private set; }

    protected override void LoadContent()
    {
        Console.WriteLine($"  window and GL context up: working set {Process.GetCurrentProcess().WorkingSet64 >> 20} MB");
        renderer = new MonoGameRenderer(GraphicsDevice, loader.Fonts);
        // Without --budget the renderer keeps its default.
        if (budgetMb is { } mb) renderer.RasterBudgetBytes = mb * 1024 * 1024;
        target = new RenderTarget2D(GraphicsDevice, (int)(720 * scale), (int)(1280 * scale));
    }

    protected override void Draw(GameTime gameTime)
    {
        // The end is noticed one Draw after the last batch: 175 layers take 30 drawing frames, the
        // last with one layer, and the 31st exits.
        if (next >= layers.Count)
        {
            HeldBytes = renderer!.RasterBytes;
            Exit();
            return;
        }
        foreach (var slot in slots)
        {
            // Slots left over in the last batch get null and are disabled, so they do not show a
            // layer from the batch before.
            slot.Texture = next < layers.Count ? layers[next++] : null;
            slot.Enabled = slot.Texture != null;
            // Four bytes a pixel: at scale 1 a layer adds 720 x 900 x 4 = 2,592,000 bytes.
            if (slot.Texture != null) UncroppedBytes += (long)(720 * scale) * (int)(900 * scale) * 4;
        }
        GraphicsDevice.SetRenderTarget(target);
        var box = Letterbox.Compute(new AdaptiveCanvasScaler(), target!.Width, target.Height, 720, 1280);
        // The clock spans PrepareRasters to End, so RasterTime and WorstFrame include drawing the
        // scene, not rasterizing alone.
        var sw = Stopwatch.StartNew();
        renderer!.PrepareRasters(scene.Root, _ => null, box);
        renderer.Begin(box);
        SceneDrawer.Draw(scene, renderer);
        renderer.End();
        Rasterized += renderer.LastFrame.Rasterized;
        RasterTime += sw.Elapsed;
        if (sw.Elapsed > WorstFrame) WorstFrame = sw.Elapsed;
        // Traces every fifth full batch, that is after 30, 60, 90 layers and so on.
        if (Environment.GetEnvironmentVariable("LAYERBENCH_TRACE") == "1" && (next / 6) % 5 == 0)
        {
            var p = Process.GetCurrentProcess();
            Console.WriteLine($"  after {next} layers: working set {p.WorkingSet64 >> 20} MB, rasters {renderer.RasterBytes >> 20} MB, managed {GC.GetTotalMemory(false) >> 20} MB");
        }
        GraphicsDevice.SetRenderTarget(null);
        base.Draw(gameTime);
    }
}
